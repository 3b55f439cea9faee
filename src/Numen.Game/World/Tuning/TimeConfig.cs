namespace Numen.Game.World.Tuning;

/// <summary>The seconds that a year lasts at either speed.</summary>
public sealed class TimeConfig : BaseConfig
{
    public float NormalTickDuration { get; init; }

    public float IncreasedTickDuration { get; init; }
}
