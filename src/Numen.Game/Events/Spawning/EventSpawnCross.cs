using System.Text.Json.Serialization;
using Numen.Game.World.Countries;

namespace Numen.Game.Events.Spawning;

/// <summary>Countries that pass all of its rules.</summary>
public sealed class EventSpawnCross : EventSpawnBase
{
    [JsonPropertyName("rules")]
    public EventSpawnBase[] SpawnData { get; init; } = [];

    /// <summary>In the order of the first rule's answer. No rules at all leave no country.</summary>
    public static IEnumerable<MapCountry> Intersect(IReadOnlyList<IEventSpawnHandler> rules, IEnumerable<MapCountry> countries) =>
        rules.Count == 0 ? [] : rules.Select(rule => rule.GetMapCountries(countries)).Aggregate(Enumerable.Intersect);

    public override IEnumerable<MapCountry> GetMapCountries(IEnumerable<MapCountry> countries) => Intersect(SpawnData, countries);
}
