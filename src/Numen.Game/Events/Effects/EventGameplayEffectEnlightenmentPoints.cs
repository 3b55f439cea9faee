using Numen.Game.Core.Values;
using Numen.Game.World.Countries;

namespace Numen.Game.Events.Effects;

/// <summary>Gives enlightenment points, or makes their bubbles likelier for some years.</summary>
public sealed class EventGameplayEffectEnlightenmentPoints(
    EnlightenmentPointsEffectType effectType, ValueSelector valueSelector, ValueSelector? durationSelector = null)
{
    public EnlightenmentPointsEffectType EffectType => effectType;

    /// <summary>Points grow with the world's share of the enlightened.</summary>
    public ValueSelector ValueSelector => effectType == EnlightenmentPointsEffectType.AddPoints
        ? ValueSelector.Fixed(valueSelector.Value * (1 + CountryController.Instance.ModifierEnlightened))
        : valueSelector;

    public ValueSelector DurationSelector { get; } = durationSelector ?? ValueSelector.Fixed(0);
}
