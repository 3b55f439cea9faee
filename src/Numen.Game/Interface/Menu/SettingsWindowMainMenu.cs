using Numen.Game.Core.Profile;
using Numen.Game.Core.Saving;
using Numen.Game.Core.Windows;
using Numen.Game.Interface.Menu.Popups;
using Numen.Game.Interface.Settings;
using Numen.Game.Interface.Sound;
using Numen.Game.Interface.Tutorial;
using Numen.Game.Services.Links;
using Numen.Game.Services.Settings;
using Numen.Platform;

namespace Numen.Game.Interface.Menu;

/// <summary>The menu's settings, and the ways to the information popups. Every change is saved at once.</summary>
public sealed partial class SettingsWindowMainMenu : BaseMenuObject
{
    private static bool TutorialActive => SaveController.PlayerData.Tutorial.TutorialMainActive;

    public override void Init()
    {
        base.Init();
        _privacyButton.Clicked += () => Menu.OpenWindow<PrivacyPopup>();
        _termsButton.Clicked += () => Menu.OpenWindow<TermsPopup>();
        _improveAdsButton.Clicked += ShowAdConsent;
        _improveAdsButton.Node.SetActive(PlatformServices.Ads.HasConsentDialog);
        SetCheckmarkState(Player.Version.CheckmarkState);
        _devLogButton.Clicked += OpenDevLog;
        _contactInformation.Clicked += () =>
            Menu.OpenWindow<ContactInformationPopup>().SetText(ContactInformation.Instance.ContactInformation);
        ContactInformation.Instance.Initialize();
        CheckPlatform();
        _tutorialRow.SetActive(PlatformSettings.Instance.Tutorial.IsEnable);
    }

    public override void AfterShow()
    {
        base.AfterShow();
        _musicAnimator.Init(Player.Settings.Music);
        _soundAnimator.Init(Player.Settings.Sound);
        _pauseAnimator.Init(Player.Settings.Time);
        _tutorialAnimator.Init(TutorialActive);
        _contactInformation.Node.SetActive(ContactInformation.Instance.HasContactInformation);
    }

    private static void OnClickButtonClose() => Menu.OpenWindow<MenuWindowMain>();

    private static void Exit() => App.Quit();

    private static void ShowAdConsent() => PlatformServices.Ads.ShowConsentDialog(error =>
    {
        if (error != null)
            PlatformServices.CrashReports.Log(error);
    });

    private void ActiveMusic()
    {
        SettingRows.Flip(ref Player.Settings.Music, _musicAnimator);
        if (Player.Settings.Music)
            AudioController.Instance.PlayMusic(AudioClipType.MainMenu);
        else
            AudioController.Instance.StopMusic();
    }

    private void ActiveSound() => SettingRows.Flip(ref Player.Settings.Sound, _soundAnimator);

    private void ActivateTime() => SettingRows.Flip(ref Player.Settings.Time, _pauseAnimator);

    private void ActiveTutorial()
    {
        TutorialWindow.SetActivateTutorial(!TutorialActive);
        _tutorialAnimator.Set(TutorialActive);
    }

    private void SetCheckmarkState(bool hasNews) => _devLogCheckmark.SetActive(Player.Version.CheckmarkState = hasNews);

    private void OpenDevLog()
    {
        SetCheckmarkState(false);
        Menu.OpenWindow<DevLogWindow>();
        Player.Instance.SaveProfile();
    }

    private void CheckPlatform()
    {
        _privacyButton.Node.SetActive(!Player.Instance.IsPCBuild && PrivacyPopup.Link.Length > 0);
        _termsButton.Node.SetActive(!Player.Instance.IsPCBuild && TermsPopup.Link.Length > 0);
    }
}
