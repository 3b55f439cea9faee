namespace Numen.Desktop;

/// <summary>Keeps frames to the display's rate even where the driver does not wait for the display.</summary>
internal sealed class FramePacer(TimeProvider clock, Action<TimeSpan> sleep)
{
    // After a stall, or a night with the lid closed, the game goes on from where it was instead of catching up.
    private static readonly TimeSpan LongestFrame = TimeSpan.FromSeconds(0.25);

    private readonly long _start = clock.GetTimestamp();
    private TimeSpan _lastFrame;
    private TimeSpan _due;

    private TimeSpan Now => clock.GetElapsedTime(_start);

    /// <summary>Waits until the next frame is due, and gives the seconds since the last.</summary>
    /// <param name="targetRate">What the game wants; zero leaves it to the display.</param>
    public float AwaitFrame(float refreshRate, int targetRate)
    {
        // Counting from when a frame was due, not from when it woke, keeps oversleeping from adding up.
        _due += TimeSpan.FromSeconds(1.0 / (targetRate > 0 ? Math.Min(targetRate, refreshRate) : refreshRate));
        var early = _due - Now;
        if (early > TimeSpan.Zero)
            sleep(early);
        else
            _due -= early;

        var elapsed = Now - _lastFrame;
        _lastFrame += elapsed;
        return (float)Math.Min(elapsed.TotalSeconds, LongestFrame.TotalSeconds);
    }
}
