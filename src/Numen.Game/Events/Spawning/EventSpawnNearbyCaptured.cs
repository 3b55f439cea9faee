using Numen.Game.World.Countries;

namespace Numen.Game.Events.Spawning;

/// <summary>Countries that border one with believers, whether or not they have any themselves.</summary>
public sealed class EventSpawnNearbyCaptured : EventSpawnBase
{
    public override IEnumerable<MapCountry> GetMapCountries(IEnumerable<MapCountry> countries) =>
        countries.Where(country => country.PareMapCountries.Any(neighbour => neighbour.HasBeliever));
}
