using Numen.Game.Events.Triggers;

namespace Numen.Game.Core.Bus;

/// <summary>A trigger counted something, or reached its number.</summary>
public sealed class TriggerHandlerEvent(TriggerHandlerEventType subtype, ITriggerHandler target)
    : BaseEvent<TriggerHandlerEventType, ITriggerHandler>(subtype, target);

/// <summary>What a <see cref="TriggerHandlerEvent"/> reports.</summary>
public enum TriggerHandlerEventType
{
    TriggerHandlerComplete,
    TriggerHandlerUpdate,
}
