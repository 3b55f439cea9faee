/*
 * Runs one load loop for each of the two ad kinds and passes availability checks and shows on to
 * the network. Initialize waits for the network's Initialized event, and InitApplovin then starts
 * both loops on the main thread. Each loop has a listener of its own that loads again after a
 * close, or after a delay when a load or show fails. Listeners handed to callers are separate from
 * these, and both kinds share the global time scale and audio sources.
 */
using Numen.Engine.Audio;
using Numen.Game.Services.Settings;
using Numen.Platform;
using Numen.Platform.Ads;

namespace Numen.Game.Services.Ads.Providers;

/// <summary>Keeps one ad of each kind loaded, and holds time and sound while one is on screen.</summary>
public sealed class ApplovinProvider(IAdNetwork network, AdNetworkSettings settings) : IAdsProvider
{
    /// <summary>Seconds of game time between a failure and the next load.</summary>
    public const float RELOAD_DELAY = 30;

    private ApplovinInterstitialListener? _interstitialListener;
    private ApplovinRewardedVideoListener? _rewardedVideoListener;

    public bool IsAdsEnabled => true;

    public void Initialize(bool consent)
    {
        // Subscribed before the network starts, so an event raised during Initialize is not
        // missed.
        network.Initialized += InitApplovin;
        network.SdkKey = settings.SdkKey;
        network.Initialize();
    }

    public bool IsAvailable(bool isRewarded, string placement) =>
        PlatformServices.Network.IsReachable
        && (isRewarded ? RewardedVideoAvailable(placement) : InterstitialAvailable(placement));

    public InterstitialListener CreateInterstitialListener(string placementID)
    {
        // Of the listeners handed to callers, just the newest stays subscribed; the loop's own
        // listener is untouched.
        _interstitialListener?.Dispose();
        return _interstitialListener = new(network);
    }

    public bool InterstitialAvailable(string placementID) => network.Interstitial.IsReady(settings.InterstitialUnitId);

    public void ShowInterstitial(string placementID) => network.Interstitial.Show(settings.InterstitialUnitId);

    public RewardedVideoListener CreateRewardedListener(string placementID)
    {
        _rewardedVideoListener?.Dispose();
        return _rewardedVideoListener = new(network);
    }

    public bool RewardedVideoAvailable(string placementID) => network.Rewarded.IsReady(settings.RewardedUnitId);

    public void ShowRewardedVideo(string placementID) => network.Rewarded.Show(settings.RewardedUnitId);

    // The listener stays bound for the rest of the run.
    private static void KeepLoaded(AdsBaseListener listener, Action load)
    {
        listener.AdLoadFailed += LoadWithDelay;
        listener.AdShowFailed += () => AdsBaseListener.ExecuteMainThread(LoadWithDelay);
        listener.AdClosed += load;
        listener.AdOpened += SetPause;
        listener.AdClosed += SetUnPause;
        load();

        // This is game time, so the 30 seconds stand still while SetPause holds the scale at 0.
        void LoadWithDelay() => Timers.After(Wait.Seconds(RELOAD_DELAY), load);
    }

    private static void SetPause()
    {
        Time.Scale = 0;
        foreach (var source in FindAudioSources())
            source.Pause();
    }

    private static void SetUnPause()
    {
        Time.Scale = 1;
        foreach (var source in FindAudioSources())
            source.UnPause();
    }

    /// <summary>
    /// Searched afresh on each call, so the sources resumed may differ from those paused. Sources
    /// without a clip are left out.
    /// </summary>
    private static IEnumerable<AudioSource> FindAudioSources() =>
        Stage.FindAll<AudioSource>().Where(source => source.Clip != null);

    private void InitApplovin()
    {
        // Unsubscribing first keeps a repeated event from starting a second pair of loops, which
        // would double each load.
        network.Initialized -= InitApplovin;
        AdsBaseListener.ExecuteMainThread(() =>
        {
            KeepLoaded(new ApplovinInterstitialListener(network), RequestAndLoadInterstitialAd);
            KeepLoaded(new ApplovinRewardedVideoListener(network), RequestAndLoadRewardedVideo);
        });
    }

    private void RequestAndLoadInterstitialAd() => network.Interstitial.Load(settings.InterstitialUnitId);

    private void RequestAndLoadRewardedVideo() => network.Rewarded.Load(settings.RewardedUnitId);
}
