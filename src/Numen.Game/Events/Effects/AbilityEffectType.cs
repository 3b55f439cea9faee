namespace Numen.Game.Events.Effects;

/// <summary>Whether an effect teaches abilities or takes them away.</summary>
public enum AbilityEffectType
{
    Activate,
    Disable,
}
