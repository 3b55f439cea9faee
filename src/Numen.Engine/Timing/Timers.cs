using Numen.Engine.Scenes;

namespace Numen.Engine.Timing;

/// <summary>Calls for later. Unlike a routine, a timer runs on while its owner is inactive; it ends with it.</summary>
public static class Timers
{
    /// <example><c>Timers.After(Wait.RealSeconds(1), Save, this)</c></example>
    public static Routine After(Wait wait, Action action, Component? owner = null) =>
        Routine.Start(Once(wait, action), owner, needsActiveNode: false);

    /// <summary>Repeats on game time, first after one interval.</summary>
    public static Routine Every(float seconds, Action action, Component? owner = null) =>
        Routine.Start(Repeat(seconds, action), owner, needsActiveNode: false);

    private static IEnumerable<Wait> Once(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    private static IEnumerable<Wait> Repeat(float seconds, Action action)
    {
        while (true)
        {
            yield return Wait.Seconds(seconds);
            Log.Guard(action);
        }
    }
}
