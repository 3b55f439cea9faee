/*
 * Lays out the menu's settings: the shared settings group, a row of actions, a row of information
 * buttons and the build version. The buttons kept as fields get their handlers and visibility from
 * the other half of the class, while the rest get their behaviour here, from a component or a
 * direct handler.
 */
using Numen.Game.Interface.Settings;
using Numen.Game.Interface.Widgets;

namespace Numen.Game.Interface.Menu;

public sealed partial class SettingsWindowMainMenu
{
    private readonly Button _privacyButton = Theme.Button("SettingsPrivacy");
    private readonly Button _termsButton = Theme.Button("SettingsTerms");
    private readonly Button _improveAdsButton = Theme.Button("SettingsAdConsent");
    private readonly Button _contactInformation = Theme.Button("SettingsContact");
    private readonly Button _devLogButton = Theme.Button("SettingsDevLog");
    /// <summary>
    /// Marks unread news on the log's button; SetCheckmarkState shows and hides it.
    /// </summary>
    private readonly Node _devLogCheckmark = Theme.Icon("ExclamationThick", MedallionStyle.Red, 40).Named("News");

    protected override Node Build()
    {
        // Kept in a local because the component on the row needs this button as well.
        var achievements = Theme.Button("SettingsAchievements");
        return SettingRows.Sheet(
                _game,
                Theme.Column(
                    Theme.Row(
                        _devLogButton.Holding(_devLogCheckmark.Anchored(Anchor.TopRight, Anchor.Center, -8, -8).Floating()),
                        achievements,
                        Theme.Button("SettingsRateUs").With(new RateUsButton()),
                        Theme.DangerButton("MenuExit").OnClick(Exit)).With(new SocialPlatformSettingButtons(achievements)),
                    Theme.Row(_privacyButton, _termsButton, _improveAdsButton, _contactInformation),
                    Theme.Caption().With(new BuildVersion())).Spacing(10))
            .ClosedBy(OnClickButtonClose);
    }
}
