namespace Numen.Game.Abilities.Active.Settings;

/// <summary>For a while, one country grows by these values in place of its own.</summary>
public sealed class SecretMass : BaseActiveAbility
{
    public int TickCountForFull { get; init; }

    public float BelieverModifier { get; init; }

    public float SuperBelieverModifier { get; init; }
}
