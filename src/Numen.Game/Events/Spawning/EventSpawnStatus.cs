using Numen.Game.World.Countries;

namespace Numen.Game.Events.Spawning;

/// <summary>Countries where at most these shares of the citizens are believers and super-believers.</summary>
public sealed class EventSpawnStatus : EventSpawnBase
{
    public float Believer { get; init; }

    public float SuperBeliever { get; init; }

    public override IEnumerable<MapCountry> GetMapCountries(IEnumerable<MapCountry> countries) =>
        countries.Where(country => country.BelieverPercent <= Believer && country.SuperBelieverPercent <= SuperBeliever);
}
