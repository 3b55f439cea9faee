namespace Numen.Game.Core.Bus;

/// <summary>Anything that travels over the bus.</summary>
public abstract class BaseEvent;

/// <summary>Says what happened, and to what.</summary>
public abstract class BaseEvent<TEventType, TEventTarget>(TEventType subtype, TEventTarget target) : BaseEvent
    where TEventType : struct, Enum
{
    public TEventType EventSubtype { get; } = subtype;

    public TEventTarget Target { get; } = target;
}
