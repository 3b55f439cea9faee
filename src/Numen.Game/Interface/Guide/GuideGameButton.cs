/*
 * Builds a "Help" icon button whose click asks the UIController, looked up at that moment, for the
 * GuideGameWindow.
 */
using Numen.Game.Core.Windows;

namespace Numen.Game.Interface.Guide;

/// <summary>The HUD's way to the guide.</summary>
public sealed class GuideGameButton : Component
{
    public static void OnButtonClick() => UIController.Instance.OpenWindow<GuideGameWindow>();

    protected override void OnBuild() => this.Holding(Theme.IconButton("Help").OnClick(OnButtonClick));
}
