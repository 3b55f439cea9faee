using Numen.Game.Core.Bus;
using Numen.Game.World.Countries;

namespace Numen.Game.Events.Triggers;

/// <summary>A counter that can be bound to the ruler's or the olympiad's country.</summary>
public sealed class CountryTriggerHandler(CountryTrigger trigger)
    : TriggerHandler<CountryEvent, CountryEventType, MapCountry?>(trigger)
{
    /// <summary>The country is asked at once, since it may have done what is wanted already.</summary>
    public void SetCountry(MapCountry? targetCountry)
    {
        trigger.TargetCountry = targetCountry;
        if (EventType == CountryEventType.RulerSatisfied)
            targetCountry?.CalculateFeatures();
        else if (EventType == CountryEventType.OlympiadSuccessful)
            targetCountry?.CheckOlympiadCountry();
    }
}
