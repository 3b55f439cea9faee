namespace Numen.Game.Abilities.Active.Settings;

/// <summary>Brings the faith to any country.</summary>
public sealed class HolyMessenger : BaseActiveAbility
{
    /// <summary>Has no effect on play.</summary>
    public float DistributionPenalty { get; init; }
}
