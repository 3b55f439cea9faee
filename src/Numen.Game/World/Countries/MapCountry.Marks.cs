using Numen.Game.Abilities.Active;
using Numen.Game.Abilities.Active.Settings;
using Numen.Game.Core.Bus;
using Numen.Game.Core.Saving;
using Numen.Game.Events.Director;

namespace Numen.Game.World.Countries;

// What interventions and events leave on a country.
public sealed partial class MapCountry
{
    // Each is null while its intervention is not at work.
    private int? _higherSpiritWorldTickCount;
    private SecretMass? _secretMassSettings;

    /// <summary>The interventions that now lie on the country.</summary>
    public List<ActiveAbilityType> ActiveAbilities { get; } = [];

    public bool HasHolyMessenger { get; private set; }

    public bool HasWorldTree { get; private set; }

    public bool HasTemple { get; private set; }

    public bool HasSecretHeadquarter { get; private set; }

    public int DevouringMistTickCount { get; private set; }

    public bool InHigherSpiritWorld => _higherSpiritWorldTickCount != null;

    public bool InSecretMass => _secretMassSettings != null;

    public bool HasEvent => EventController.Instance.GetEventCounty(this) != null;

    public void AddHolyMessenger()
    {
        HasHolyMessenger = true;
        CalculateBelieverModifier();
    }

    public void AddWorldTree()
    {
        HasWorldTree = true;
        CalculateBelieverModifier();
    }

    public void AddTemple()
    {
        HasTemple = true;
        if (!HasReligion)
            EnlightCountry(1);
    }

    public void AddSecretHeadquarter() => HasSecretHeadquarter = true;

    /// <summary>The land's penalty is lifted at once, and comes back as soon as the mist has gone.</summary>
    public void AddDevouringMist(DevouringMist settings)
    {
        DevouringMistTickCount = settings.PenaltyTickCount;
        CalculateBelieverModifier();
    }

    /// <summary>A finer temple is a sight to see; the country's numbers do not change.</summary>
    public void ImproveTemple()
    {
    }

    /// <summary>The killing ends the country's event; its numbers do not change.</summary>
    public void ContractKilling(ContractKilling settings)
    {
    }

    /// <summary>Countries take no notice of the distribution penalty.</summary>
    public void ChangeDistributionPenalty(float change)
    {
    }

    public void ActivateHigherSpiritWorld(HigherSpiritWorld settings)
    {
        // Its believers grow by popularity alone, from this year on.
        _higherSpiritWorldTickCount = settings.ModifiedTickCount;
        Recalculate();
        _additionalImposeChance += settings.AdditionalImposeChance;
    }

    public void DisableHigherSpiritWorld(HigherSpiritWorld settings)
    {
        _higherSpiritWorldTickCount = null;
        Recalculate();
        _additionalImposeChance -= settings.AdditionalImposeChance;
    }

    public void ActivateSecretMass(SecretMass settings)
    {
        _secretMassSettings = settings;
        Recalculate();
    }

    public void DisableSecretMass()
    {
        _secretMassSettings = null;
        Recalculate();
    }

    public void CheckOlympiadCountry()
    {
        if (HasReligion)
            Announce(CountryEventType.OlympiadSuccessful);
    }

    public void CloseEvent() => EventController.Instance.CloseEventOnCounty(this);

    // Before the modifiers are first worked out, which the marks take part in.
    private void RestoreMarks(CountrySaveData saved)
    {
        (HasHolyMessenger, HasWorldTree, HasTemple) = (saved.HasHolyMessenger, saved.HasWorldTree, saved.HasTemple);
        (HasSecretHeadquarter, DevouringMistTickCount) = (saved.HasSecretHeadquarter, saved.DevouringMistTickCount);
    }

    private void LiftDevouringMist()
    {
        if (--DevouringMistTickCount == 0)
            CalculateBelieverModifier();
    }
}
