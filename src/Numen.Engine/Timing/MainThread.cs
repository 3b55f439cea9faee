using System.Collections.Concurrent;

namespace Numen.Engine.Timing;

/// <summary>Brings asynchronous methods back to the thread that runs the frames.</summary>
public static class MainThread
{
    // One for each run: what an earlier run still posts lands in a queue that nobody reads.
    private static Context _context = new();

    /// <summary>Whether the caller is inside a frame or another call from the host.</summary>
    public static bool IsCurrent => SynchronizationContext.Current == _context;

    /// <summary>Awaiting this goes on at once on the main thread, and from any other in the next frame.</summary>
    public static SwitchAwaitable Switch() => default;

    /// <summary>Runs an action in the next frame. May be called from any thread.</summary>
    public static void Post(Action action) => _context.Post(_ => action(), null);

    /// <summary>Lets a task run unawaited; if it fails, that is logged.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>Marks the calling thread as the main thread until the scope is disposed.</summary>
    public static Scope Enter()
    {
        var scope = new Scope(SynchronizationContext.Current);
        SynchronizationContext.SetSynchronizationContext(_context);
        return scope;
    }

    internal static void Begin() => _context = new Context();

    internal static void RunPosted()
    {
        for (int left = _context.Posted.Count; left > 0 && _context.Posted.TryDequeue(out var posted); left--)
            Log.Guard(static call => call.Callback(call.State), posted);
    }

    public readonly struct Scope(SynchronizationContext? outer) : IDisposable
    {
        public void Dispose() => SynchronizationContext.SetSynchronizationContext(outer);
    }

    public readonly struct SwitchAwaitable : System.Runtime.CompilerServices.INotifyCompletion
    {
        public bool IsCompleted => IsCurrent;

        public SwitchAwaitable GetAwaiter() => this;

        public void OnCompleted(Action continuation) => Post(continuation);

        public void GetResult()
        {
        }
    }

    private sealed class Context : SynchronizationContext
    {
        public ConcurrentQueue<(SendOrPostCallback Callback, object? State)> Posted { get; } = [];

        public override void Post(SendOrPostCallback d, object? state) => Posted.Enqueue((d, state));

        public override SynchronizationContext CreateCopy() => this;
    }
}
