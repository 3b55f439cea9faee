/*
 * Lays out the settings window: the shared sheet with this window's four buttons and a note below.
 * The close control and the resume button both end in OnClickButtonClose.
 */
namespace Numen.Game.Interface.Settings;

public sealed partial class SettingsWindow
{
    private const float ButtonWidth = 330;

    /// <summary>
    /// Kept in a field because AfterShow changes its label, depending on whether there is a game to
    /// save.
    /// </summary>
    private readonly Button _exitButton = Theme.Button("SettingsExit");

    protected override Node Build()
    {
        var achievements = Theme.Button("SettingsAchievements");
        return SettingRows.Sheet(
                _game,
                Theme.Row(
                        Theme.DangerButton("SettingsRestart").Width(ButtonWidth).OnClick(Restart),
                        achievements.Width(ButtonWidth),
                        _exitButton.Width(ButtonWidth).OnClick(SaveAndExit),
                        Theme.PrimaryButton("SettingsResume").Width(ButtonWidth).OnClick(OnClickButtonClose))
                    .With(new SocialPlatformSettingButtons(achievements)),
                Theme.Caption("SettingsRestartNote"))
            .ClosedBy(OnClickButtonClose);
    }
}
