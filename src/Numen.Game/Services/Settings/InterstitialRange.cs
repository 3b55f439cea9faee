namespace Numen.Game.Services.Settings;

/// <summary>The lower and upper bound of a random count of interstitial triggers.</summary>
public readonly record struct InterstitialRange(int X, int Y);
