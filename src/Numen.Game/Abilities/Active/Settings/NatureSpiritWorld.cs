namespace Numen.Game.Abilities.Active.Settings;

/// <summary>Makes the religion's three stats weigh more with atheism.</summary>
public sealed class NatureSpiritWorld : BaseActiveAbility
{
    public float AdditionalModifierValue { get; init; }
}
