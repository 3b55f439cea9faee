using Numen.Game.World.Countries;

namespace Numen.Game.Events.Spawning;

/// <summary>The faith's frontier: countries with believers that border one without.</summary>
public sealed class EventSpawnCapturedNearbyUncaptured : EventSpawnBase
{
    public override IEnumerable<MapCountry> GetMapCountries(IEnumerable<MapCountry> countries) =>
        countries.Where(country => country.HasBeliever && country.PareMapCountries.Any(neighbour => !neighbour.HasBeliever));
}
