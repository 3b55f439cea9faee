using Numen.Game.World.Countries;

namespace Numen.Game.Core.Bus;

/// <summary>Something happened to a country. A selection without one means that nothing is selected.</summary>
public sealed class CountryEvent(CountryEventType subtype, MapCountry? target)
    : BaseEvent<CountryEventType, MapCountry?>(subtype, target);

/// <summary>What a <see cref="CountryEvent"/> reports.</summary>
public enum CountryEventType
{
    Believed,
    FullBelieved,
    Selected,
    RulerSatisfied,
    OlympiadSuccessful,
}
