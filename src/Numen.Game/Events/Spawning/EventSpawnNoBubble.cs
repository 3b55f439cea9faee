/*
 * Leaves the choice to the CountryController singleton, as the rule itself knows nothing of
 * bubbles.
 */
using Numen.Game.World.Countries;

namespace Numen.Game.Events.Spawning;

/// <summary>Countries on which no bubble stands.</summary>
public sealed class EventSpawnNoBubble : EventSpawnBase
{
    public override IEnumerable<MapCountry> GetMapCountries(IEnumerable<MapCountry> countries) =>
        CountryController.Instance.SelectCountriesWithoutBubble(countries);
}
