namespace Numen.Game.Abilities.Active.Settings;

/// <summary>Lifts a country's penalty for some years.</summary>
public sealed class DevouringMist : BaseActiveAbility
{
    /// <summary>Has no effect on play.</summary>
    public float Delay { get; init; }

    public int PenaltyTickCount { get; init; }

    /// <summary>Has no effect on play.</summary>
    public float DistributionPenalty { get; init; }
}
