using Numen.Game.Core.Windows;
using Numen.Game.Events.Popups;
using Numen.Game.Services.Rewards.Windows;

namespace Numen.Testing.Players;

/// <summary>
/// Buys the cheapest ability that it can afford, on a visit every few years, closes events unanswered and leaves the bubbles
/// alone. It ignores the chests, or opens each for the card with the bigger number, unless the meter is half full and a card
/// eases it.
/// </summary>
public sealed class ThriftyPlayer(TestGame game, bool opensChests) : ScriptedPlayer(game)
{
    private const int YearsBetweenVisits = 10;

    protected override void TakeTurn()
    {
        if (Game.Year % YearsBetweenVisits == 1)
        {
            LookIntoBook();
            if (OnOffer.Where(ability => ability.HasPointsToPurchase).MinBy(ability => ability.Cost) is { } cheapest)
                Learn(cheapest);
        }

        if (opensChests)
            OpenChest();
    }

    protected override EventPopupSelectionItem? Choose(EventPopup popup, List<EventPopupSelectionItem> answers) => null;

    protected override void Handle(BaseGameObject window)
    {
        if (window is RewardWindowV2 chest)
            TakeUrgentOrBigger(chest);
        else
            base.Handle(window);
    }
}
