namespace Numen.Game.Core.Pooling;

/// <summary>Hands out bubbles, ships and effects, and takes them back. It resets nothing: whoever takes one sets it up.</summary>
public sealed class PoolController : SceneSingleton<PoolController>
{
    private readonly Dictionary<PoolObjectType, PoolTemplate> _objectsTemplate = [];
    private readonly Dictionary<PoolObjectType, Queue<PoolObject>> _freeObjects = [];

    public IReadOnlyList<PoolTemplate?> Objects { get; init; } = [];

    public PoolObject GetObject(PoolObjectType type)
    {
        if (_freeObjects[type].TryDequeue(out var free))
        {
            free.Node.SetActive(true);
            return free;
        }

        var node = _objectsTemplate[type].Build();
        var mark = node.Add(new PoolObject(type));
        Stage.Spawn(node);
        return mark;
    }

    /// <summary>Takes an object, and returns the component that sets it up.</summary>
    public T GetObject<T>(PoolObjectType type) where T : class => GetObject(type).Node.Require<T>();

    public void ReturnObject(PoolObject poolObject)
    {
        poolObject.Node.SetActive(false);
        var free = _freeObjects[poolObject.ObjectType];
        if (!free.Contains(poolObject))
            free.Enqueue(poolObject);
    }

    /// <param name="delay">Seconds of game time. Nothing calls the return off.</param>
    public void ReturnObjectWithDelay(PoolObject poolObject, float delay) =>
        StartRoutine(ReturnPoolObjectWithDelay(poolObject, delay));

    public IEnumerable<Wait> ReturnPoolObjectWithDelay(PoolObject poolObject, float delay)
    {
        yield return Wait.Seconds(delay);
        ReturnObject(poolObject);
    }

    protected override void Init()
    {
        foreach (var template in Objects)
        {
            if (template == null)
                Log.Error("Reference is missing!!!");
            else if (!_objectsTemplate.TryAdd(template.ObjectType, template))
                Log.Error($"Contains Key key {template.ObjectType}");
            else
                _freeObjects[template.ObjectType] = [];
        }
    }
}
