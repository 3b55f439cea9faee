using Numen.Game.Core.Bus;

namespace Numen.Game.Events.Triggers;

/// <summary>Stands in where an event has no trigger. It needs a count of zero, which it has from the start.</summary>
public sealed class EmptyTrigger : Trigger<TimeEvent, TimeEventType, TimeEventData>
{
    public EmptyTrigger() => NeededCount = 0;

    public override bool EventFitsConditions(TimeEvent triggerEvent) => triggerEvent.EventSubtype == TimeEventType.Tick;
}
