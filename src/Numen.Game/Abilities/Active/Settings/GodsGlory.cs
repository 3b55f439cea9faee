namespace Numen.Game.Abilities.Active.Settings;

/// <summary>Lets temples stand on hearths of atheism.</summary>
public sealed class GodsGlory : BaseActiveAbility
{
    /// <summary>Has no effect on play.</summary>
    public float DistributionPenalty { get; init; }
}
