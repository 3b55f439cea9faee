using Numen.Game.Interface.Widgets;

namespace Numen.Game.Interface.Settings;

public sealed partial class SettingsWindow
{
    private const float ButtonWidth = 330;

    private readonly Button _exitButton = Theme.Button("SettingsExit").OnClick(SaveAndExit);
    private ToggleAnimated _musicAnimator = null!;
    private ToggleAnimated _soundAnimator = null!;
    private ToggleAnimated _pauseAnimator = null!;
    private ToggleAnimated _tutorialAnimator = null!;
    private Node _tutorialRow = null!;

    protected override Node Build()
    {
        var achievements = Theme.Button("SettingsAchievements");
        var game = SettingRows.Group(
            "SettingsGame",
            SettingRows.Switch("MusicNote", "SettingsMusic", ActiveMusic, out _musicAnimator),
            SettingRows.Switch("VolumeHigh", "SettingsSound", ActiveSound, out _soundAnimator),
            SettingRows.Switch("TimerSand", "SettingsPause", ActivateTime, out _pauseAnimator),
            _tutorialRow = SettingRows.Switch("School", "SettingsTutorial", ActiveTutorial, out _tutorialAnimator),
            SettingRows.Language());

        return Theme.Dialog(
                Theme.Title("MenuSettings"),
                Theme.Row(game, SettingRows.Display()).StretchChildren(),
                Theme.Row(
                        Theme.DangerButton("SettingsRestart").Width(ButtonWidth).OnClick(Restart),
                        achievements.Width(ButtonWidth),
                        _exitButton.Width(ButtonWidth),
                        Theme.PrimaryButton("SettingsResume").Width(ButtonWidth).OnClick(OnClickButtonClose))
                    .With(new SocialPlatformSettingButtons(achievements)),
                Theme.Caption("SettingsRestartNote"))
            .Width(1500)
            .ClosedBy(OnClickButtonClose);
    }
}
