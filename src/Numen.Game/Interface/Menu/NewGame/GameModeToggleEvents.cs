/*
 * Backs the inherited switch with the events flag of the shared GameMode, which the base class
 * reads and flips on a click.
 */
using Numen.Game.World.Session;

namespace Numen.Game.Interface.Menu.NewGame;

/// <summary>The switch of the events.</summary>
public sealed class GameModeToggleEvents() : GameModeToggle("GameModeEvents", "ScriptText", MedallionStyle.Gold)
{
    public override bool IsActive
    {
        get => GameMode.Instance.Events.IsActive;
        set => GameMode.Instance.Events.IsActive = value;
    }
}
