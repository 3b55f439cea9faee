using Numen.Game.World.Countries;

namespace Numen.Game.Events.Spawning;

/// <summary>Countries without a hearth of atheism, or those with one.</summary>
public sealed class EventSpawnAteismHearth : EventSpawnBase
{
    public bool HasAteismHearth { get; init; }

    public override IEnumerable<MapCountry> GetMapCountries(IEnumerable<MapCountry> countries) =>
        countries.Where(country => country.HasAteismHearth == HasAteismHearth);
}
