/*
 * Takes a compact form from content and expands it into separate effects. A property left out
 * stays null and adds nothing; ToEffects yields one effect for each that is present, and one for
 * each entry of People. They come in the order of its checks, not in that of the written
 * properties. ToEffects is an iterator, so it runs, and can throw, only while its result is being
 * enumerated.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Numen.Game.Core.Values;
using Numen.Game.World.Tuning;

namespace Numen.Game.Events.Effects;

/// <summary>Effects as content writes them: <c>{ "popularity": 0.01, "points": 3 }</c> is two.</summary>
internal sealed class EffectForm
{
    /// <summary>
    /// Both flags go onto each effect of the form, so figures that differ in when they are shown
    /// need separate forms.
    /// </summary>
    public bool Show { get; init; } = true;

    public bool ShowAfter { get; init; } = true;

    public ValueSelector? Popularity { get; init; }

    public ValueSelector? Austerity { get; init; }

    public ValueSelector? Fanaticism { get; init; }

    public ValueSelector? Points { get; init; }

    public Bubbles? BubbleChance { get; init; }

    public ValueSelector? Atheism { get; init; }

    public ValueSelector? AtheismSpeed { get; init; }

    public CountryFeatures[]? Becomes { get; init; }

    public EventGameplayEffectStatus? Status { get; init; }

    /// <summary>
    /// Starts empty rather than null, because ToEffects loops over it without a null test. Its
    /// entries keep their written order.
    /// </summary>
    public OrderedDictionary<PopulationEffectType, ValueSelector> People { get; init; } = [];

    public List<int>? Learn { get; init; }

    public List<int>? Forget { get; init; }

    public int[]? SeaPaths { get; init; }

    public float? DistributionPenalty { get; init; }

    public IEnumerable<EventGameplayEffect> ToEffects()
    {
        var effect = new EventGameplayEffect { Show = Show, ShowAfter = ShowAfter };
        if (Popularity != null)
            yield return effect with { Stat = new(StatType.Popularity, Popularity) };
        if (Austerity != null)
            yield return effect with { Stat = new(StatType.Austerity, Austerity) };
        if (Fanaticism != null)
            yield return effect with { Stat = new(StatType.Fanaticism, Fanaticism) };
        if (Points != null)
            yield return effect with { EnlightenmentPoints = new(EnlightenmentPointsEffectType.AddPoints, Points) };
        // The positional pattern fails on null, so no separate test is needed.
        if (BubbleChance is var (percent, years))
            yield return effect with { EnlightenmentPoints = new(EnlightenmentPointsEffectType.SpawnChance, percent, years) };
        if (Atheism != null)
            yield return effect with { Ateism = new(AteismEffectType.ChangePool, Atheism) };
        if (AtheismSpeed != null)
            yield return effect with { Ateism = new(AteismEffectType.ChangeTemp, AtheismSpeed) };
        if (Becomes != null)
            yield return effect with { CountryType = ToCountryType(Becomes) };
        if (Status != null)
            yield return effect with { Status = Status };
        foreach (var (move, amount) in People)
            yield return effect with { Population = new(move, amount) };
        if (Learn != null)
            yield return effect with { Ability = new(AbilityEffectType.Activate, Learn) };
        if (Forget != null)
            yield return effect with { Ability = new(AbilityEffectType.Disable, Forget) };
        if (SeaPaths != null)
            yield return effect with { ActivateSeaPath = new(SeaPaths) };
        // Matches any value but null, so a written 0 still yields an effect.
        if (DistributionPenalty is { } penalty)
            yield return effect with { DistributionPenalty = new(penalty) };
    }

    /// <summary>
    /// The number behind a feature decides its kind: the first of the four enums to define it takes
    /// it, so their numbers must not overlap. Each kind has one slot, so the later of two features
    /// of one kind wins, while features of different kinds combine in a single effect.
    /// </summary>
    private static EventGameplayEffectCountryType ToCountryType(CountryFeatures[] features) =>
        features.Aggregate(new EventGameplayEffectCountryType(), (types, feature) => feature switch
        {
            _ when Enum.IsDefined((MilitancyType)feature) => types with { MilitancyType = (MilitancyType)feature },
            _ when Enum.IsDefined((WelfareType)feature) => types with { WelfareType = (WelfareType)feature },
            _ when Enum.IsDefined((AdvancedType)feature) => types with { AdvancedType = (AdvancedType)feature },
            _ when Enum.IsDefined((ReligionType)feature) => types with { ReligionType = (ReligionType)feature },
            _ => throw new JsonException($"A country cannot become {feature}."),
        });

    /// <summary>Percentage points more chance of a bonus bubble each year, and for how long.</summary>
    public sealed record Bubbles(
        [property: JsonRequired] ValueSelector Percent,
        [property: JsonRequired] ValueSelector Years);
}
