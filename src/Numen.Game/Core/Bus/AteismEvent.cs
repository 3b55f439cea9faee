namespace Numen.Game.Core.Bus;

/// <summary>Atheism noticed the religion, or its meter moved.</summary>
public sealed class AteismEvent(AteismEventType subtype, AteismData target)
    : BaseEvent<AteismEventType, AteismData>(subtype, target);

/// <summary>What an <see cref="AteismEvent"/> reports.</summary>
public enum AteismEventType
{
    Start,
    Update,
    DecreaseProgress,
}

/// <summary>The atheism meter at one moment.</summary>
/// <param name="DecreasePercent">The change in percent of the pool; zero when this reports no change.</param>
public sealed record AteismData(
    float AteismTemp, float AteismPool, float AteismProgress, bool ReligionDetected, int DecreasePercent = 0)
{
    public float AteismProgressPercent => AteismProgress / AteismPool;
}
