namespace Numen.Game.Services;

/// <summary>Runs on the main thread, in order, what any thread has queued.</summary>
public sealed class MainThreadDispatcher : Component
{
    private static readonly Queue<Action> _executionQueue = [];
    private static MainThreadDispatcher? _instance;

    static MainThreadDispatcher() => App.OnEveryShutdown(() =>
    {
        _instance = null;
        lock (_executionQueue)
            _executionQueue.Clear();
    });

    /// <summary>The first use, which creates it, must be on the main thread. Start-up sees to that.</summary>
    public static MainThreadDispatcher Instance =>
        _instance ?? Stage.Spawn(new MainThreadDispatcher()).Require<MainThreadDispatcher>();

    public void Enqueue(Action action)
    {
        lock (_executionQueue)
            _executionQueue.Enqueue(action);
    }

    public void Enqueue(IEnumerable<Wait> routine) => Enqueue(() => StartRoutine(routine));

    protected override void OnCreate()
    {
        _instance ??= this;
        if (_instance == this)
            Stage.KeepAcrossLoads(Node);
        else
            Node.Destroy();
    }

    // The lock is re-entrant: what an action queues runs in the same pass.
    protected override void OnFrame()
    {
        lock (_executionQueue)
        {
            while (_executionQueue.TryDequeue(out var action))
                Log.Guard(action);
        }
    }
}
