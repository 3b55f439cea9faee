namespace Numen.Game.Core;

/// <summary>A controller of which a scene has one. It initialises when it is created, or earlier at its first use.</summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>, new()
{
    private static T? _instance;
    private static bool _waitForNextScene;

    static SceneSingleton() => App.OnEveryShutdown(() => (_instance, _waitForNextScene) = (null, false));

    /// <summary>
    /// Found in the scene, or else created. It is null only between the controller's destruction and the end of its scene,
    /// so destruction hooks use <see cref="Existing"/>.
    /// </summary>
    public static T Instance
    {
        get
        {
            if (_instance != null)
                return _instance;
            if (!App.IsRunning)
                throw new InvalidOperationException("Trying to instantinate singleton in edit mode!");

            if (Stage.Find<T>() is { } found)
                Register(found);
            else if (!_waitForNextScene)
                Register(Stage.Spawn(new Node(typeof(T).FullName!).With(new T())).Require<T>());
            return _instance!;
        }
    }

    /// <summary>The registered instance, without finding or creating one.</summary>
    public static T? Existing => _instance;

    protected abstract void Init();

    protected override void OnCreate()
    {
        Register((T)this);
        if (_instance != this)
            Node.Destroy();
    }

    protected override void OnDestroy()
    {
        if (_instance != this)
            return;

        (_instance, _waitForNextScene) = (null, true);
        Stage.SceneUnloaded += OnSceneUnloaded;
    }

    private static void Register(T instance)
    {
        if (_instance != null)
            return;

        _instance = instance;
        instance.Init();
    }

    private static void OnSceneUnloaded(string scene)
    {
        _waitForNextScene = false;
        Stage.SceneUnloaded -= OnSceneUnloaded;
    }
}
