/*
 * Filters countries by militancy, welfare, advancement and religion. Values within one list are
 * alternatives, while the four lists must all agree: two welfare types and one religion type
 * accept a country with either welfare and that religion, whatever its other two types.
 */
using System.Text.Json.Serialization;
using Numen.Game.World.Countries;
using Numen.Game.World.Tuning;

namespace Numen.Game.Events.Spawning;

/// <summary>Countries whose four types are each among those listed. An empty list accepts any.</summary>
public sealed class EventSpawnCountryType : EventSpawnBase
{
    [JsonPropertyName("militancy")]
    public List<MilitancyType> MilitancyType { get; init; } = [];

    [JsonPropertyName("welfare")]
    public List<WelfareType> WelfareType { get; init; } = [];

    [JsonPropertyName("advanced")]
    public List<AdvancedType> AdvancedType { get; init; } = [];

    [JsonPropertyName("religion")]
    public List<ReligionType> ReligionType { get; init; } = [];

    public override IEnumerable<MapCountry> GetMapCountries(IEnumerable<MapCountry> countries) => countries.Where(country =>
        Accepts(MilitancyType, country.MilitancyType) && Accepts(WelfareType, country.WelfareType)
        && Accepts(AdvancedType, country.AdvancedType) && Accepts(ReligionType, country.ReligionType));

    /// <summary>
    /// Joins the lists in a fixed order: militancy, welfare, advanced, religion. A type left open
    /// adds nothing here, so an empty result means that any country is accepted, not none.
    /// </summary>
    public List<CountryFeatures> GetCountryFeatures() =>
    [
        .. MilitancyType.Select(type => type.ToCountryFeatures()),
        .. WelfareType.Select(type => type.ToCountryFeatures()),
        .. AdvancedType.Select(type => type.ToCountryFeatures()),
        .. ReligionType.Select(type => type.ToCountryFeatures()),
    ];

    private static bool Accepts<T>(List<T> accepted, T type) => accepted.Count == 0 || accepted.Contains(type);
}
