namespace Numen.Engine.Timing;

/// <summary>What a routine yields: when it wants to go on.</summary>
public readonly struct Wait
{
    // Sums of frame times fall a hair short of round numbers, which must not cost a whole frame.
    private const double Tolerance = 1e-5;

    public static Wait Frame => Frames(1);

    /// <summary>Until everything else of this frame has run.</summary>
    public static Wait EndOfFrame => new() { Kind = WaitKind.EndOfFrame };

    public static Wait FixedStep => new() { Kind = WaitKind.FixedStep };

    internal WaitKind Kind { get; private init; }

    internal bool IsOver =>
        Time.FrameCount >= DueFrame && Time.Now >= Due && Time.RealNow >= RealDue && Condition?.Invoke() != false;

    private long DueFrame { get; init; }

    private double Due { get; init; }

    private double RealDue { get; init; }

    private Func<bool>? Condition { get; init; }

    public static Wait Frames(int count) => new() { DueFrame = Time.FrameCount + count };

    /// <summary>Seconds of game time, and at least a frame.</summary>
    public static Wait Seconds(float seconds) => Frame with { Due = Time.Now + seconds - Tolerance };

    /// <summary>Seconds of real time, and at least a frame.</summary>
    public static Wait RealSeconds(float seconds) => Frame with { RealDue = Time.RealNow + seconds - Tolerance };

    /// <summary>Until the condition holds; it is asked once a frame, from the next one on.</summary>
    public static Wait Until(Func<bool> condition) => Frame with { Condition = condition };

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    /// <summary>Lets an asynchronous method wait too: <c>await Wait.Seconds(1)</c>.</summary>
    public System.Runtime.CompilerServices.TaskAwaiter GetAwaiter()
    {
        var done = new TaskCompletionSource();
        Timers.After(this, done.SetResult);
        return done.Task.GetAwaiter();
    }
}
