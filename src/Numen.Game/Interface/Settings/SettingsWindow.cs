using Numen.Game.Core.Bus;
using Numen.Game.Core.Profile;
using Numen.Game.Core.Saving;
using Numen.Game.Core.Windows;
using Numen.Game.Interface.Menu;
using Numen.Game.Interface.Sound;
using Numen.Game.Interface.Tutorial;
using Numen.Game.Services.Analytics;
using Numen.Game.Services.Settings;
using Numen.Game.World.Clock;

namespace Numen.Game.Interface.Settings;

/// <summary>The game scene's settings, and the two ways out of a game. Every change is saved at once.</summary>
public sealed partial class SettingsWindow : BaseGameObject
{
    private bool _tutorialActive;
    private bool _tutorialActiveOnShowWindow;

    public override bool IsTimeBlocker => true;

    private static bool CanSaveGame => TimeController.Instance.CurrentTick > 0;

    private static TutorialWindow Tutorial => UIController.Instance.TutorialWindow;

    public static void SaveAndExit()
    {
        FirebaseAnalytics.LevelEnd("Exit", Player.Points.Points);
        if (CanSaveGame)
            Player.Instance.SaveGame();
        else
            Player.Instance.ClearSave();

        SaveController.SessionData.LastGameeStatus = LastGameeStatus.Exit;
        AudioController.Instance.StopAll();
        FadeLoader.Instance.LoadMenu();
    }

    /// <summary>Drops the run. The game scene then begins a new one with the same choices.</summary>
    public static void Restart()
    {
        Player.Instance.IsRestart = true;
        FirebaseAnalytics.LevelEnd("Restart", Player.Points.Points);
        new GameEvent(GameEventType.Restart, new GameData()).Dispatch();
        Player.Instance.ClearSave();
        FadeLoader.Instance.LoadGame();
    }

    public override void AfterShow()
    {
        base.AfterShow();
        _tutorialActive = _tutorialActiveOnShowWindow = SaveController.PlayerData.Tutorial.TutorialMainActive;
        _musicAnimator.Init(Player.Settings.Music);
        _soundAnimator.Init(Player.Settings.Sound);
        _pauseAnimator.Init(Player.Settings.Time);
        _tutorialAnimator.Init(_tutorialActive);
        _tutorialRow.SetActive(PlatformSettings.Instance.Tutorial.IsEnable);
        _exitButton.Label.SetKey(CanSaveGame ? "SettingsSaveExit" : "SettingsExit");
    }

    public override void AfterHide()
    {
        base.AfterHide();
        if (!_tutorialActive || _tutorialActiveOnShowWindow)
            return;

        Tutorial.RestartTutorial();
        SaveController.SessionData.SessionTutorial = true;
    }

    public void OnClickButtonClose() => Close();

    private void ActiveMusic()
    {
        SettingRows.Flip(ref Player.Settings.Music, _musicAnimator);
        if (Player.Settings.Music)
            AudioController.Instance.PlayMusic(AudioClipType.LevelMusic);
        else
            AudioController.Instance.StopMusic();
    }

    private void ActiveSound() => SettingRows.Flip(ref Player.Settings.Sound, _soundAnimator);

    private void ActivateTime()
    {
        SettingRows.Flip(ref Player.Settings.Time, _pauseAnimator);
        UIController.Instance.UpdateTimeBlocker();
    }

    private void ActiveTutorial()
    {
        TutorialWindow.SetActivateTutorial(_tutorialActive = !_tutorialActive);
        _tutorialAnimator.Set(_tutorialActive);
        if (_tutorialActive)
            return;

        Tutorial.CloseTutorial();
        SaveController.SessionData.SessionTutorial = false;
    }
}
