/*
 * Wires the settings window's buttons to popups and services, and decides which of them are shown.
 * Init does the wiring and the checks made once, while AfterShow repeats what may differ between
 * showings. The mark for news is kept in step with the profile's version data.
 */
using Numen.Game.Core.Profile;
using Numen.Game.Core.Windows;
using Numen.Game.Interface.Menu.Popups;
using Numen.Game.Interface.Settings;
using Numen.Game.Interface.Sound;
using Numen.Game.Services.Links;
using Numen.Platform;

namespace Numen.Game.Interface.Menu;

/// <summary>The menu's settings, and the ways to the information popups. Every change is saved at once.</summary>
public sealed partial class SettingsWindowMainMenu : BaseMenuObject
{
    private readonly GameSettingsGroup _game = new(AudioClipType.MainMenu);

    public override void Init()
    {
        base.Init();
        _privacyButton.Clicked += () => Menu.OpenWindow<PrivacyPopup>();
        _termsButton.Clicked += () => Menu.OpenWindow<TermsPopup>();
        _improveAdsButton.Clicked += ShowAdConsent;
        _improveAdsButton.Node.SetActive(PlatformServices.Ads.HasConsentDialog);
        SetCheckmarkState(Player.Version.CheckmarkState);
        _devLogButton.Clicked += OpenDevLog;
        // The text is read at the click and set on the popup that OpenWindow returns, so it is
        // current each time.
        _contactInformation.Clicked += () =>
            Menu.OpenWindow<ContactInformationPopup>().SetText(ContactInformation.Instance.ContactInformation);
        ContactInformation.Instance.Initialize();
        CheckPlatform();
    }

    public override void AfterShow()
    {
        base.AfterShow();
        _game.Refresh();
        // Checked at each showing, so that information which came after Init is taken into
        // account.
        _contactInformation.Node.SetActive(ContactInformation.Instance.HasContactInformation);
    }

    private static void OnClickButtonClose() => Menu.OpenWindow<MenuWindowMain>();

    private static void Exit() => App.Quit();

    private static void ShowAdConsent() => PlatformServices.Ads.ShowConsentDialog(error =>
    {
        // A null error means there is nothing to report.
        if (error != null)
            PlatformServices.CrashReports.Log(error);
    });

    /// <summary>
    /// The assignment stores the flag in the profile and passes the same value on to the mark.
    /// </summary>
    private void SetCheckmarkState(bool hasNews) => _devLogCheckmark.SetActive(Player.Version.CheckmarkState = hasNews);

    private void OpenDevLog()
    {
        // Cleared before the save below, so that the saved profile already counts the news as
        // read.
        SetCheckmarkState(false);
        Menu.OpenWindow<DevLogWindow>();
        Player.Instance.SaveProfile();
    }

    private void CheckPlatform()
    {
        // Needs both a build that is not for PC and an address to open.
        _privacyButton.Node.SetActive(!Player.Instance.IsPCBuild && PrivacyPopup.Link.Length > 0);
        _termsButton.Node.SetActive(!Player.Instance.IsPCBuild && TermsPopup.Link.Length > 0);
    }
}
