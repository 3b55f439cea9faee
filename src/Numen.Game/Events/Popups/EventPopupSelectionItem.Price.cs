using System.Globalization;
using Numen.Game.Abilities.Book;
using Numen.Game.Events.Definitions;
using Numen.Game.Events.Effects;
using Numen.Game.World.Points;
using static Numen.Game.Core.Localization.LocalizationManager;

namespace Numen.Game.Events.Popups;

// The coin on a card is the whole of what choosing it does to the points: the ability's price and the answer's own toll.
public sealed partial class EventPopupSelectionItem
{
    /// <summary>Tall enough for a two-line answer and a three-line note under its price.</summary>
    public const float CardHeight = 384;

    /// <summary>
    /// The points that a carrier gives, less those it takes. A gain that the preview hides stays a surprise; a loss never
    /// does.
    /// </summary>
    internal static int PointsOf(IEventGameplayEffect carrier) => carrier.GameplayEffect
        .Where(effect => effect.EnlightenmentPoints?.EffectType == EnlightenmentPointsEffectType.AddPoints)
        .Select(effect => (effect.Show, Points: effect.EnlightenmentPoints!.ValueSelector.ValueInt))
        .Where(effect => effect.Show || effect.Points < 0)
        .Sum(effect => effect.Points);

    /// <param name="affordable">Whether the ability, if there is one to pay for, is within the player's means.</param>
    private void ShowCost(int change, bool affordable)
    {
        int points = EnlightenmentController.Instance.EnlightenmentPointCount;
        _costText.Text = change.ToString("+0 ;-0 ;0", CultureInfo.InvariantCulture);
        _costText.Color = affordable && points + change >= 0 ? Palette.Text : Palette.Bad;
    }

    private void ShowNote()
    {
        if (_abilityObject is not { } ability)
            return;

        string name = Localize(ability.AbilityData.AbilityName);
        _noteText.Text = ability.Purchased ? Localize("EventCardKnown", name)
            : !ability.AvailableToPurchase
                ? Localize("EventCardLocked", name, ability.Cost, AbilityPopup.Requirement(ability.AbilityData.AbilityCondition))
            : ability.HasPointsToPurchase ? Localize("EventCardLearns", name, ability.Cost)
            : Localize("EventCardTooDear", name, ability.Cost, EnlightenmentController.Instance.EnlightenmentPointCount);
    }
}
