/*
 * Matches country events against an optional target; with none set, every country fits.
 */
using System.Text.Json.Serialization;
using Numen.Game.Core.Bus;
using Numen.Game.World.Countries;

namespace Numen.Game.Events.Triggers;

/// <summary>Counts what happens to one country, or to any.</summary>
public sealed class CountryTrigger : Trigger<CountryEvent, CountryEventType, MapCountry?>
{
    /// <summary>
    /// Not read from content: CountryTriggerHandler.SetCountry fills it in while the game runs.
    /// </summary>
    [JsonIgnore]
    public MapCountry? TargetCountry { get; set; }

    public override ITriggerHandler GetHandler() => new CountryTriggerHandler(this);

    public override bool EventFitsConditions(CountryEvent triggerEvent) =>
        TargetCountry == null || triggerEvent.Target == TargetCountry;
}
