/*
 * Joins the answers of several rules, each given the full input. If one yields A and B and the
 * next B and C, the result is A, B, C; no rules yield no country.
 */
using System.Text.Json.Serialization;
using Numen.Game.World.Countries;

namespace Numen.Game.Events.Spawning;

/// <summary>Countries that pass any of its rules.</summary>
public sealed class EventSpawnMerge : EventSpawnBase
{
    [JsonPropertyName("rules")]
    public EventSpawnBase[] SpawnData { get; init; } = [];

    public override IEnumerable<MapCountry> GetMapCountries(IEnumerable<MapCountry> countries) =>
        SpawnData.SelectMany(rule => rule.GetMapCountries(countries)).Distinct();
}
