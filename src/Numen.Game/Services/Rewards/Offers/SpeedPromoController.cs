/*
 * Opens the speed offer and grants the speed when the popup reports a reward. A new game also
 * resets the saved promotion flags.
 */
using Numen.Game.Core;
using Numen.Game.Core.Saving;
using Numen.Game.Core.Windows;
using Numen.Game.Services.Ads;
using Numen.Game.World.Clock;
using Numen.Game.World.Session;

namespace Numen.Game.Services.Rewards.Offers;

/// <summary>Offers the increased speed for an ad.</summary>
public sealed class SpeedPromoController : SceneSingleton<SpeedPromoController>
{
    /// <summary>Whether the HUD shows the offer's button. It is switched off.</summary>
    public bool IsEnable { get; }

    /// <summary>
    /// The popup calls OnResult when it finishes; with ads disabled, its ad button reports a reward
    /// without a video.
    /// </summary>
    public void OpenIncreaseSpeedFromAdsPopup() =>
        UIController.Instance.OpenWindow<IncreaseSpeedFromAdsPopup>().Set(AdsPlacement.REWARDED_INCREASE_SPEED, OnResult);

    protected override void Init()
    {
    }

    protected override void OnStart()
    {
        var saved = SaveController.PlayerData.SpeedPromo;
        // Only a start without game data resets the flags; otherwise the saved ones stand.
        if (SaveController.GameData == null)
            (saved.IsEnable, saved.IsClosed) = (true, false);
    }

    private void OnResult(bool isRewarded)
    {
        if (!isRewarded)
            return;

        // Set first, so the flag already stands when the button and the clock are updated.
        GameController.Instance.IncreaseSpeedFromAds = true;
        UIController.Instance.Main.UpdateIncreaseSpeedButton();
        TimeController.Instance.SetIncreasedSpeed();
    }
}
