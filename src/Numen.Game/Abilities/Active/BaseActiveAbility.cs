using System.Text.Json.Serialization;
using Numen.Game.Abilities.Active.Settings;

namespace Numen.Game.Abilities.Active;

/// <summary>One intervention's settings. Those that have more to tune than a price derive from it.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(Thunderbolt), nameof(Thunderbolt))]
[JsonDerivedType(typeof(Bifrost), nameof(Bifrost))]
[JsonDerivedType(typeof(HolyMessenger), nameof(HolyMessenger))]
[JsonDerivedType(typeof(Eclipse), nameof(Eclipse))]
[JsonDerivedType(typeof(SpiritGift), nameof(SpiritGift))]
[JsonDerivedType(typeof(GodsGlory), nameof(GodsGlory))]
[JsonDerivedType(typeof(Omen), nameof(Omen))]
[JsonDerivedType(typeof(Prediction), nameof(Prediction))]
[JsonDerivedType(typeof(NatureSpiritWorld), nameof(NatureSpiritWorld))]
[JsonDerivedType(typeof(AstralTravel), nameof(AstralTravel))]
[JsonDerivedType(typeof(HigherSpiritWorld), nameof(HigherSpiritWorld))]
[JsonDerivedType(typeof(SecretMass), nameof(SecretMass))]
[JsonDerivedType(typeof(ContractKilling), nameof(ContractKilling))]
[JsonDerivedType(typeof(ChthonicDeities), nameof(ChthonicDeities))]
[JsonDerivedType(typeof(Monolith), nameof(Monolith))]
[JsonDerivedType(typeof(DarkGodsAppear), nameof(DarkGodsAppear))]
[JsonDerivedType(typeof(GateOfTheWorlds), nameof(GateOfTheWorlds))]
[JsonDerivedType(typeof(DevouringMist), nameof(DevouringMist))]
public class BaseActiveAbility
{
    public ActiveAbilityType ActiveAbilityType { get; init; }

    /// <summary>The price of the first use.</summary>
    public int BaseCost { get; init; }

    public string IconName => $"{ActiveAbilityType}_Skill";

    /// <summary>Whether it gets a button. One that does not acts by itself from the moment it is learned.</summary>
    public bool IsActive { get; init; } = true;

    /// <summary>Whether it waits for the player to choose a country.</summary>
    public bool NeedCountry { get; init; }

    /// <summary>The price of the next use: each one adds the base cost again.</summary>
    public int Cost => BaseCost * ActiveAbilityController.Instance.GetUseCount(ActiveAbilityType);
}
