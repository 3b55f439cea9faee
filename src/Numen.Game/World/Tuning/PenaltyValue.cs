namespace Numen.Game.World.Tuning;

/// <summary>The share of popularity that is gained, or below zero lost, in countries of one type.</summary>
public sealed record PenaltyValue(CountryFeatures FeatureType, float Value);
