/*
 * Copies the live countries of the map into plain records for the run's save. AddCountry appends
 * one record per call and never clears the list, so a container is filled from new, with one call
 * for each country. RecordInspector throws on a container whose list is null or empty.
 */
using Numen.Game.World.Countries;

namespace Numen.Game.Core.Saving;

/// <summary>Every country of the map.</summary>
public sealed class CountryContainer
{
    public List<CountrySaveData> CountrySaveData = [];

    /// <summary>
    /// Neighbours are kept as ids, not as links to live objects. The spread builds a new feature
    /// list, so a later swap on the country does not alter the record. A field added to
    /// CountrySaveData must be set here too, or it is saved with its default.
    /// </summary>
    public void AddCountry(MapCountry country) => CountrySaveData.Add(new()
    {
        Id = country.Data.CountryID,
        CitizenCount = country.CitizenCount,
        BelieverCount = country.BelieverCount,
        SuperBelieverCount = country.SuperBelieverCount,
        EnlightenmentCount = country.EnlightenmentCount,
        FanaticCount = country.FanaticCount,
        HasHolyMessenger = country.HasHolyMessenger,
        HasWorldTree = country.HasWorldTree,
        PareCountries = country.PareMapCountries.ConvertAll(neighbour => neighbour.Data.CountryID),
        IsStartCountry = country.IsStartCountry,
        TickCountBlocksTheBirthOfReligion = country.TickCountBlocksTheBirthOfReligion,
        CurrentFanaticism = country.CurrentFanaticism,
        MilitancyType = country.MilitancyType,
        WelfareType = country.WelfareType,
        AdvancedType = country.AdvancedType,
        ReligionType = country.ReligionType,
        MapCountryFeatures = [.. country.MapCountryFeatures],
        HasTemple = country.HasTemple,
        HasSecretHeadquarter = country.HasSecretHeadquarter,
        DevouringMistTickCount = country.DevouringMistTickCount,
        HasBeenFullBelieved = country.HasBeenFullBelieved,
        DelayBeforeEnlightNearbyCountry = country.DelayBeforeEnlightNearbyCountry,
    });
}
