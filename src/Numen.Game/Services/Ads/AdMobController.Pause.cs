using Numen.Game.Core.Saving;

namespace Numen.Game.Services.Ads;

// The ad-free pause that must run out before an interstitial. It is kept in the profile, so resets go by the main thread.
public sealed partial class AdMobController
{
    /// <summary>Raised after every reset: the pause's seconds, and whether its progress should be shown.</summary>
    public event Action<float, bool>? UpdatedInterstitialTriggerTime;

    public static bool InterstitialOnPause => InterstitialTimeLeft > 0;

    public static float InterstitialTimeLeft => Pause.InterstitialTriggerTime;

    public static float InterstitialTriggerDelay => Pause.InterstitialTriggerDelay;

    private static AdsSavedData Pause => SaveController.PlayerData.Ads;

    public static void InterstitialTimeTick(float seconds)
    {
        if (InterstitialOnPause)
            Pause.InterstitialTriggerTime = Math.Max(0, InterstitialTimeLeft - seconds);
    }

    public static void ClearTriggers() => MainThreadDispatcher.Instance.Enqueue(() =>
    {
        var (min, max) = Settings.RangeInterstitial;
        Pause.InterstitialTriggerTime = Pause.InterstitialTriggerDelay = Settings.IntervalInterstitial;

        // Not the rules' chance: a game must go the same way with ads and without.
        (Pause.InterstitialTriggerCount, Pause.InterstitialTriggerMax) = (0, Chance.Decor.Range(min, max));
    });

    public void GameStarted()
    {
        if (ActiveProvider)
            ClearTriggers();
    }

    public void ResetInterstitialTriggerTime(float delay, bool showProgress) => MainThreadDispatcher.Instance.Enqueue(() =>
    {
        Pause.InterstitialTriggerTime = Pause.InterstitialTriggerDelay = delay;
        UpdatedInterstitialTriggerTime?.Invoke(delay, showProgress);
    });
}
