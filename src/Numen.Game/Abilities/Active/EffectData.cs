namespace Numen.Game.Abilities.Active;

/// <summary>The timing of an intervention's effect on the map.</summary>
/// <param name="LifeTime">The longest shower of a rain, in seconds; for Terror, whole years.</param>
/// <param name="Cooldown">The longest lull of a rain, in seconds.</param>
public sealed record EffectData(ActiveAbilityType ActiveAbilityType, float LifeTime, float Cooldown = 0);
