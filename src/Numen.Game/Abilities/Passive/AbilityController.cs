using System.Globalization;
using System.Text.RegularExpressions;
using Numen.Game.Abilities.Active;
using Numen.Game.Core;
using Numen.Game.Core.Bus;
using Numen.Game.Core.Profile;
using Numen.Game.Events.Effects;
using Numen.Game.Services.Analytics;
using Numen.Game.World.Tuning;

namespace Numen.Game.Abilities.Passive;

/// <summary>
/// The skill tree: what is learned, what it costs and what shows in the book. It takes no points itself; like every other
/// owner of a value, it follows the ability events.
/// </summary>
public sealed partial class AbilityController : SceneSingleton<AbilityController>
{
    private const float BonusPerWrath = 0.001f;

    private readonly List<AbilityObject> _takedAbilities = [];
    private readonly List<AbilityObject> _abilities = [];
    private readonly Dictionary<AbilityCategory, int> _abilityCostModifier = [];
    private readonly Dictionary<CountryFeatures, float> _additionalImpose = [];
    private AbilityObject? _givenForNothing;

    /// <summary>In the order of learning.</summary>
    public IReadOnlyList<AbilityObject> TakedAbilities => _takedAbilities;

    /// <summary>In book order.</summary>
    public IReadOnlyList<AbilityObject> Abilities => _abilities;

    [GeneratedRegex("[0-9]+")]
    private static partial Regex Digits { get; }

    public AbilityObject? GetAbility(int id)
    {
        foreach (var ability in _abilities)
        {
            if (ability.AbilityData.AbilityID == id)
                return ability;
        }

        return null;
    }

    public List<AbilityObject> GetAbilities(IEnumerable<int> ids) => [.. ids.Select(GetAbility).OfType<AbilityObject>()];

    public List<AbilityObject> GetAllAbilityByCategory(AbilityCategory category) =>
        _abilities.FindAll(ability => ability.AbilityData.AbilityCategory == category);

    /// <summary>The ability that a sprite name such as "AbilityAble 65" pictures.</summary>
    public AbilityObject? GetAbilityByIcon(string? iconName) => GetAbilityByText(Digits.Match(iconName ?? "").Value);

    /// <summary>The surcharge: a point for everything ever learned on that page. Returning does not lower it.</summary>
    public int GetCostModifier(AbilityCategory category) => _abilityCostModifier.GetValueOrDefault(category);

    public float GetFeatureImposeValue(CountryFeatures feature) => _additionalImpose.GetValueOrDefault(feature);

    public float GetAdditionalImposeValue(IReadOnlyList<CountryFeatures> features)
    {
        float sum = 0;
        for (int i = 0; i < features.Count; i++)
            sum += GetFeatureImposeValue(features[i]);
        return sum;
    }

    /// <summary>The factor by which the marks on a country raise the chance of reaching it.</summary>
    public float GetActiveAbilitysBonus(IEnumerable<ActiveAbilityType> marks) =>
        1 + (BonusPerWrath * marks.Count(mark => mark == ActiveAbilityType.Wrath));

    public void MakeVisibleAbilities()
    {
        foreach (var ability in _abilities.Where(ability => ability.AvailableToPurchase))
        {
            ability.Visible = true;
            RevealFollowersOf(ability);
        }
    }

    public void RevealFollowersOf(AbilityObject ability)
    {
        foreach (var follower in GetAbilities(ability.AbilityData.MakeVisibleAbilities))
            follower.Visible = true;
    }

    protected override void Init()
    {
        var archetype = Player.Instance.CurrentArchetype;
        InitSuperstition(archetype);

        // One by one: each record starts its condition, which looks into the list.
        foreach (var definition in archetype.AbilityConfig.ParseAbilityData.Abilities)
            _abilities.Add(new AbilityObject(definition));

        this.Listen<AbilityEvent>(OnAbilityEvent);
        this.Listen<TimeEvent>(OnTimeEvent);
        this.Listen<GameplayEffectEvent>(OnGameplayEffectEvent);
        MakeVisibleAbilities();
    }

    protected override void OnDestroy()
    {
        foreach (var ability in _abilities)
            ability.AbilityData.StopListen();
        base.OnDestroy();
    }

    private static void Announce(AbilityEventType subtype, AbilityObject ability) =>
        new AbilityEvent(subtype, ability).Dispatch();

    private AbilityObject? GetAbilityByText(string? id) =>
        int.TryParse(id, CultureInfo.InvariantCulture, out int number) ? GetAbility(number) : null;

    private void OnAbilityEvent(AbilityEvent abilityEvent)
    {
        switch (abilityEvent)
        {
            case { EventSubtype: AbilityEventType.BuyAbility, Target: { } ability }:
                Learn(ability);
                break;
            case { EventSubtype: AbilityEventType.ReturnAbility, Target: { } ability }:
                Return(ability);
                break;
            case { EventSubtype: AbilityEventType.Superstition, Target: { } ability }:
                LearnForNothing(ability);
                break;
        }
    }

    private void Learn(AbilityObject ability)
    {
        var data = ability.AbilityData;
        FirebaseAnalytics.SkillUp(data.AbilityID.ToString(CultureInfo.InvariantCulture), data.AbilityCategory);
        if (!_takedAbilities.Contains(ability))
            _takedAbilities.Add(ability);

        // The price is noted before the surcharge rises, so it is the one that was just paid.
        (ability.Purchased, ability.PurchasedPrice) = (true, ability == _givenForNothing ? 0 : ability.Cost);
        _abilityCostModifier[data.AbilityCategory] = GetCostModifier(data.AbilityCategory) + 1;

        foreach (var (feature, value) in data.ImposeModifiers)
            _additionalImpose[feature] = GetFeatureImposeValue(feature) + value;
        ChangeChances(data, sign: 1);
    }

    // Superstition, a gift or an event teaches it without payment, so no price is noted, and a return gives nothing back.
    private void LearnForNothing(AbilityObject ability)
    {
        var outer = _givenForNothing;
        _givenForNothing = ability;
        try
        {
            Announce(AbilityEventType.BuyAbility, ability);
        }
        finally
        {
            _givenForNothing = outer;
        }
    }

    private void Return(AbilityObject ability)
    {
        _takedAbilities.Remove(ability);
        (ability.Purchased, ability.PurchasedPrice) = (false, 0);

        foreach (var (feature, value) in ability.AbilityData.ImposeModifiers)
        {
            if (_additionalImpose.TryGetValue(feature, out float bonus))
                _additionalImpose[feature] = Math.Max(bonus - value, 0);
        }

        ChangeChances(ability.AbilityData, sign: -1);
    }

    private void OnGameplayEffectEvent(GameplayEffectEvent effectEvent)
    {
        foreach (var effect in effectEvent.Target.GameplayEffect.GameplayEffect ?? [])
        {
            if (effect.Ability is null)
                continue;

            // Learning twice, or returning what was never learned, would shift the religion's table for good.
            foreach (var ability in GetAbilities(effect.Ability.Abilities))
            {
                if (effect.Ability.EffectType == AbilityEffectType.Activate && !ability.Purchased)
                    Announce(AbilityEventType.Superstition, ability);
                else if (effect.Ability.EffectType == AbilityEffectType.Disable && ability.Purchased)
                    Announce(AbilityEventType.ReturnAbility, ability);
            }
        }
    }
}
