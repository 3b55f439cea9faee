namespace Numen.Game.Events.Effects;

/// <summary>Asks a country to hinder the faith's spread. Countries ignore the request.</summary>
public sealed record EventGameplayEffectDistributionPenalty(float Value);
