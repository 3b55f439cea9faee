using Numen.Game.World.Tuning;
using SkiaSharp;

namespace Numen.Game.Interface.Hud;

/// <summary>The colour of one type's bar in the summary of the world.</summary>
public readonly record struct FeatureProgressColor(CountryFeatures Feature, SKColor Color);
