/*
 * Holds child triggers that must all be complete together; the work is done by
 * MultiTriggerHandler.
 */
using System.Text.Json.Serialization;
using Numen.Game.Core.Bus;

namespace Numen.Game.Events.Triggers;

/// <summary>Counts when the last of its triggers completes.</summary>
public sealed class MultiTrigger : Trigger<TriggerHandlerEvent, TriggerHandlerEventType, ITriggerHandler>
{
    [JsonPropertyName("of")]
    public List<BaseTrigger> Triggers { get; init; } = [];

    public override ITriggerHandler GetHandler() => new MultiTriggerHandler(this);

    /// <summary>
    /// No filter here, since the handler's OnEvent picks out its own children.
    /// </summary>
    public override bool EventFitsConditions(TriggerHandlerEvent triggerEvent) => true;
}
