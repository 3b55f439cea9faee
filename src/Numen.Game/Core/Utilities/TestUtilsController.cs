namespace Numen.Game.Core.Utilities;

/// <summary>The switch for the testers' time cheat, which is off in every build.</summary>
public sealed class TestUtilsController : SceneSingleton<TestUtilsController>
{
    public bool EnableTimeCheat { get; private set; }

    /// <summary>With the cheat off, the game's speed is the player's alone to change.</summary>
    public void ChangeGameSpeed()
    {
    }

    protected override void Init() => EnableTimeCheat = false;
}
