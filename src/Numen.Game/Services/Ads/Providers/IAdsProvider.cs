namespace Numen.Game.Services.Ads.Providers;

/// <summary>An ad network as the facade sees it. Ask for a new listener before every show.</summary>
public interface IAdsProvider
{
    bool IsAdsEnabled { get; }

    void Initialize(bool consent);

    bool IsAvailable(bool isRewarded, string placement);

    InterstitialListener CreateInterstitialListener(string placementID);

    bool InterstitialAvailable(string placementID);

    void ShowInterstitial(string placementID);

    RewardedVideoListener CreateRewardedListener(string placementID);

    bool RewardedVideoAvailable(string placementID);

    void ShowRewardedVideo(string placementID);
}
