namespace Numen.Game.Core.Bus;

/// <summary>A step in the life of an in-game event.</summary>
public sealed class InGameEvent(InGameEventType subtype, EventHandler target)
    : BaseEvent<InGameEventType, EventHandler>(subtype, target);

/// <summary>What an <see cref="InGameEvent"/> reports.</summary>
public enum InGameEventType
{
    Setup,
    Start,
    Update,
    End,
    Finish,
}
