using Numen.Game.Services.Settings;

namespace Numen.Game.Interface.Settings;

/// <summary>The full-screen switch, on platforms that have a choice.</summary>
public sealed class ResolutionButton() : SettingSwitch("Fullscreen", "SettingsFullScreen")
{
    protected override bool Setting
    {
        get => Screen.Display.FullScreen;
        set => Screen.Display.FullScreen = value;
    }

    protected override void OnCreate() => Node.SetActive(PlatformSettings.Instance.IsResolution);
}
