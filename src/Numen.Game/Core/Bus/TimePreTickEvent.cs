namespace Numen.Game.Core.Bus;

/// <summary>Comes just before each tick, so that the world's totals are ready for it.</summary>
public sealed class TimePreTickEvent(TimePreTickEventType subtype, TimePreTickEventData target)
    : BaseEvent<TimePreTickEventType, TimePreTickEventData>(subtype, target);

/// <summary>What a <see cref="TimePreTickEvent"/> reports.</summary>
public enum TimePreTickEventType
{
    Tick,
}

/// <summary>A coming tick has nothing to tell yet.</summary>
public sealed record TimePreTickEventData;
