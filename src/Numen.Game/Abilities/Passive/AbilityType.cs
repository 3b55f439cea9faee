namespace Numen.Game.Abilities.Passive;

/// <summary>The country type to which an ability belongs.</summary>
public enum AbilityType
{
    None,
    Military,
    Neutral,
    Peaceful,
    Rich,
    Prosperous,
    Poor,
    Developed,
    Ordinary,
    Undeveloped,
    Organized,
    Pantheon,
    Primitive,
}
