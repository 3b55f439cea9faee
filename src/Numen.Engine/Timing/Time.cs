/*
 * Advance moves both clocks on by one frame, and TakeFixedStep then measures off the game time
 * gained in steps of FixedDelta. Waits and decorations read these clocks, which start again from
 * zero after a shutdown.
 */
namespace Numen.Engine.Timing;

/// <summary>The frame's clocks, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    private static double _nextFixedStep = FixedDelta;

    static Time() => App.OnEveryShutdown(() =>
    {
        (Now, RealNow, Delta, RealDelta, FrameCount, Scale) = (0, 0, 0, 0, 0, 1);
        _nextFixedStep = FixedDelta;
    });

    public static float Scale { get; set; } = 1;

    public static double Now { get; private set; }

    public static double RealNow { get; private set; }

    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }

    public static long FrameCount { get; private set; }

    /// <summary>The calendar's date and time, with the user's offset.</summary>
    public static DateTimeOffset Calendar => App.Host.Now;

    internal static void Advance(float elapsed)
    {
        FrameCount++;
        RealDelta = elapsed;
        Delta = elapsed * Scale;
        RealNow += RealDelta;
        Now += Delta;
    }

    internal static bool TakeFixedStep()
    {
        // Each call takes at most one step. If the first frame lasts 0.05 s at scale 1, two calls
        // return true, for 0.02 and 0.04, and the third returns false until game time reaches
        // 0.06.
        if (Now < _nextFixedStep)
            return false;

        _nextFixedStep += FixedDelta;
        return true;
    }
}
