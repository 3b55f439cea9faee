using Numen.Game.World.Countries;

namespace Numen.Game.Abilities.Active;

// Which lands an aimed intervention takes, and what the player is told about it.
public sealed partial class ActiveAbilityController
{
    /// <summary>
    /// A land was tapped for the intervention that is being aimed: with no reason, its bubble is there now; with one, the
    /// text key that says why the land will not do.
    /// </summary>
    public event Action<ActiveAbilityType, string?>? Aimed;

    /// <summary>The text key that says which land the intervention waits for, while it waits.</summary>
    public string AimCaptionOf(ActiveAbilityType type) => type switch
    {
        _ when CurrentAbility?.ActiveAbilityType != type => "AimBubble",
        ActiveAbilityType.Thunderbolt or ActiveAbilityType.ContractKilling => "AimEvent",
        ActiveAbilityType.SecretMass => "AimBelievers",
        ActiveAbilityType.Bifrost when _firstCountryBifrost != null => "AimSecondLand",
        ActiveAbilityType.Bifrost => "AimTwoLands",
        _ => "InterventionAim",
    };

    /// <summary>What pressing this intervention's button gives back first: the price of another one still being aimed.</summary>
    public int RefundOnSwitchTo(ActiveAbilityType type) =>
        CurrentAbility is { NeedCountry: true } aiming && aiming.ActiveAbilityType != type
            ? _pricesPaid.GetValueOrDefault(aiming.ActiveAbilityType)
            : 0;

    // Pressing another button is changing one's mind: the land is not chosen yet, so the price comes back.
    private void DropAimOtherThan(ActiveAbilityType type)
    {
        if (CurrentAbility is not { NeedCountry: true } aiming || aiming.ActiveAbilityType == type)
            return;

        CancelAbility(aiming.ActiveAbilityType);
    }

    private void Aim(ActiveAbilityType type, MapCountry? country)
    {
        // A click on the sea takes the use back.
        if (country == null)
        {
            CancelAbility(type);
            return;
        }

        string? refusal = RefusalOf(type, country);
        if (refusal == null)
            SpawnAbilityBubble(type, country);
        Aimed?.Invoke(type, refusal);
    }

    // The first rule a land breaks, or null when it will do.
    private string? RefusalOf(ActiveAbilityType type, MapCountry country) => type switch
    {
        ActiveAbilityType.Thunderbolt or ActiveAbilityType.ContractKilling when !country.HasEvent => "AimNoEvent",
        ActiveAbilityType.Bifrost when country == _firstCountryBifrost => "AimSameLand",
        ActiveAbilityType.HolyMessenger or ActiveAbilityType.Temple or ActiveAbilityType.SecretHeadquarters
            or ActiveAbilityType.WorldTree or ActiveAbilityType.Monolith or ActiveAbilityType.GateOfTheWorlds
            when country.IsStartCountry => "AimCradle",
        ActiveAbilityType.Temple or ActiveAbilityType.SecretHeadquarters or ActiveAbilityType.WorldTree
            when country.HasSecretHeadquarter => "AimHeadquarters",
        ActiveAbilityType.Temple or ActiveAbilityType.SecretHeadquarters
            when _countriesWithTemple.Contains(country) => "AimTemple",
        ActiveAbilityType.Temple or ActiveAbilityType.SecretHeadquarters
            when country.HasAteismHearth && !_godsGloryActive => "AimHearth",
        ActiveAbilityType.WorldTree when country.HasWorldTree => "AimTaken",
        ActiveAbilityType.Monolith when _countriesWithMonolith.Contains(country) => "AimTaken",
        ActiveAbilityType.GateOfTheWorlds when _countriesWithGateOfTheWorlds.Contains(country) => "AimTaken",
        ActiveAbilityType.SecretMass when !country.HasReligion => "AimNoBelievers",
        _ => null,
    };
}
