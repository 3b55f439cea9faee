/*
 * Turns a carrier's effects into the figures of one EffectValue. CalculateEffect starts with the
 * three religion stats through PreviewStat, then looks up enlightenment points, atheism and its
 * speed, and last walks through all effects to sum up the moves of people. ShownAs passes the
 * visibility flags of an effect on to the figure that it feeds, and returns that figure so that
 * the value can be set in the same statement.
 */
using Numen.Game.Abilities.Book;
using Numen.Game.Core.Profile;
using Numen.Game.Events.Definitions;
using Numen.Game.World.Atheism;
using Numen.Game.World.Countries;
using Numen.Game.World.Faith;
using Numen.Game.World.Tuning;
using SkiaSharp;
using static Numen.Game.Events.Effects.PopulationEffectType;

namespace Numen.Game.Events.Effects;

/// <summary>
/// Works out the preview of a carrier. Of several effects on one figure only the first counts, except among people.
/// </summary>
public static class IEventGameplayEffectExtension
{
    /// <summary>
    /// Without a country the counts of people are left alone, while the other figures are worked
    /// out as usual. The revert flag matters only to GetPopulationValue, which receives it
    /// unchanged.
    /// </summary>
    public static EffectValue CalculateEffect(this IEventGameplayEffect carrier, MapCountry? country, bool revert = false)
    {
        var stats = Player.Instance.CurrentArchetype.ReligionConfig;
        var preview = new EffectValue
        {
            Popularity = carrier.PreviewStat(StatType.Popularity, stats.PopularityMaxValue, AbilityWindow.PopularityBaseColor),
            Austerity = carrier.PreviewStat(StatType.Austerity, stats.AusterityMaxValue, AbilityWindow.AusterityBaseColor),
            Fanaticism = carrier.PreviewStat(StatType.Fanaticism, stats.FanaticismMaxValue, AbilityWindow.FanaticismBaseColor),
        };

        var effects = carrier.GameplayEffect;
        var points = effects.Find(effect => effect.EnlightenmentPoints?.EffectType == EnlightenmentPointsEffectType.AddPoints);
        if (points != null)
            preview.Enlightenment.ShownAs(points).Points = points.EnlightenmentPoints!.ValueSelector.ValueInt;

        if (effects.Find(effect => effect.Ateism?.AteismEffectType == AteismEffectType.ChangePool) is { } pool)
        {
            // The multiplier is applied before the cast, so the fraction is lost only at the end:
            // 1.5 times 5 gives 7.
            float multiplier = AteismController.Instance.GetMultiplierRatioEnlightenedFanatics(carrier);
            preview.Ateism.ShownAs(pool).Ateism = (int)(multiplier * pool.Ateism!.ValueSelector.Value);
        }

        if (effects.Find(effect => effect.Ateism?.AteismEffectType == AteismEffectType.ChangeTemp) is { } speed)
            preview.AteismTemp.ShownAs(speed).TempAteism = speed.Ateism!.ValueSelector.ValueInt;

        foreach (var effect in effects)
        {
            // Taking the payload apart also tests it for null, so effects of other kinds are
            // skipped here.
            if (country != null && effect.Population is var (move, selector))
            {
                long amount = (long)CountryController.GetPopulationValue(move, selector, country, revert);
                // ShownAs hands back the same Population object on each round, so the amounts of
                // several effects add up.
                effect.Population.ChangePopulationEffectValue(preview.Population.ShownAs(effect), amount);
            }
        }

        return preview;
    }

    public static void ChangePopulationEffectValue(
        this EventGameplayEffectPopulation effect, EffectValue.PopulationValue people, long amount)
    {
        // Each tuple gives the direction for citizens, believers, enlightened and fanatics, in
        // that order, which must match the names on the left. Most moves change a single count,
        // while those between enlightened and fanatics change two: with an amount of 50,
        // EnlightenedToFanatics gives -50 and +50, but BelieversToFanatics gives only +50
        // fanatics.
        var (citizens, believers, enlightened, fanatics) = effect.EffectType switch
        {
            CitizenAdd => (1, 0, 0, 0),
            CitizenToDisappeared => (-1, 0, 0, 0),
            CitizenToBelievers or BelieversAdd => (0, 1, 0, 0),
            BelieversToCitizen or BelieversToDisappeared => (0, -1, 0, 0),
            CitizenToEnlightened or BelieversToEnlightened or EnlightenedAdd => (0, 0, 1, 0),
            EnlightenedToBelievers or EnlightenedToDisappeared or EnlightenedToCitizen => (0, 0, -1, 0),
            CitizenToFanatics or BelieversToFanatics or FanaticsAdd => (0, 0, 0, 1),
            FanaticsToBelievers or FanaticsToDisappeared or FanaticsToCitizen => (0, 0, 0, -1),
            EnlightenedToFanatics => (0, 0, -1, 1),
            FanaticsToEnlightened => (0, 0, 1, -1),
            _ => (0, 0, 0, 0),
        };
        people.Citizen += citizens * amount;
        people.Believers += believers * amount;
        people.Enlightened += enlightened * amount;
        people.Fanatics += fanatics * amount;
    }

    private static EffectValue.StatValue PreviewStat(
        this IEventGameplayEffect carrier, StatType stat, float maximum, SKColor color)
    {
        // Both ends start at the present share, so a stat that no effect touches shows no
        // movement. With 20 of 80 now and a change of 4, the bar goes from 0.25 to 0.3.
        float now = ReligionController.Instance.GetModifierValue(stat.ToCountryFeatures());
        var preview = new EffectValue.StatValue { CurrentProgress = now / maximum, TargetProgress = now / maximum };
        preview.SetColor(color);
        if (carrier.GameplayEffect.Find(effect => effect.Stat?.StatType == stat) is { } change)
            preview.ShownAs(change).TargetProgress = (now + change.Stat!.ValueSelector.Value) / maximum;
        return preview;
    }

    private static T ShownAs<T>(this T figure, EventGameplayEffect effect) where T : Effect
    {
        // A flag once raised stays raised, so one visible effect is enough to show a sum that also
        // contains hidden ones.
        figure.Show |= effect.Show;
        figure.ShowAfter |= effect.ShowAfter;
        return figure;
    }
}
