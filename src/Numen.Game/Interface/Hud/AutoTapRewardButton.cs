/*
 * Builds a green icon button whose click asks the UIController, looked up at that moment, for the
 * AutoTapRewardPopup window.
 */
using Numen.Game.Core.Windows;
using Numen.Game.Services.Rewards;

namespace Numen.Game.Interface.Hud;

/// <summary>Opens the offer of the auto-tapper.</summary>
public sealed class AutoTapRewardButton : Component
{
    public static void OpenAutoTapPopup() => UIController.Instance.OpenWindow<AutoTapRewardPopup>();

    protected override void OnBuild() =>
        this.Holding(Theme.IconButton("GestureTap", MedallionStyle.Green).OnClick(OpenAutoTapPopup));
}
