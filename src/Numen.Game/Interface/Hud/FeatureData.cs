using Numen.Game.World.Tuning;

namespace Numen.Game.Interface.Hud;

/// <summary>How the faith fares in one type of land, and how many hearths of atheism burn there.</summary>
public readonly record struct FeatureData(CountryFeatures FeatureType, float FeatureProgress, int HearthCount);
