using Numen.Game.Services.Social;

namespace Numen.Game.Interface.Settings;

/// <summary>The games service's part of a settings window. Signing in and the cloud copy are automatic.</summary>
/// <param name="buttonAchievements">Shown while signed in; so this component belongs on another node, such as its parent.</param>
public sealed class SocialPlatformSettingButtons(Button buttonAchievements) : Component
{
    protected override void OnCreate() => buttonAchievements.Clicked += SocialPlatform.ShowAchievements;

    protected override void OnEnable()
    {
        buttonAchievements.Interactable = true;
        buttonAchievements.Node.SetActive(SocialPlatform.IsAuthenticated);
    }
}
