namespace Numen.Game.Abilities.Active.Settings;

/// <summary>Ends a country's event and lifts its penalty for good.</summary>
public sealed class Thunderbolt : BaseActiveAbility
{
    /// <summary>Has no effect on play.</summary>
    public float DistributionPenalty { get; init; }
}
