using System.Text.Json.Serialization;

namespace Numen.Game.Services.Settings;

/// <summary>The pacing of interstitials. Remote parameters override it through the setters, for one run.</summary>
public sealed class AdsSettings
{
    public bool DisableAds { get; init; }

    /// <summary>On only when switched on and a first level is set.</summary>
    [JsonInclude]
    public bool EnableInterstitial { get => field && LevelStartInterstitial > 0; private set; }

    [JsonInclude]
    public NoAdsVisualType AdsVisualType { get; private set; } = NoAdsVisualType.Fill;

    [JsonInclude]
    public bool EnableInterstitialWin { get; private set; }

    [JsonInclude]
    public bool EnableInterstitialLose { get; private set; }

    [JsonInclude]
    public bool EnableInterstitialCloseBook { get; private set; } = true;

    /// <summary>Seconds without ads after an interstitial and at a game's start.</summary>
    [JsonInclude]
    public int IntervalInterstitial { get; private set; } = 120;

    /// <summary>Seconds without ads after a rewarded one.</summary>
    [JsonInclude]
    public int IntervalInterstitialFromReward { get; private set; } = 120;

    /// <summary>The count of started games from which interstitials may show.</summary>
    [JsonInclude]
    public int LevelStartInterstitial { get; private set; } = 1;

    [JsonInclude]
    public InterstitialRange RangeInterstitial { get; private set; } = new(1, 3);

    public void SetInterstitialEnable(bool enable) => EnableInterstitial = enable;

    public void SetInterstitialWin(bool enable) => EnableInterstitialWin = enable;

    public void SetInterstitialLose(bool enable) => EnableInterstitialLose = enable;

    public void SetInterstitialCloseBook(bool enable) => EnableInterstitialCloseBook = enable;

    public void SetInterstitialInterval(int seconds) => IntervalInterstitial = seconds;

    public void SetInterstitialIntervalFromReward(int seconds) => IntervalInterstitialFromReward = seconds;

    public void SetNoAdsVisualType(NoAdsVisualType type) => AdsVisualType = type;

    public void SetInterstitialLevelStart(int level) => LevelStartInterstitial = level;

    public void SetInterstitialRange(int x, int y) => RangeInterstitial = new(x, y);
}
