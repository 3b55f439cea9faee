/*
 * Runs two things side by side during a game: a timer that takes seconds off the pause in the
 * profile, and a routine that only reads the pause and draws it. OnStart resets the pause, then
 * starts both at once if a game is already loaded, or waits for its Start event. Any later reset
 * by AdMobController restarts the drawing but not the timer.
 */
using Numen.Game.Core.Bus;
using Numen.Game.Core.Saving;
using Numen.Game.Core.Windows;
using Numen.Game.Services.Settings;

namespace Numen.Game.Services.Ads;

/// <summary>Counts the ad-free pause down while a game runs, and shows it on the HUD if there are interstitials.</summary>
public sealed class AdsPauseController : Component
{
    /// <summary>
    /// Both the timer's period and the seconds it takes off each time, so the two must stay equal.
    /// </summary>
    private const float Step = 1;

    private Routine? _barRoutine;

    private static AdMobController Ads => AdMobController.Instance;

    private static NoAdsVisualType VisualType => PlatformSettings.Instance.Advertisement.AdsSettings.AdsVisualType;

    private static NoAdsProgressBar Bar => UIController.Instance.Main.AdsPauseProgress;

    protected override void OnStart()
    {
        Bar.Init(VisualType);
        Ads.UpdatedInterstitialTriggerTime += OnPauseReset;
        Ads.GameStarted();
        if (!Ads.IsAdsEnabled)
            Bar.Hide();
        else if (SaveController.GameData != null)
            StartTimer();
        else
            this.Listen<GameEvent>(OnGameEvent);
    }

    /// <summary>
    /// Existing may be null at shutdown, and then there is nothing to unsubscribe from.
    /// </summary>
    protected override void OnDestroy() => AdMobController.Existing?.UpdatedInterstitialTriggerTime -= OnPauseReset;

    private static IEnumerable<Wait> FollowPause()
    {
        while (AdMobController.InterstitialOnPause)
        {
            Bar.Show(AdMobController.InterstitialTriggerDelay);
            Bar.UpdateValue(AdMobController.InterstitialTimeLeft);
            yield return Wait.RealSeconds(Step);
        }

        Bar.Hide();
    }

    private void OnGameEvent(GameEvent gameEvent)
    {
        if (gameEvent.EventSubtype == GameEventType.Start)
            StartTimer();
    }

    private void StartTimer()
    {
        RefreshBar(showProgress: true);
        // Runs even when the bar is hidden, so the pause still runs out.
        Timers.Every(Step, () => AdMobController.InterstitialTimeTick(Step), this);
    }

    private void OnPauseReset(float delay, bool showProgress) => RefreshBar(showProgress);

    private void RefreshBar(bool showProgress)
    {
        // The old routine must stop first, or it would go on writing to the same bar and hide it
        // when it ended.
        _barRoutine?.Stop();
        if (showProgress && Ads.InterstitialEnabled && VisualType != NoAdsVisualType.None)
            _barRoutine = StartRoutine(FollowPause());
        else
            Bar.Hide();
    }
}
