using Numen.Game.Core.Saving;
using Numen.Game.World.Countries;

namespace Numen.Game.World.Atheism;

public sealed partial class AteismController
{
    private AteismContainer? _loading;

    public AteismContainer Save() => new()
    {
        ReligionDetected = _religionDetected,
        AteismPool = _ateismPool,
        AteismTemp = _ateismTemp,
        AteismProgress = _ateismProgress,
        ActiveAteismHearth = [.. _activeHearthsCountries.Select(SaveHearth).OfType<AteismHearthContainer>()],
        CountriesWhenWasHearth = [.. _countriesWhenWasHearth.Select(country => country.Data.CountryID)],
        AtheismTempFirstValue = AtheismTempFirstValue,
        AtheismTempFirstValueIsSet = _atheismTempFirstValueIsSet,
        TempFromEvents = _tempFromEvents,
        TempFromAbilities = _tempFromAbilities,
        AdditionalAteismValue = _additionalAteismValue,
        AdditionalParametrModifier = _additionalParametrModifier,
        ParametresModifier = _parametresModifier,
    };

    /// <summary>Nothing changes before <see cref="FinishLoad"/>: the hearths need their countries and events.</summary>
    public void Load(AteismContainer saved) => _loading = saved;

    /// <summary>Also overwrites whatever the skill tree's abilities did to the meter while they were announced again.</summary>
    public void FinishLoad()
    {
        if (_loading is not { } saved)
            return;

        _loading = null;
        (_religionDetected, _ateismPool) = (saved.ReligionDetected, saved.AteismPool);
        (_ateismTemp, _ateismProgress) = (saved.AteismTemp, Math.Min(saved.AteismProgress, saved.AteismPool));
        (AtheismTempFirstValue, _atheismTempFirstValueIsSet) = (saved.AtheismTempFirstValue, saved.AtheismTempFirstValueIsSet);

        // The heat from abilities is not read back: the learned abilities and a Higher Spirit World under way have put it back.
        _tempFromEvents = saved.TempFromEvents;
        (_additionalAteismValue, _additionalParametrModifier) = (saved.AdditionalAteismValue, saved.AdditionalParametrModifier);

        // The meter weighs the stats again only when abilities change, and not when events do: it goes on as it was.
        if (saved.ParametresModifier is { } weighed)
            _parametresModifier = weighed;
        else
            CountParametresModifier();

        var world = CountryController.Instance;
        foreach (var hearth in saved.ActiveAteismHearth ?? [])
        {
            if (world.GetCountryByID(hearth.MapCountryID) is not { } country)
                continue;

            country.SetAteismHearthFromSave(
                hearth.TargetFeature, hearth.DistributionPenaltyMax, hearth.DistributionPenalty, hearth.EventID);
            _activeHearthsCountries.Add(country);
        }

        _countriesWhenWasHearth.AddRange(world.GetCountriesByID(saved.CountriesWhenWasHearth));
    }

    private static AteismHearthContainer? SaveHearth(MapCountry country) => country.HearthBubble?.EventHandler is not { } handler
        ? null
        : new()
        {
            MapCountryID = country.Data.CountryID,
            TargetFeature = country.TargetHearthFeature,
            EventID = handler.Data.EventID,
            DistributionPenalty = country.DistributionPenalty,
            DistributionPenaltyMax = MapCountry.DistributionPenaltyMax,
        };
}
