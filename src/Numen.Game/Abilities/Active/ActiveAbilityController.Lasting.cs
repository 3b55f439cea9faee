using Numen.Game.Abilities.Active.Settings;
using Numen.Game.Core.Saving;

namespace Numen.Game.Abilities.Active;

// What goes on for years after a use: a continued game takes it up where it was left.
public sealed partial class ActiveAbilityController
{
    /// <summary>A use that was under way when the game was left, and goes on: its button comes back pressed.</summary>
    public bool ResumesUse(ActiveAbilityType type) =>
        !_controllerLoaded && type == ActiveAbilityType.HigherSpiritWorld && _higherSpiritWorldActive;

    public void SaveLasting(AbilityContainer container)
    {
        container.HigherSpiritWorldTime = _higherSpiritWorldActive ? _higherSpiritWorldTime : null;
        container.SecretMassTickCount = _secretMassTickCount;
        container.CountryWithSecretMass = IdsOf([.. World.MapCountries.Where(country => country.InSecretMass)]);
        (container.DarkGodsAppearTickCount, container.DarkGodsAppearPointsPerTick) =
            (_darkGodsAppearTickCount, _darkGodsAppearPointsPerTick);
    }

    /// <summary>The rules take effect at once, for the first year; what shows on the HUD comes with the game's start.</summary>
    private void ResumeLasting(AbilityContainer saved)
    {
        if (saved.HigherSpiritWorldTime is { } years)
        {
            EnterHigherSpiritWorld();
            _higherSpiritWorldTime = years;
        }

        _secretMassTickCount = saved.SecretMassTickCount;
        if (saved.CountryWithSecretMass is { Count: > 0 } gathered)
        {
            var mass = Settings<SecretMass>(ActiveAbilityType.SecretMass);
            foreach (var country in World.GetCountriesByID(gathered))
                country.ActivateSecretMass(mass);
        }

        (_darkGodsAppearTickCount, _darkGodsAppearPointsPerTick) =
            (saved.DarkGodsAppearTickCount, saved.DarkGodsAppearPointsPerTick);
    }

    private void ShowResumedLasting()
    {
        if (_higherSpiritWorldActive)
            ShowHigherSpiritWorld();
    }
}
