using Numen.Game.Abilities.Active;
using Numen.Game.Abilities.Passive;
using Numen.Game.Events.Definitions;
using Numen.Game.Events.Director;
using Numen.Game.Events.Effects;
using Numen.Game.World.Atheism;
using Numen.Game.World.Countries;
using Numen.Game.World.Faith;
using Numen.Game.World.Tuning;
using static Numen.Game.Abilities.Active.ActiveAbilityType;

namespace Numen.Testing.Players;

/// <summary>
/// A seasoned player's rules of thumb for what things are worth as the game stands. The unit is one per cent of haste.
/// </summary>
internal sealed class Appraisal(Creed creed)
{
    private const float PerCent = 100;
    private const float WorthOfPoint = 0.2f;
    private const float WorthOfBubbleChance = 6;
    private const float WorthOfHearthEnded = 10;

    /// <summary>Any ability that suits a type of land also lets such lands fill sooner.</summary>
    private const float FillingBonus = 0.02f;

    /// <summary>A crossing takes far less time than the growth that comes before it.</summary>
    private const float WeightOfCrossing = 0.25f;

    /// <summary>How much of the worth of what an ability leads to is counted as its own.</summary>
    private const float Foresight = 0.9f;

    private readonly List<MapCountry> _unwon =
        [.. CountryController.Instance.MapCountries.Where(country => !country.FullBelieved)];

    private readonly float _danger = 0.15f + AteismController.Instance.AteismProgressPercent;

    private static ReligionController Religion => ReligionController.Instance;

    private static float Believing => CountryController.Instance.TotalBelieverPercent;

    /// <returns>The best for its price, alone or with what follows it; null if none is worth anything.</returns>
    public AbilityObject? BestOf(IEnumerable<AbilityObject> offered) => offered
        .Select(ability => (Ability: ability, Bargain: BargainOf(ability)))
        .Where(offer => offer.Bargain > 0)
        .OrderByDescending(offer => offer.Bargain)
        .FirstOrDefault().Ability;

    /// <param name="ability">The one that the answer needs; null for doing nothing.</param>
    public float OfAnswer(EffectValue preview, AbilityObject? ability, EventHandlerData happening)
    {
        var bars = Religion.ReligionConfig;
        float worth = OfBar(CountryFeatures.Popularity, preview.Popularity, bars.PopularityMaxValue)
            + OfBar(CountryFeatures.Austerity, preview.Austerity, bars.AusterityMaxValue)
            + OfBar(CountryFeatures.Fanaticism, preview.Fanaticism, bars.FanaticismMaxValue)
            + Seen(preview.Enlightenment, preview.Enlightenment.Points * WorthOfPoint)
            + Seen(preview.Ateism, OfAtheism(preview.Ateism.Ateism))
            + Seen(preview.AteismTemp, OfHeat(preview.AteismTemp.TempAteism));
        if (happening.TargetCountry is { } country)
            worth += Seen(preview.Population, (float)preview.Population.Believers / country.CitizenCount);
        if (ability is { Purchased: false })
            worth += Of(ability.AbilityData) - (ability.Cost * WorthOfPoint);
        return ability != null && happening.Subtype == EventSubtype.Hearth ? worth + WorthOfHearthEnded : worth;
    }

    private static float Seen(Effect figure, float worth) => figure.Show ? worth : 0;

    private float BargainOf(AbilityObject ability)
    {
        float worth = Of(ability.AbilityData);
        int id = ability.AbilityData.AbilityID;
        return AbilityController.Instance.Abilities
            .Where(next => !next.Purchased && next.AbilityData.AbilityCondition.AbilitiesID.Contains(id))
            .Select(next => Foresight * (worth + Of(next.AbilityData)) / (ability.Cost + next.Cost))
            .Append(worth / ability.Cost)
            .Max();
    }

    private float Of(BaseAbilityData ability) =>
        ability.TypeModifiers.Sum(change => Of(change.CountryModifierType, change.Value))
        + ability.ImposeModifiers.Sum(change =>
            PerCent * WeightOfCrossing * ShareOf(change.CountryModifierType) * change.Value / Religion.Popularity)
        + ability.GameplayEffects.Sum(Of);

    private float Of(CountryFeatures feature, float change)
    {
        if (feature == CountryFeatures.Popularity)
            return _unwon.Count > 0 ? PerCent * change / Religion.Popularity : 0;
        if (feature.IsCountryType())
            return PerCent * ShareOf(feature) * (change + FillingBonus);

        // Devotion matters more the more of the world believes, and the other road's only muddies the faith.
        float worth = PerCent * (0.1f + (0.4f * Believing)) * change / Math.Max(0.02f, Religion.Austerity + Religion.Fanaticism);
        return (feature == CountryFeatures.Austerity) == (creed == Creed.Austerity) ? worth : 0;
    }

    private float Of(GameplayEffect effect) => effect.GameplayEffectType switch
    {
        GameplayEffectType.OpenAbility => Of(effect.ActiveAbilityType),
        GameplayEffectType.AteismPool => OfAtheism(effect.ValueSelector.Value),
        GameplayEffectType.AteismTemp => OfHeat(effect.ValueSelector.Value),
        GameplayEffectType.ChangeAllPenalties => PerCent * Enum.GetValues<AlignBalanceType>().Length * effect.ValueSelector.Value,
        GameplayEffectType.AdditionalBubbleSpawnChance => WorthOfBubbleChance * (1 - Believing) * effect.ValueSelector.Value,
        _ => 0,
    };

    private float Of(ActiveAbilityType intervention) => intervention switch
    {
        HolyMessenger or Temple or Monolith or Raid or SpiritFly or AstralTravel or SpiritGift => 15 * (1 - Believing),
        Terror or Eclipse or Sacrifice or SecretMass or GodsOdes or DarkGodsAppear => 20 * _danger,
        _ => 2,
    };

    private float OfBar(CountryFeatures stat, EffectValue.StatValue bar, float barEnd) =>
        Seen(bar, Of(stat, (bar.TargetProgress - bar.CurrentProgress) * barEnd));

    private float OfAtheism(float percent) => -percent * _danger * 0.6f;

    private float OfHeat(float temperature) => -temperature * _danger * 5;

    /// <summary>Of the countries that still have unbelievers.</summary>
    private float ShareOf(CountryFeatures type) =>
        (float)_unwon.Count(country => country.MapCountryFeatures.Contains(type)) / Math.Max(1, _unwon.Count);
}
