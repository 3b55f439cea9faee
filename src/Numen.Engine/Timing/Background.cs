namespace Numen.Engine.Timing;

/// <summary>Slow work, such as the disk's, done off the main thread, one job at a time and in order.</summary>
public static class Background
{
    private static readonly Queue<(long AskedInFrame, Task Job, Action Report)> Pending = [];
    private static Task _last = Task.CompletedTask;

    static Background() => App.OnEveryShutdown(Pending.Clear);

    /// <summary>Call it on the main thread. The task ends there too, in a frame after the work is done.</summary>
    public static Task<T> Run<T>(Func<T> work)
    {
        var result = new TaskCompletionSource<T>();
        var job = _last.ContinueWith(_ => work(), TaskScheduler.Default);
        _last = job;
        Pending.Enqueue((Time.FrameCount, job, () => result.SetFromTask(job)));
        return result.Task;
    }

    /// <inheritdoc cref="Run{T}"/>
    public static Task Run(Action work) => Run(() =>
    {
        work();
        return true;
    });

    /// <summary>Blocks until every job is done: at shutdown, and between headless frames to keep them repeatable.</summary>
    public static void WaitUntilIdle()
    {
        // Unlike a plain wait, this neither throws a job's error nor takes the job over onto the waiting thread.
        if (!_last.IsCompleted)
            Task.WaitAny(_last);
    }

    // Never in the frame that asked: how fast the disk happened to be must not change what a frame does.
    internal static void ReportFinished() => Report(frame => frame < Time.FrameCount);

    /// <summary>Reports the finished jobs of this frame too, for the end, when no other frame will come.</summary>
    /// <returns>Whether there was any.</returns>
    internal static bool ReportAllFinished() => Report(_ => true);

    private static bool Report(Func<long, bool> mayReport)
    {
        bool reported = false;
        for (; Pending.TryPeek(out var next) && mayReport(next.AskedInFrame) && next.Job.IsCompleted; reported = true)
            Log.Guard(Pending.Dequeue().Report);
        return reported;
    }
}
