using Numen.Platform.Ads;

namespace Numen.Game.Services.Ads.Providers;

/// <summary>Hears the network's rewarded ads until it is disposed. The reward is earned when the revenue is paid.</summary>
public sealed class ApplovinRewardedVideoListener : RewardedVideoListener
{
    private readonly AdNotifications _notifications;

    public ApplovinRewardedVideoListener(IAdNetwork network) => _notifications = new(network.Rewarded, this);

    public override void Dispose()
    {
        _notifications.Dispose();
        base.Dispose();
    }
}
