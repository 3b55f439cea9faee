/*
 * Gives the placement ids that AdMobController takes as placementID and hands on unchanged to both
 * the provider and analytics. Changing a value would therefore split that placement's figures in
 * analytics.
 */
namespace Numen.Game.Services.Ads;

/// <summary>The places in the game that may ask for an ad, as analytics knows them.</summary>
public static class AdsPlacement
{
    public const string SKIPPABLE_ADS = "skippableads";
    public const string SKIPPABLE_TRIGGER_ADS = "triggerads";
    public const string SKIPPABLE_WIN = "win";
    public const string SKIPPABLE_LOSE = "lose";
    public const string PRE_ROLL = "pre_roll";
    public const string MID_ROLL = "mid_roll";
    public const string REWARDED = "rewarded";
    public const string REWARDED_WIN = "rewarded_win";
    public const string REWARDED_AUTO_TAP = "rewarded_auto_tap";
    /// <summary>
    /// The values do not all follow the names: this one is "reward_onlose", while the win's is
    /// "rewarded_win".
    /// </summary>
    public const string REWARDED_LOSE = "reward_onlose";
    public const string REWARDED_INCREASE_SPEED = "reward_speed";
    public const string REWARDED_PROMO = "reward_promo";
    public const string REWARDED_COMBO_EVENT = "reward_combo";
}
