using Numen.Game.World.Countries;

namespace Numen.Game.Events.Spawning;

/// <summary>Says in which countries an event may happen.</summary>
public interface IEventSpawnHandler
{
    /// <summary>Those that pass, in the given order.</summary>
    IEnumerable<MapCountry> GetMapCountries(IEnumerable<MapCountry> countries);
}
