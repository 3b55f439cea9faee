namespace Numen.Engine.Timing;

/// <summary>Slow work, such as the disk's, done off the main thread, one job at a time and in order.</summary>
public static class Background
{
    private static Task _last = Task.CompletedTask;

    /// <summary>Call it on the main thread. The task ends there too, in a frame after the work is done.</summary>
    public static Task<T> Run<T>(Func<T> work)
    {
        var result = new TaskCompletionSource<T>();
        _last = _last.ContinueWith(
            _ =>
            {
                try
                {
                    var value = work();
                    MainThread.Post(() => result.SetResult(value));
                }
                catch (Exception exception)
                {
                    MainThread.Post(() => result.SetException(exception));
                }
            },
            TaskScheduler.Default);
        return result.Task;
    }

    /// <inheritdoc cref="Run{T}"/>
    public static Task Run(Action work) => Run(() =>
    {
        work();
        return true;
    });

    /// <summary>Blocks until every job is done: at shutdown, and between headless frames to keep them repeatable.</summary>
    public static void WaitUntilIdle() => _last.Wait();
}
