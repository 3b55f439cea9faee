namespace Numen.Game.Core.Bus;

/// <summary>The clock ticked, stopped, went on or changed its pace.</summary>
public sealed class TimeEvent(TimeEventType subtype, TimeEventData target)
    : BaseEvent<TimeEventType, TimeEventData>(subtype, target);

/// <summary>What a <see cref="TimeEvent"/> reports.</summary>
public enum TimeEventType
{
    Tick,
    Pause,
    Resume,
    ChangeSpeed,
}

/// <summary>The clock's year, and its tick length in seconds.</summary>
public sealed record TimeEventData(int CurrentYear, float TickValue);
