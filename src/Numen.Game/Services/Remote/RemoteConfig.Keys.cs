/*
 * Gives each remote parameter a typed getter on top of the shared lookups, so that key texts and
 * value types are fixed in one place. A getter returns whether a usable value was found; on false
 * the caller applies its own fallback and ignores the out value. Methods can be renamed freely,
 * but a changed key text no longer finds its remote value.
 */
using System.Diagnostics.CodeAnalysis;
using Numen.Game.Services.Rewards;

namespace Numen.Game.Services.Remote;

public sealed partial class RemoteConfig
{
    /// <summary>
    /// The result and the value answer different questions: "0" returns true with value false,
    /// while an absent key or a text such as "maybe" returns false.
    /// </summary>
    public bool InterstitialEnable(out bool value) => TryGetBoolValue("int_enable", out value);

    public bool InterstitialWin(out bool value) => TryGetBoolValue("int_win", out value);

    public bool InterstitialLose(out bool value) => TryGetBoolValue("int_lose", out value);

    public bool InterstitialCloseBook(out bool value) => TryGetBoolValue("int_close_book", out value);

    public bool InterstitialMinInterval(out int value) => TryGetIntValue("int_min_interval", out value);

    public bool InterstitialMinIntervalFromReward(out int value) => TryGetIntValue("reward_min_interval", out value);

    /// <summary>A range with fewer than its two bounds counts as absent.</summary>
    public bool InterstitialRange(out int[] value) =>
        OrEmpty(TryGetIntArrayValue("InterstitialRange", out value) && value.Length >= 2, ref value, []);

    /// <summary>
    /// A number and not a switch: the text "true" doesn't convert and so counts as absent.
    /// </summary>
    public bool NoAdsMode(out int value) => TryGetIntValue("no_ads_mode", out value);

    public bool InterstitialLevelStart(out int value) => TryGetIntValue("int_level_start", out value);

    public bool AppOpenAdIsEnabled(out bool value) => TryGetBoolValue("app_open_ads_is_enabled", out value);

    /// <summary>
    /// "0.5" is passed on; "0", "-1" and a text that is no number return false with value 0.
    /// </summary>
    public bool NormalTickDuration(out float value) => TryGetTickLength("NormalTickDuration", out value);

    public bool IncreasedTickDuration(out float value) => TryGetTickLength("IncreasedTickDuration", out value);

    /// <summary>
    /// "1;2;3" gives three numbers, and one bad piece, as in "1;x;3", makes the whole list absent.
    /// The length is not checked here, so an index needs a check by the caller.
    /// </summary>
    public bool ArchetypeKeysPerWin(out int[] value) => TryGetIntArrayValue("keys_per_win", out value);

    public bool ArchetypePointsToOpen(out int[] value) => TryGetIntArrayValue("ArchetypePointsToOpen", out value);

    public bool EventDuration(out int value) => TryGetIntValue("event_duration", out value);

    public bool BonusPointDuration(out int value) => TryGetIntValue("bonus_point_duration", out value);

    public bool TutorialEnable(out bool value) => TryGetBoolValue("tutorial_enable", out value);

    /// <summary>
    /// The spelling "arhetype" is part of the key; changing it would ask for a different parameter.
    /// </summary>
    public bool RateUsArhetypeWindowShowAmount(out int value) => TryGetIntValue("rate_us_arhetype_window_show_amount", out value);

    public bool RateUsVictoryWindowShowAmount(out int value) => TryGetIntValue("rate_us_victory_window_show_amount", out value);

    public bool RateUsNative(out bool value) => TryGetBoolValue("rate_us_native", out value);

    public bool ChestMaxUseCount(out int value) => TryGetIntValue("ChestMaxUseCount", out value);

    public bool ChestDelayStartMinMax(out int[] value) => TryGetIntArrayValue("ChestDelayStartMinMax", out value);

    public bool NewRewardsIsEnable(out bool value) => TryGetBoolValue("NewRewardsIsEnable", out value);

    public bool NewRewardsTick(out int value) => TryGetIntValue("NewRewardsTick", out value);

    /// <summary>
    /// Holds pairs such as "Kind=3", separated by semicolons, where Kind is the name of a
    /// RewardType member.
    /// </summary>
    public bool NewRewardsWeight([NotNullWhen(true)] out Dictionary<RewardType, int>? value) =>
        TryGetWeights("NewRewardsWeight", out value);

    public bool NewRewardsWeightAfter([NotNullWhen(true)] out Dictionary<RewardType, int>? value) =>
        TryGetWeights("NewRewardsWeightAfter", out value);

    // A tick without length would run the whole game in a moment.
    private bool TryGetTickLength(string key, out float value) =>
        OrEmpty(TryGetFloatValue(key, out value) && value > 0, ref value, 0);

    private bool TryGetWeights(string key, [NotNullWhen(true)] out Dictionary<RewardType, int>? value)
    {
        // Only an absent key gives null. A text whose pairs are all faulty still returns true,
        // with an empty dictionary, so true doesn't promise any weights.
        value = TryGetValue(key, out string text) ? Parse(text) : null;
        return value != null;
    }
}
