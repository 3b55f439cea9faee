/*
 * Counts bus events until a trigger has seen as many as it needs. Start clears the count,
 * subscribes and lets the trigger set itself up; each fitting event then raises the count, and
 * each change goes back onto the bus as a TriggerHandlerEvent that carries this handler. Stop ends
 * the subscription.
 */
using Numen.Game.Core.Bus;
using static Numen.Game.Core.Bus.TriggerHandlerEventType;

namespace Numen.Game.Events.Triggers;

/// <summary>The counting that all triggers share.</summary>
public class TriggerHandler<TEvent, TEventType, TTarget>(Trigger<TEvent, TEventType, TTarget> trigger) : ITriggerHandler
    where TEvent : BaseEvent<TEventType, TTarget>
    where TEventType : struct, Enum
{
    public TEventType EventType => Trigger.EventType;

    public Trigger<TEvent, TEventType, TTarget> Trigger { get; } = trigger;

    public bool IsComplete { get; private set; }

    public int TargetCount => Trigger.NeededCount;

    public int CurrentCount { get; private set; }

    public virtual void Start()
    {
        (IsComplete, CurrentCount) = (false, 0);
        EventManager.Instance.AddEventListener<TEvent>(OnEvent);
        Trigger.ResetValues();
    }

    /// <summary>
    /// Uses Existing with a null check, so stopping when there is no manager does nothing.
    /// </summary>
    public virtual void Stop() => EventManager.Existing?.RemoveEventListener<TEvent>(OnEvent);

    protected virtual void OnEvent(TEvent triggerEvent)
    {
        if (triggerEvent.EventSubtype.Equals(EventType) && Trigger.EventFitsConditions(triggerEvent))
            IncreaseCount();
    }

    protected void IncreaseCount()
    {
        if (IsComplete)
            return;

        // With a needed count of 3 the third event completes it; with 0 the first one does.
        IsComplete = ++CurrentCount >= TargetCount;
        Announce();
    }

    protected void DecreaseCount()
    {
        // The count stays at zero or above, and nothing is announced when it can't fall.
        if (CurrentCount == 0)
            return;

        CurrentCount--;
        IsComplete = false;
        Announce();
    }

    private void Announce() =>
        new TriggerHandlerEvent(IsComplete ? TriggerHandlerComplete : TriggerHandlerUpdate, this).Dispatch();
}
