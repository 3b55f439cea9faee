using System.Text.Json.Serialization;
using Numen.Game.Core.Bus;

namespace Numen.Game.Events.Triggers;

/// <summary>Waits for a step in the life of one in-game event; unless it says which, for its start.</summary>
public sealed class InGameEventTrigger : Trigger<InGameEvent, InGameEventType, EventHandler>
{
    public InGameEventTrigger() => EventType = InGameEventType.Start;

    [JsonPropertyName("id")]
    public int EventID { get; init; }

    public override bool EventFitsConditions(InGameEvent triggerEvent)
    {
        if (EventID != 0)
            return triggerEvent.Target.Data.EventID == EventID;

        Log.Error($"В ЭТОМ ИВЕНТ ТРИГЕРЕ ПРОБЛЕМА {nameof(InGameEventTrigger)}");
        return false;
    }
}
