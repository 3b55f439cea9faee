using Numen.Game.Events.Popups;

namespace Numen.Testing.Players;

/// <summary>Founds the faith, and from then on only closes what stops the clock.</summary>
public sealed class IdlePlayer(TestGame game) : ScriptedPlayer(game)
{
    protected override void TakeTurn()
    {
    }

    protected override EventPopupSelectionItem? Choose(EventPopup popup, List<EventPopupSelectionItem> answers) => null;
}
