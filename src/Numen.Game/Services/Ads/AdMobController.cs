/*
 * Stands between the game and the ad provider: it checks that an ad is ready, attaches callbacks
 * to a fresh listener, and then asks the provider to show it. Create must run first, as it applies
 * the remote parameters and makes the provider; before that, requests for ads come to nothing. The
 * callbacks report to analytics, restart the ad-free pause kept in the other half of the class,
 * and pass a reward's outcome to the caller.
 */
using Numen.Game.Core;
using Numen.Game.Services.Ads.Providers;
using Numen.Game.Services.Analytics;
using Numen.Game.Services.Remote;
using Numen.Game.Services.Settings;
using Numen.Platform;

namespace Numen.Game.Services.Ads;

/// <summary>The game's only way to ads. Until the older start-up path has called <see cref="Create"/>, there are none.</summary>
public sealed partial class AdMobController : ApplicationSingleton<AdMobController>
{
    private const string Interstitial = "Interstitial", Rewarded = "Rewarded";

    /// <summary>
    /// Null until Create, which is what ActiveProvider tests and why each use of it allows for
    /// null.
    /// </summary>
    private IAdsProvider? _provider;

    public static bool HasConnection => PlatformServices.Network.IsReachable;

    public bool IsAdsEnabled => _provider?.IsAdsEnabled == true;

    public bool ActiveProvider => _provider != null;

    /// <summary>Interstitials are switched off, whatever the settings and the remote parameters say.</summary>
    public bool InterstitialEnabled { get; }

    private static AdsSettings Settings => PlatformSettings.Instance.Advertisement.AdsSettings;

    /// <summary>A device that is offline now gets no ad for the rest of the run.</summary>
    public void Create()
    {
        Log.Info("AdMobController Create");
        // Comes first, so that the provider and the pause start out with the remote values already
        // in the settings.
        ApplyRemoteParameters(RemoteConfig.Instance, Settings);
        _provider = AdsProviderFactory.Create();
        if (HasConnection)
            MainThreadDispatcher.Instance.Enqueue(() => InitializeAll(consent: false));
    }

    public void InitializeAll(bool consent) => _provider?.Initialize(consent);

    public void ShowInterstitial(string placementID)
    {
        // InterstitialEnabled has no setter or initial value, so it is false and the method ends
        // here.
        if (!InterstitialEnabled || _provider?.InterstitialAvailable(placementID) != true)
            return;

        var listener = _provider.CreateInterstitialListener(placementID);
        listener.AdOpened += () =>
        {
            FirebaseAnalytics.AdsShown(Interstitial, placementID, "Shown");
            // The pause restarts when the ad opens, not when it closes.
            ResetInterstitialTriggerTime(Settings.IntervalInterstitial, showProgress: true);
        };
        listener.AdClosed += () => FirebaseAnalytics.AdsShown(Interstitial, placementID, "Finished");
        _provider.ShowInterstitial(placementID);
    }

    /// <summary>
    /// The connection is checked first, so an offline device reports CONNECTION_ERROR even if an ad
    /// is already loaded.
    /// </summary>
    public LoadedResult IsLoadedRewardedVideo(string placementID)
    {
        if (!HasConnection)
            return LoadedResult.CONNECTION_ERROR;

        return _provider?.RewardedVideoAvailable(placementID) == true ? LoadedResult.LOADED : LoadedResult.NOT_LOADED;
    }

    /// <param name="result">Hears once, on the main thread, whether the reward was earned; never, if no ad was ready.</param>
    public void ShowRewardedVideo(string placementID, Action<bool>? result)
    {
        if (_provider?.RewardedVideoAvailable(placementID) != true)
            return;

        // Shared by the callbacks below, so that the close that follows an earned reward is not
        // also reported as a skip.
        bool isWatched = false;
        var listener = _provider.CreateRewardedListener(placementID);
        listener.UserEarnedReward += () =>
        {
            isWatched = true;
            FirebaseAnalytics.AdsShown(Rewarded, placementID, "Finished");
            // A watched ad earns its own length of pause, apart from the interstitial's interval.
            // A skipped one leaves the pause as it was.
            ResetInterstitialTriggerTime(Settings.IntervalInterstitialFromReward, showProgress: true);
            ExecuteRewardResult(result, true);
        };
        listener.AdOpened += () => FirebaseAnalytics.AdsShown(Rewarded, placementID, "Shown");
        listener.AdClosed += () =>
        {
            if (isWatched)
                return;

            FirebaseAnalytics.AdsShown(Rewarded, placementID, "Skipped");
            ExecuteRewardResult(result, false);
        };
        // This callback may run on the network's thread; ExecuteRewardResult brings the caller's
        // answer back to the main thread.
        listener.AdShowFailed += () => ExecuteRewardResult(result, false);
        // Called last, because a notification that finds no callback attached is lost.
        _provider.ShowRewardedVideo(placementID);
    }

    protected override void Init()
    {
    }

    private static void ExecuteRewardResult(Action<bool>? result, bool value) =>
        MainThreadDispatcher.Instance.Enqueue(() => result?.Invoke(value));

    /// <summary>
    /// Each remote getter returns whether it has a value; where it returns false, the setting keeps
    /// the one it had.
    /// </summary>
    private static void ApplyRemoteParameters(RemoteConfig remote, AdsSettings settings)
    {
        if (remote.InterstitialEnable(out bool enable))
            settings.SetInterstitialEnable(enable);
        if (remote.InterstitialWin(out bool onWin))
            settings.SetInterstitialWin(onWin);
        if (remote.InterstitialLose(out bool onLose))
            settings.SetInterstitialLose(onLose);
        if (remote.InterstitialCloseBook(out bool onCloseBook))
            settings.SetInterstitialCloseBook(onCloseBook);
        if (remote.InterstitialMinInterval(out int interval))
            settings.SetInterstitialInterval(interval);
        if (remote.InterstitialMinIntervalFromReward(out int intervalFromReward))
            settings.SetInterstitialIntervalFromReward(intervalFromReward);
        // The two elements are the least and the greatest of the range that ClearTriggers draws
        // its trigger count from.
        if (remote.InterstitialRange(out int[] range))
            settings.SetInterstitialRange(range[0], range[1]);
        if (remote.NoAdsMode(out int mode))
            settings.SetNoAdsVisualType((NoAdsVisualType)mode);
        if (remote.InterstitialLevelStart(out int level))
            settings.SetInterstitialLevelStart(level);
    }
}
