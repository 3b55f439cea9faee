/*
 * Joins the platform's ad network and the advertisement settings into a new ApplovinProvider on
 * each call.
 */
using Numen.Game.Services.Settings;
using Numen.Platform;

namespace Numen.Game.Services.Ads.Providers;

/// <summary>Makes the provider of this build.</summary>
public static class AdsProviderFactory
{
    public static IAdsProvider Create() =>
        new ApplovinProvider(PlatformServices.Ads, PlatformSettings.Instance.Advertisement.Network);
}
