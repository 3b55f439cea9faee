namespace Numen.Game.Services.Ads.Providers;

/// <summary>Hears of a rewarded ad: opened, then perhaps earned, then closed.</summary>
public class RewardedVideoListener : AdsBaseListener
{
    public Action? UserEarnedReward { get; set; }
}
