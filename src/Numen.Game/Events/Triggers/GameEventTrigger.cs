using Numen.Game.Core.Bus;

namespace Numen.Game.Events.Triggers;

/// <summary>Waits for a game to start, or to be won or lost.</summary>
public sealed class GameEventTrigger : Trigger<GameEvent, GameEventType, GameData?>
{
    public override bool EventFitsConditions(GameEvent triggerEvent) => triggerEvent.EventSubtype == EventType;
}
