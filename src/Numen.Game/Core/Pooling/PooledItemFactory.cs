namespace Numen.Game.Core.Pooling;

/// <summary>A small pool of one template, for one owner.</summary>
public sealed class PooledItemFactory<T>(Func<T> template) where T : Component
{
    private readonly Queue<T> _pool = [];

    /// <param name="parent">Takes a new item. A reused one stays where it was.</param>
    public T Get(Node parent)
    {
        if (!_pool.TryDequeue(out var item))
            parent.AddChild(item = template());
        item.Node.SetActive(true);
        return item;
    }

    public void Return(T item)
    {
        item.Node.SetActive(false);
        _pool.Enqueue(item);
    }
}
