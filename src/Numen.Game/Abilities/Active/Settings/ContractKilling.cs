namespace Numen.Game.Abilities.Active.Settings;

/// <summary>Ends a country's event. Neither of its values has an effect on play.</summary>
public sealed class ContractKilling : BaseActiveAbility
{
    public float Delay { get; init; } = 2;

    public float DistributionPenalty { get; init; }
}
