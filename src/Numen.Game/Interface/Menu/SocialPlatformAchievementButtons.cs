using Numen.Game.Core.Windows.Notices;
using Numen.Game.Interface.Menu.Popups;
using Numen.Game.Services.Social;
using Numen.Platform;

namespace Numen.Game.Interface.Menu;

/// <summary>Makes the button on its node show the achievements, or else what stands in the way.</summary>
public sealed class SocialPlatformAchievementButtons : Component
{
    protected override void OnCreate() => Node.Require<Button>().Clicked += OnClick;

    private static void OnClick()
    {
        if (SocialPlatform.IsAuthenticated)
            SocialPlatform.ShowAchievements();
        else if (PlatformServices.Network.IsReachable)
            UIMenuController.Instance.OpenWindow<SocialPlatformAuthenticatePopup>();
        else
            UIMenuController.Instance.OpenWindow<ConnectionWarningMenuPopup>();
    }
}
