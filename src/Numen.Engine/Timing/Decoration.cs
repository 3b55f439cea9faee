namespace Numen.Engine.Timing;

/// <summary>
/// The clocks of what only decorates: particles, a drifting backdrop, an ornament that fades. They follow game time and
/// real time, but while nothing else moves on the screen they step at a lower rate of their own, so that a screen left
/// alone is drawn again only that often. No rule may read them.
/// </summary>
public static class Decoration
{
    static Decoration() => App.OnEveryShutdown(() => (Now, RealNow, Delta, RealDelta) = (0, 0, 0, 0));

    /// <summary>Game time, as of the last step.</summary>
    public static double Now { get; private set; }

    /// <summary>Real time, as of the last step.</summary>
    public static double RealNow { get; private set; }

    /// <summary>The game time that this frame's step covers; zero in a frame without one.</summary>
    public static float Delta { get; private set; }

    /// <summary>The real time that this frame's step covers; zero in a frame without one.</summary>
    public static float RealDelta { get; private set; }

    internal static void Advance(bool isStep)
    {
        if (!isStep)
        {
            (Delta, RealDelta) = (0, 0);
            return;
        }

        (Delta, RealDelta) = ((float)(Time.Now - Now), (float)(Time.RealNow - RealNow));
        (Now, RealNow) = (Time.Now, Time.RealNow);
    }
}
