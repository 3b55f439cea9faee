namespace Numen.Game.Events.Effects;

/// <summary>Sets the share of a country's citizens who believe, and the share of those who are super-believers.</summary>
public sealed record EventGameplayEffectStatus(float Believer, float SuperBeliever);
