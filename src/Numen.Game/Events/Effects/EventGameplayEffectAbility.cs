namespace Numen.Game.Events.Effects;

/// <summary>Teaches abilities for nothing, or takes them away.</summary>
public sealed record EventGameplayEffectAbility(AbilityEffectType EffectType, List<int> Abilities);
