namespace Numen.Game.Services.Settings;

/// <summary>The ad settings of a build.</summary>
public sealed class AdvertisementSettings
{
    public AdNetworkSettings Network { get; init; } = new();
    public AdsSettings AdsSettings { get; init; } = new();
    public AppOpenAdSettings AppOpenAdSettings { get; init; } = new();
}
