namespace Numen.Game.Services.Settings;

/// <summary>How the ad-free pause is drawn.</summary>
public enum NoAdsVisualType
{
    None,
    Fill,
    Timer,
}
