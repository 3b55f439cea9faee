namespace Numen.Game.Abilities.Passive;

/// <summary>The three pages of the ability book.</summary>
public enum AbilityCategory
{
    Spread,
    Features,
    Skills,
}
