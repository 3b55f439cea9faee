/*
 * Ties a listener to the network's interstitial notifications: the constructor opens the
 * subscription, and Dispose ends it before the base class does its own clean-up.
 */
using Numen.Platform.Ads;

namespace Numen.Game.Services.Ads.Providers;

/// <summary>Hears the network's interstitials until it is disposed.</summary>
public sealed class ApplovinInterstitialListener : InterstitialListener
{
    private readonly AdNotifications _notifications;

    public ApplovinInterstitialListener(IAdNetwork network) => _notifications = new(network.Interstitial, this);

    public override void Dispose()
    {
        _notifications.Dispose();
        base.Dispose();
    }
}
