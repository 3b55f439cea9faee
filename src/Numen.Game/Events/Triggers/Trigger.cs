using System.Text.Json.Serialization;
using Numen.Game.Core.Bus;

namespace Numen.Game.Events.Triggers;

/// <summary>Waits for a number of bus events of one class and subtype that pass its test.</summary>
public abstract class Trigger<TEvent, TEventType, TTarget> : BaseTrigger
    where TEvent : BaseEvent<TEventType, TTarget>
    where TEventType : struct, Enum
{
    [JsonPropertyName("type")]
    public TEventType EventType { get; init; }

    [JsonPropertyName("count")]
    public int NeededCount { get; init; } = 1;

    public override ITriggerHandler GetHandler() => new TriggerHandler<TEvent, TEventType, TTarget>(this);

    public abstract bool EventFitsConditions(TEvent triggerEvent);

    /// <summary>Sets up what the test needs, each time one of this trigger's handlers starts.</summary>
    public virtual void ResetValues()
    {
    }
}
