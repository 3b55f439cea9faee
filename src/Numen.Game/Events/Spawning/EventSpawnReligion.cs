using Numen.Game.World.Countries;

namespace Numen.Game.Events.Spawning;

/// <summary>Countries that have the faith, or those that have not.</summary>
public sealed class EventSpawnReligion : EventSpawnBase
{
    public bool HasReligion { get; init; } = true;

    public override IEnumerable<MapCountry> GetMapCountries(IEnumerable<MapCountry> countries) =>
        countries.Where(country => country.HasReligion == HasReligion);
}
