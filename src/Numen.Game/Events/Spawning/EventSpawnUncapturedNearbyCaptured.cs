using Numen.Game.World.Countries;

namespace Numen.Game.Events.Spawning;

/// <summary>Just beyond the frontier: countries without believers that border one with them.</summary>
public sealed class EventSpawnUncapturedNearbyCaptured : EventSpawnBase
{
    public override IEnumerable<MapCountry> GetMapCountries(IEnumerable<MapCountry> countries) =>
        countries.Where(country => !country.HasBeliever && country.PareMapCountries.Any(neighbour => neighbour.HasBeliever));
}
