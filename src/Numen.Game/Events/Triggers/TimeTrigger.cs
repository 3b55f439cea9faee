using System.Text.Json.Serialization;
using Numen.Game.Core.Bus;
using Numen.Game.Core.Values;
using Numen.Game.World.Clock;

namespace Numen.Game.Events.Triggers;

/// <summary>Counts the years after a delay has passed.</summary>
public sealed class TimeTrigger : Trigger<TimeEvent, TimeEventType, TimeEventData>
{
    [JsonPropertyName("after")]
    public required ValueSelector ValueSelector { get; init; }

    /// <summary>Otherwise the delay runs from the arming, and so begins again when a saved game is continued.</summary>
    public bool CountFromStart { get; init; } = true;

    public int StartTick { get; private set; }

    public int DelayValue { get; private set; }

    public override void ResetValues() =>
        (StartTick, DelayValue) = (CountFromStart ? 0 : TimeController.Instance.CurrentTick, ValueSelector.ValueInt);

    public override bool EventFitsConditions(TimeEvent triggerEvent) => triggerEvent.Target.CurrentYear > StartTick + DelayValue;
}
