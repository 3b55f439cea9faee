namespace Numen.Game.Abilities.Active.Settings;

/// <summary>The growth of a country while it holds a secret gathering.</summary>
public sealed class SecretMass : BaseActiveAbility
{
    public int TickCountForFull { get; init; }

    public float BelieverModifier { get; init; }

    public float SuperBelieverModifier { get; init; }
}
