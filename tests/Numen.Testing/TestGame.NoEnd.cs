using Numen.Game.World.Clock;
using Numen.Game.World.Session;

namespace Numen.Testing;

// Games played to their end, and the late game's hurried clock.
public sealed partial class TestGame
{
    /// <summary>The meter never moves, so a game can only be won, or go on for ever.</summary>
    public TestGame WithoutAtheism() => Do(() => GameMode.Instance.Atheism.IsActive = false);

    /// <summary>Hurries the clock as the game itself does once nearly every land believes, and lets it run.</summary>
    public TestGame Hurry()
    {
        var clock = TimeController.Instance;
        float slow = clock.GetNormalTickDuration();
        Do(clock.SetNormalSpeed).Do(() => clock.EnableAcceleration(GameController.Instance.AccelerationTickDuration));

        // The year that was under way when the clock was hurried still takes its time.
        return Wait(slow);
    }

    /// <summary>Plays until the game ends, or until the year given, whichever comes first.</summary>
    public TestGame PlayToTheEnd(int lastYear) => PlayUntil(() => IsOver || Year >= lastYear, lastYear + 1);
}
