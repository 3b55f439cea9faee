namespace Numen.Game.Core.Bus;

/// <summary>The player chose a speed.</summary>
public sealed class TimeSpeedEvent(TimeSpeedEventType subtype, TimeSpeedEventData target)
    : BaseEvent<TimeSpeedEventType, TimeSpeedEventData>(subtype, target);

/// <summary>What a <see cref="TimeSpeedEvent"/> reports.</summary>
public enum TimeSpeedEventType
{
    Change,
}

/// <summary>The speeds that the player can choose.</summary>
public enum SpeedType
{
    Pause,
    Normal,
    Increased,
}

/// <summary>The chosen speed.</summary>
public sealed record TimeSpeedEventData(SpeedType SpeedType);
