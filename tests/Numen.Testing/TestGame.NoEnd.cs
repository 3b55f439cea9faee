using Numen.Game.World.Clock;
using Numen.Game.World.Session;

namespace Numen.Testing;

// Games played to their end, and the late game's hurried clock.
public sealed partial class TestGame
{
    /// <summary>The meter never moves, so a game can only be won, or go on for ever.</summary>
    public TestGame WithoutAtheism() => Do(() => GameMode.Instance.Atheism.IsActive = false);

    /// <summary>Hurries the clock as the game itself does once nearly every land believes, and lets it run.</summary>
    public TestGame Hurry() => Do(() =>
    {
        TimeController.Instance.SetNormalSpeed();
        TimeController.Instance.EnableAcceleration(GameController.Instance.AccelerationTickDuration);
    });

    /// <summary>Plays until the game ends, or until the year given, whichever comes first.</summary>
    public TestGame PlayToTheEnd(int lastYear) => PlayUntil(() => IsOver || Year >= lastYear, lastYear + 1);
}
