using Numen.Game.Abilities.Passive;
using Numen.Game.Core.Windows;
using Numen.Game.Events.Effects;
using Numen.Game.Events.Popups;
using Numen.Game.Services.Rewards.Windows;
using Numen.Game.World.Tuning;

namespace Numen.Testing.Players;

/// <summary>
/// Cares for fanaticism alone. On a visit every few years it buys the ability that raises fanaticism the most for its price,
/// and it answers an event only with what raises fanaticism the most, and teaches it nothing else. It ignores the bubbles,
/// and ignores the chests or opens each for the card with the bigger number, unless the meter is half full and a card eases
/// it.
/// </summary>
public sealed class ZealotPlayer(TestGame game, bool opensChests) : ScriptedPlayer(game)
{
    private const int YearsBetweenVisits = 10;

    protected override void TakeTurn()
    {
        if (Game.Year % YearsBetweenVisits == 1)
        {
            LookIntoBook();
            var zealous = OnOffer.Where(ability => ability.HasPointsToPurchase && ZealOf(ability) > 0);
            if (zealous.MaxBy(ability => ZealOf(ability) / ability.Cost) is { } best)
                Learn(best);
        }

        if (opensChests)
            OpenChest();
    }

    protected override EventPopupSelectionItem? Choose(EventPopup popup, List<EventPopupSelectionItem> answers)
    {
        var previews = popup.EventHandler!.EffectValue;
        return answers
            .Where(answer => AbilityOf(answer) is not { Purchased: false } ability || ZealOf(ability) > 0)
            .Select(answer => (Answer: answer, Zeal: ZealOf(previews[answer.GameplayOption].Fanaticism)))
            .Where(option => option.Zeal > 0)
            .OrderByDescending(option => option.Zeal)
            .FirstOrDefault().Answer;
    }

    protected override void Handle(BaseGameObject window)
    {
        if (window is RewardWindowV2 chest)
            TakeUrgentOrBigger(chest);
        else
            base.Handle(window);
    }

    private static float ZealOf(AbilityObject ability) => ability.GetAbilityModifier(CountryFeatures.Fanaticism);

    private static float ZealOf(EffectValue.StatValue bar) => bar.Show ? bar.TargetProgress - bar.CurrentProgress : 0;
}
