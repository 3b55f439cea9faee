/*
 * Backs the inherited switch with the atheism flag of the shared GameMode, so flipping it writes
 * straight to the game's settings.
 */
using Numen.Game.World.Session;

namespace Numen.Game.Interface.Menu.NewGame;

/// <summary>The switch of the atheism meter.</summary>
public sealed class GameModeToggleAtheism() : GameModeToggle("GameModeAtheism", "EyeOff", MedallionStyle.Purple)
{
    public override bool IsActive
    {
        get => GameMode.Instance.Atheism.IsActive;
        set => GameMode.Instance.Atheism.IsActive = value;
    }
}
