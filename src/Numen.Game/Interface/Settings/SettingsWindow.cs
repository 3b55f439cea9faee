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

    private static void CloseTutorial()
    {
        Tutorial.CloseTutorial();
        SaveController.SessionData.SessionTutorial = false;
    }
}
