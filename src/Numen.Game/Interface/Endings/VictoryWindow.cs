using Numen.Game.Core.Localization;
using Numen.Game.Core.Profile;
using Numen.Game.Core.Saving;
using Numen.Game.Core.Windows;
using Numen.Game.Interface.Hud;
using Numen.Game.Interface.Menu;
using Numen.Game.Interface.Sound;
using Numen.Game.Services.Analytics;
using Numen.Game.Services.Remote;
using Numen.Game.Services.Review;
using Numen.Game.World.Clock;
using Numen.Game.World.Countries;

namespace Numen.Game.Interface.Endings;

/// <summary>The world is converted.</summary>
public sealed partial class VictoryWindow : BaseGameObject
{
    /// <summary>How many victories may lead to a request for a rating, unless a remote value says otherwise.</summary>
    private const int UsualRateUsLimit = 3;

    public override bool IsTimeBlocker => true;

    public override bool IsTimeBlockerForce => true;

    private static PlayerSavedData Profile => SaveController.PlayerData;

    /// <summary>The run is gone by now, so the game scene starts a new one with the same choices.</summary>
    public static void Restart() => FadeLoader.Instance.LoadGame();

    /// <summary>Leaves word for the main menu to ask for a rating.</summary>
    public static void OpenRateUs()
    {
        int limit = RemoteConfig.Instance.RateUsVictoryWindowShowAmount(out int remote) ? remote : UsualRateUsLimit;
        if (Profile.Session.RateUsVictoryShownCount >= limit)
            return;

        Profile.Session.RateUsVictoryShownCount++;
        SaveController.SavePlayer();
        SaveController.SessionData.NeedShowRateUs = true;
    }

    public static void OpenShareWindow()
    {
        ScreenshotController.Instance.TakeWinScreenshot(0);
        UIController.Instance.OpenWindow<ShareWindow>();
    }

    public override void AfterShow()
    {
        base.AfterShow();
        _shareButton.SetActive(false);
        _enlightenedCount.Text = Percent.Text(CountryController.Instance.TotalEnlightenmentPercent);
        _fanaticCount.Text = Percent.Text(CountryController.Instance.TotalFanaticPercent);
        _currentYearText.Text = $"{TimeController.Instance.CurrentTick} {LocalizationManager.Localize("MainTimerName")}";

        UIController.Instance.TutorialWindow.CloseTutorial();
        RecordVictory();
        _nextArchetypeInfoObject.Initialize();
    }

    public override void ClickBackButton() => OpenMainMenu();

    public void SetWinText() => _description.Text = LocalizationManager.Localize("WinDescription").ReplaceReligionName();

    /// <summary>While an archetype is locked, the first call only hands out the keys.</summary>
    public void OpenMainMenu()
    {
        if (Profile.RateUs is { RateGame: false, DelayBeforeShowRateUs: 0 })
            OpenRateUs();
        if (_nextArchetypeInfoObject.Show())
            return;

        FirebaseAnalytics.LevelEnd("Win", Player.Points.Points);
        Player.Instance.ClearSave();
        AudioController.Instance.StopAll();
        FadeLoader.Instance.LoadMenu();
    }

    private static void RecordVictory()
    {
        if (Profile.RateUs.DelayBeforeShowRateUs > 0)
            Profile.RateUs.DelayBeforeShowRateUs--;
        Profile.Session.FinishedGames++;
        SaveController.SessionData.LastGameeStatus = LastGameeStatus.Win;
        Player.Instance.CountNextDifficulty();
        Player.Instance.ClearSave();

        // Without a run nothing is saved on quitting, and the player may well quit right here.
        Player.Instance.SaveProfile();
    }
}
