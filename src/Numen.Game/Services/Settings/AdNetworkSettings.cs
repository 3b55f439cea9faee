namespace Numen.Game.Services.Settings;

/// <summary>What the ad network issued for this game.</summary>
public sealed class AdNetworkSettings
{
    public string SdkKey { get; init; } = "";
    public string InterstitialUnitId { get; init; } = "";
    public string RewardedUnitId { get; init; } = "";
}
