/*
 * Turns an atheism or an enlightenment effect into one short localized line. Both descriptions get
 * their signed figure from GetValue and put a localized noun behind it; the atheism one first asks
 * AteismController for a multiplier that fits the carrier.
 */
using Numen.Game.Core.Values;
using Numen.Game.Events.Definitions;
using Numen.Game.World.Atheism;
using static Numen.Game.Core.Localization.LocalizationManager;

namespace Numen.Game.Events.Effects;

/// <summary>Single effects as short lines of text. An empty one means that there is nothing to say.</summary>
public static class EventGameplayEffectExtension
{
    public static string GetGameplayEffectDescription(this IEventGameplayEffect carrier, EventGameplayEffectAteism effect)
    {
        // A change of speed is told in words alone, by the sign of its value; zero reads as
        // slowing down.
        if (effect.AteismEffectType == AteismEffectType.ChangeTemp)
            return Localize(effect.ValueSelector.Value > 0 ? "Атеизм ускорился" : "Атеизм замедлился");

        float multiplier = AteismController.Instance.GetMultiplierRatioEnlightenedFanatics(carrier);
        return $"{effect.ValueSelector.GetValue(multiplier)} {Localize("Атеизма")}";
    }

    public static string GetGameplayEffectDescription(this EventGameplayEffectEnlightenmentPoints effect) =>
        effect.EffectType == EnlightenmentPointsEffectType.AddPoints
            ? $"{effect.ValueSelector.GetValue(1)} {Localize("Очков просветления")}"
            : "";

    /// <summary>A whole number with its sign, or a percentage for a share.</summary>
    public static string GetValue(this ValueSelector selector, float multiplier)
    {
        // Only the plus is added by hand, since a negative number brings its own minus. The casts
        // drop fractions towards zero: a Clamp value of 0.25 with multiplier 1 reads "+25%".
        string sign = selector.Value >= 0 ? "+" : "";
        return selector.ValueType == ValueType.Clamp
            ? FormattableString.Invariant($"{sign}{(int)(selector.Value * multiplier * 100)}%")
            : FormattableString.Invariant($"{sign}{(int)(selector.ValueInt * multiplier)}");
    }
}
