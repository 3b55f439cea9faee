using Numen.Game.Abilities.Active;
using Numen.Game.Core.Bus;
using Numen.Game.Core.Saving;

namespace Numen.Game.Abilities.Passive;

// The run's ability section, which also holds what the interventions have left on the map.
public sealed partial class AbilityController
{
    public AbilityContainer Save()
    {
        var interventions = ActiveAbilityController.Instance;
        var container = new AbilityContainer
        {
            SuperstitionCount = _superstitionCount,
            CountryWithHolyMassenger = interventions.CountryWithHolyMassenger,
            CountryWithTemple = interventions.CountryWithTemple,
            CountryWithMonolith = interventions.CountryWithMonolith,
            CountryWithGateOfTheWorlds = interventions.CountryWithGateOfTheWorlds,
            CountryWithWorldTree = interventions.GetWorldTreeData(),
            CountryWithBifrost = interventions.CountryWithBifrost,
            ActiveAbilityUseCount = interventions.UseCountsWithoutOpenUses,
            PointsInOpenUses = interventions.PointsInOpenUses,
            AbilityReturnCount = SaveController.GameData?.AbilityContainer?.AbilityReturnCount ?? 0,
            AbilityCostModifier = new(_abilityCostModifier),
        };
        interventions.SaveLasting(container);

        // The learned ones first, in the order of learning, which a continue learns them in again: the interventions'
        // buttons stand in that order. The rest follow in book order.
        var learned = _takedAbilities.Where(ability => ability.Purchased).ToList();
        learned.ForEach(container.AddAbilityData);
        _abilities.Except(learned).ToList().ForEach(container.AddAbilityData);
        return container;
    }

    /// <summary>
    /// Learns the saved abilities again over the bus, for the listeners that save nothing themselves, in the order of the
    /// record: that of learning, or of the book in a run saved before the order of learning was kept.
    /// </summary>
    public void Load(AbilityContainer? container)
    {
        if (container is null)
            return;

        _superstitionCount = container.SuperstitionCount;
        foreach (var saved in container.AbilitySaveDatas)
        {
            if (GetAbilityByText(saved.Id) is not { Purchased: false } ability)
                continue;

            ability.Purchased = saved.Purchased;
            if (saved.Purchased)
                Announce(AbilityEventType.BuyAbility, ability);
            ability.PurchasedPrice = saved.Cost;
        }

        // Learning again counted only what is still learned; the book promised that returns would not lower the prices.
        foreach (var (category, learns) in container.AbilityCostModifier ?? [])
            _abilityCostModifier[category] = learns;
        MakeVisibleAbilities();
    }
}
