using System.Text.Json.Serialization;
using Numen.Game.Core.Bus;

namespace Numen.Game.Events.Triggers;

/// <summary>Throws the dice every few years within a span.</summary>
public sealed class RandomTrigger : Trigger<TimeEvent, TimeEventType, TimeEventData>
{
    private int _currentEventDelay;

    [JsonPropertyName("from")]
    public int MinTick { get; init; }

    [JsonPropertyName("until")]
    public int MaxTick { get; init; } = int.MaxValue;

    [JsonPropertyName("every")]
    public int RepeatTick { get; init; }

    /// <summary>The highest of the throws 0 to 99 that wins, so that even zero wins one in a hundred.</summary>
    [JsonPropertyName("chance")]
    public int EventChance { get; init; }

    public override void ResetValues() => _currentEventDelay = 0;

    public override bool EventFitsConditions(TimeEvent triggerEvent)
    {
        int year = triggerEvent.Target.CurrentYear;
        if (year < MinTick || year > MaxTick || ++_currentEventDelay < RepeatTick)
            return false;

        ResetValues();
        return Chance.Rules.Range(0, 100) <= EventChance;
    }
}
