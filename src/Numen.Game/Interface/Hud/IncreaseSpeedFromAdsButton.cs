/*
 * Puts a green button in the HUD that passes each press on to the shared SpeedPromoController and
 * keeps no state itself.
 */
using Numen.Game.Services.Rewards.Offers;

namespace Numen.Game.Interface.Hud;

/// <summary>Opens the offer of the increased speed.</summary>
public sealed class IncreaseSpeedFromAdsButton : Component
{
    public static void OpenIncreaseSpeedFromAdsPopup() => SpeedPromoController.Instance.OpenIncreaseSpeedFromAdsPopup();

    protected override void OnBuild() =>
        this.Holding(Theme.IconButton("TimerSand", MedallionStyle.Green).OnClick(OpenIncreaseSpeedFromAdsPopup));
}
