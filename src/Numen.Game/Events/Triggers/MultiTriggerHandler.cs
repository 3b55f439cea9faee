/*
 * Listens on the bus for completions of its own child handlers and counts once all are complete at
 * the same moment.
 */
using Numen.Game.Core.Bus;

namespace Numen.Game.Events.Triggers;

/// <summary>Runs a handler for each child of a <see cref="MultiTrigger"/>.</summary>
public sealed class MultiTriggerHandler(MultiTrigger trigger)
    : TriggerHandler<TriggerHandlerEvent, TriggerHandlerEventType, ITriggerHandler>(trigger)
{
    public List<ITriggerHandler> TriggerHandlers { get; } = trigger.Triggers.ConvertAll(child => child.GetHandler());

    public override void Start()
    {
        base.Start();
        // Children start after the base, as one may complete at once and its announcement must be
        // heard.
        TriggerHandlers.ForEach(child => child.Start());
    }

    public override void Stop()
    {
        base.Stop();
        TriggerHandlers.ForEach(child => child.Stop());
    }

    protected override void OnEvent(TriggerHandlerEvent triggerEvent)
    {
        // Completions of other handlers are ignored. With three children, the first two change
        // nothing and the third counts.
        if (triggerEvent.EventSubtype == TriggerHandlerEventType.TriggerHandlerComplete
            && TriggerHandlers.Contains(triggerEvent.Target) && TriggerHandlers.TrueForAll(child => child.IsComplete))
        {
            IncreaseCount();
        }
    }
}
