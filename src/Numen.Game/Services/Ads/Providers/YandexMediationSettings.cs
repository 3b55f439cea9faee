namespace Numen.Game.Services.Ads.Providers;

/// <summary>The placements of a second mediation network, for builds that have one. This build has none.</summary>
public sealed class YandexMediationSettings
{
    public YandexMediationPlacement[] Interstitial { get; init; } = [];
    public YandexMediationPlacement[] Rewarded { get; init; } = [];
}
