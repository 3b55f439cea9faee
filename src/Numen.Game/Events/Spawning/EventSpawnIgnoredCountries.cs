/*
 * Drops countries whose CountryID is listed. IDs must match exactly, letter case included; an ID
 * that matches no country has no effect, and an empty list keeps all.
 */
using System.Text.Json.Serialization;
using Numen.Game.World.Countries;

namespace Numen.Game.Events.Spawning;

/// <summary>Every country but the listed ones.</summary>
public sealed class EventSpawnIgnoredCountries : EventSpawnBase
{
    [JsonPropertyName("countries")]
    public List<string> IgnoredCountries { get; init; } = [];

    public override IEnumerable<MapCountry> GetMapCountries(IEnumerable<MapCountry> countries) =>
        countries.Where(country => !IgnoredCountries.Contains(country.Data.CountryID));
}
