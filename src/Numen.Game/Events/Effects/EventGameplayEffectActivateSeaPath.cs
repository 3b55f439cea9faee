namespace Numen.Game.Events.Effects;

/// <summary>Opens sea paths, by id.</summary>
public sealed record EventGameplayEffectActivateSeaPath(int[] Path);
