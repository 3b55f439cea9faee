using Numen.Game.World.Session;

namespace Numen.Game.Interface.Menu.NewGame;

/// <summary>The switch of the sandbox, in which there is no victory.</summary>
public sealed class GameModeToggleSandbox() : GameModeToggle("GameModeSandbox", "Infinity", MedallionStyle.Blue)
{
    public override bool IsActive
    {
        get => GameMode.Instance.Sandbox.IsActive;
        set => GameMode.Instance.Sandbox.IsActive = value;
    }
}
