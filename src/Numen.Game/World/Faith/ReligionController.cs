/*
 * Keeps one table of values, keyed by stat or country type, and a second table that counts the
 * abilities behind each key. Init fills them from the archetype and then applies the difficulty; a
 * continued game replaces them through Load. From then on ability events change values and counts,
 * while gameplay effects change only the values of stats. Each handler ends a change by
 * dispatching a ReligionEvent, on which the countries recalculate, so code that calls the public
 * modifier methods directly sends no such notice.
 */
using Numen.Game.Abilities.Passive;
using Numen.Game.Core;
using Numen.Game.Core.Bus;
using Numen.Game.Core.Profile;
using Numen.Game.Core.Saving;
using Numen.Game.Core.Values;
using Numen.Game.World.Session;
using Numen.Game.World.Tuning;

namespace Numen.Game.World.Faith;

/// <summary>
/// The religion's three stats and its penalty in each type of country, with the number of abilities behind each.
/// </summary>
public sealed class ReligionController : SceneSingleton<ReligionController>
{
    /// <summary>
    /// Moves only through Change. Difficulty, sweeps over all penalties and gameplay effects alter
    /// a value without being counted here.
    /// </summary>
    private Dictionary<CountryFeatures, int> _countryModifierCount = [];
    private bool _isLoading;

    public ReligionConfig ReligionConfig { get; private set; } = null!;

    /// <summary>A country type is a key only if the archetype or an ability has named it.</summary>
    public Dictionary<CountryFeatures, float> CountryModifierByType { get; set; } = [];

    public float Popularity => GetModifierValue(CountryFeatures.Popularity);

    public float Austerity => GetModifierValue(CountryFeatures.Austerity);

    public float Fanaticism => GetModifierValue(CountryFeatures.Fanaticism);

    /// <summary>
    /// A missing key reads as 0, so asking about a type that nothing has named is allowed and does
    /// not add it to the table.
    /// </summary>
    public float GetModifierValue(CountryFeatures feature) =>
        CountryModifierByType.TryGetValue(feature, out float value) ? value : 0;

    public float GetModifierValue(MilitancyType type) => GetModifierValue(type.ToCountryFeatures());

    public float GetModifierValue(WelfareType type) => GetModifierValue(type.ToCountryFeatures());

    public float GetModifierValue(AdvancedType type) => GetModifierValue(type.ToCountryFeatures());

    public float GetModifierValue(ReligionType type) => GetModifierValue(type.ToCountryFeatures());

    /// <summary>How many learned abilities touch a stat or a country type.</summary>
    public int GetFeatureCount(CountryFeatures feature) => _countryModifierCount.GetValueOrDefault(feature);

    /// <summary>The key must exist, as the three stats always do.</summary>
    public void AddModifierValue(CountryFeatures feature, float value) => CountryModifierByType[feature] += value;

    /// <summary>Eases every country type's penalty; the stats stay as they are.</summary>
    public void IncreaseAllModifiers(float value)
    {
        // The keys are copied to a list first, so that the loop does not walk the table while
        // writing to it. Only types already in the table are reached; one that is named later does
        // not receive this change.
        foreach (var feature in CountryModifierByType.Keys.Where(EnumExtensions.IsCountryType).ToList())
            AddModifierValue(feature, value);
    }

    public void DecreaseAllModifiers(float value) => IncreaseAllModifiers(-value);

    public void IncreaseModifier(BaseAbilityData ability)
    {
        foreach (var modifier in ability.TypeModifiers)
            Change(modifier.CountryModifierType, modifier.Value, abilities: 1);
    }

    public void DecreaseModifier(BaseAbilityData ability)
    {
        // A type without a key is passed over, since Change would create it with the negated
        // value. A key that does exist stays in the table even when its value returns to 0, so
        // later sweeps still reach it.
        foreach (var modifier in ability.TypeModifiers)
        {
            if (CountryModifierByType.ContainsKey(modifier.CountryModifierType))
                Change(modifier.CountryModifierType, -modifier.Value, abilities: -1);
        }
    }

    /// <summary>
    /// The container holds the live tables and not copies, so a change made before it is written
    /// out shows in it too.
    /// </summary>
    public ReligionContainer Save() =>
        new() { CountryModifierByType = CountryModifierByType, CountryModifierCount = _countryModifierCount };

    /// <summary>The saved table already holds every learned ability, so until <see cref="FinishLoad"/> none is added.</summary>
    public void Load(ReligionContainer saved)
    {
        // Init must have run, because the starting values it set fill in whatever stat the saved
        // table lacks. A stat that was saved keeps its saved value, and a missing table leaves the
        // starting one in use.
        var fresh = CountryModifierByType;
        CountryModifierByType = saved.CountryModifierByType ?? fresh;
        _countryModifierCount = saved.CountryModifierCount ?? _countryModifierCount;
        foreach (var stat in Enum.GetValues<StatType>())
            CountryModifierByType.TryAdd(stat.ToCountryFeatures(), fresh[stat.ToCountryFeatures()]);
        _isLoading = true;
    }

    public void FinishLoad() => _isLoading = false;

    protected override void Init()
    {
        var archetype = Player.Instance.CurrentArchetype;
        ReligionConfig = archetype.ReligionConfig;
        Change(CountryFeatures.Popularity, ReligionConfig.Popularity, abilities: 0);
        Change(CountryFeatures.Austerity, ReligionConfig.Austerity, abilities: 0);
        Change(CountryFeatures.Fanaticism, ReligionConfig.Fanaticism, abilities: 0);
        foreach (var penalty in archetype.CountryFeaturesConfig.Penalties)
            Change(penalty.FeatureType, penalty.Value, abilities: 0);

        var difficulty = GameController.Instance.CurrentDifficulty;
        // The archetype's penalties must be in the table by now, as the sweep visits existing keys
        // only. A penalty of -10 with a difficulty addition of 2 becomes -8.
        IncreaseAllModifiers(difficulty.AdditionalFeaturePenaltie);
        AddModifierValue(CountryFeatures.Popularity, difficulty.BonusBasePopularity);
        AddModifierValue(CountryFeatures.Austerity, difficulty.BonusBaseAustrity);

        this.Listen<AbilityEvent>(OnAbilityEvent);
        this.Listen<GameplayEffectEvent>(OnGameplayEffect);
    }

    private static IEnumerable<float> ChangesToAllPenalties(BaseAbilityData ability) => ability.GameplayEffects
        .Where(effect => effect.GameplayEffectType == GameplayEffectType.ChangeAllPenalties)
        .Select(effect => effect.ValueSelector.Value);

    /// <summary>
    /// Unlike AddModifierValue, this creates a missing key, counting up from 0; both tables
    /// therefore gain the key together.
    /// </summary>
    private void Change(CountryFeatures feature, float value, int abilities)
    {
        CountryModifierByType[feature] = GetModifierValue(feature) + value;
        _countryModifierCount[feature] = GetFeatureCount(feature) + abilities;
    }

    private void OnAbilityEvent(AbilityEvent abilityEvent)
    {
        if (abilityEvent.EventSubtype == AbilityEventType.Available)
            return;

        var ability = abilityEvent.Target.AbilityData;
        // While loading, a bought ability skips this branch but is still announced below, so
        // listeners get the loaded values.
        if (abilityEvent.EventSubtype == AbilityEventType.BuyAbility && !_isLoading)
        {
            // The ability's own modifiers go first, so a type it names for the first time shares
            // in its change to all penalties: a modifier of 3 and a change of 2 give 5. Returning
            // the ability takes off the same two amounts.
            IncreaseModifier(ability);
            ChangesToAllPenalties(ability).ForEach(IncreaseAllModifiers);
        }
        else if (abilityEvent.EventSubtype == AbilityEventType.ReturnAbility)
        {
            DecreaseModifier(ability);
            ChangesToAllPenalties(ability).ForEach(DecreaseAllModifiers);
        }

        Announce();
    }

    private void OnGameplayEffect(GameplayEffectEvent effectEvent)
    {
        bool changed = false;
        foreach (var effect in effectEvent.Target.GameplayEffect.GameplayEffect)
        {
            // Effects without a stat are passed over here, and several stats changed by one event
            // lead to a single announcement after the loop.
            if (effect.Stat is { } stat)
            {
                AddModifierValue(stat.StatType.ToCountryFeatures(), stat.ValueSelector.Value);
                changed = true;
            }
        }

        // The lands and the atheism meter work their numbers out from the table, and would otherwise wait for an ability.
        if (changed)
            Announce();
    }

    private void Announce() => new ReligionEvent(ReligionEventType.UpdateParametres, new(CountryModifierByType)).Dispatch();
}
