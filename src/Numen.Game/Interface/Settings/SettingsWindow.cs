using Numen.Game.Core.Bus;
using Numen.Game.Core.Profile;
using Numen.Game.Core.Saving;
using Numen.Game.Core.Windows;
using Numen.Game.Interface.Menu;
using Numen.Game.Interface.Sound;
using Numen.Game.Interface.Tutorial;
using Numen.Game.Services.Analytics;
using Numen.Game.World.Clock;

namespace Numen.Game.Interface.Settings;

/// <summary>The game scene's settings, and the two ways out of a game.</summary>
public sealed partial class SettingsWindow : BaseGameObject
{
    private readonly GameSettingsGroup _game = new(AudioClipType.LevelMusic)
    {
        TimeChanged = () => UIController.Instance.UpdateTimeBlocker(),
        TutorialSwitchedOff = CloseTutorial,
    };

    private bool _tutorialActiveOnShowWindow;
    private bool _isSaving;

    public override bool IsTimeBlocker => true;

    private static bool CanSaveGame => TimeController.Instance.CurrentTick > 0;

    private static TutorialWindow Tutorial => UIController.Instance.TutorialWindow;

    /// <summary>Leaves for the menu once the game is on the disk. If it cannot be written, the player is asked what to do.</summary>
    public void SaveAndExit() => SaveThenExit().Forget();

    /// <summary>Leaves for the menu with the game as it was last saved, which is what Continue then offers.</summary>
    public static void ExitUnsaved()
    {
        Player.Instance.ForgetUnsavedRun();
        Exit();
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
        _tutorialActiveOnShowWindow = GameSettingsGroup.TutorialActive;
        _game.Refresh();
        _exitButton.Label.SetKey(CanSaveGame ? "SettingsSaveExit" : "SettingsExit");
    }

    public override void AfterHide()
    {
        base.AfterHide();
        if (!GameSettingsGroup.TutorialActive || _tutorialActiveOnShowWindow)
            return;

        Tutorial.RestartTutorial();
        SaveController.SessionData.SessionTutorial = true;
    }

    public void OnClickButtonClose() => Close();

    private static void Exit()
    {
        FirebaseAnalytics.LevelEnd("Exit", Player.Points.Points);
        SaveController.SessionData.LastGameeStatus = LastGameeStatus.Exit;
        AudioController.Instance.StopAll();
        FadeLoader.Instance.LoadMenu();
    }

    private async Task SaveThenExit()
    {
        if (_isSaving)
            return;

        if (!CanSaveGame)
        {
            Player.Instance.ClearSave();
            Exit();
            return;
        }

        _isSaving = true;
        bool saved = await Player.Instance.SaveGame();
        _isSaving = false;
        if (saved)
        {
            Exit();
            return;
        }

        // This says all that the notice of a refused save would.
        SaveHealth.TakeNews();
        UIController.Instance.OpenWindow<UnsavedExitPopup>();
    }

    private static void CloseTutorial()
    {
        Tutorial.CloseTutorial();
        SaveController.SessionData.SessionTutorial = false;
    }
}
