using Numen.Game.Core.Bus;
using Numen.Game.Core.Profile;
using Numen.Game.Core.Saving;
using Numen.Game.Core.Windows;
using Numen.Game.Interface.Hud;
using Numen.Game.Services.Settings;
using Numen.Game.World.Clock;
using Numen.Game.World.Countries;

namespace Numen.Game.Interface.Tutorial;

/// <summary>Leads a newcomer through the first minutes: it opens one step at a time, and waits until it is done.</summary>
public sealed partial class TutorialWindow : BaseGameObject
{
    private List<TutorialInsert> _tutorials = [];
    private int _currentTutorialIndex;
    private MapCountry? _selectedCountry;

    public override bool IsAlwaysOn => true;

    public bool TutorialMainActive { get; private set; } = true;

    public bool TutorialAny => TutorialMainActive;

    /// <summary>The step that is open, or was last.</summary>
    public TutorialInsert CurrentTutorial => _tutorials[_currentTutorialIndex];

    /// <summary>The abilities that the current step asks the player to pick.</summary>
    public List<int> TargetAbilityID { get; } = [];

    /// <summary>The line of steps about the book's pages never runs.</summary>
    public bool TutorialAbilityTipActive => false;

    /// <summary>The line of steps about the types of land never runs.</summary>
    public bool TutorialAbilityCategoryInfoActive => false;

    private static MainWindow Main => UIController.Instance.Main;

    private static TutorialSavedData Saved => SaveController.PlayerData.Tutorial;

    public static void SetActivateTutorial(bool active)
    {
        Saved.TutorialMainActive = Saved.TutorialAbilityTipActive = Saved.TutorialAbilityCategoryInfoActive = active;
        Player.Instance.SaveProfile();
    }

    public static void CloseTutorialInsert(TutorialInsert insert)
    {
        insert.CloseInsert();
        insert.Node.SetActive(false);
    }

    public override void Init()
    {
        base.Init();
        this.Listen<GameEvent>(OnGameEvent);
        this.Listen<CountryEvent>(OnCountryEvent);

        TutorialMainActive =
            PlatformSettings.Instance.Tutorial.IsEnable && Saved.TutorialMainActive && SaveController.GameData == null;
        SaveController.SessionData.SessionTutorial = TutorialMainActive;
        SaveController.PlayerData.Session.IsFirstSession = false;
        Main.SetAutoTapRewardButton(true);
        Main.UpdateIncreaseSpeedButton();

        // The first step undoes some of what the game sets up as it starts.
        if (TutorialMainActive)
            Timers.After(Wait.EndOfFrame, () => OpenTutorialInsert(0), this);
    }

    public void NextTutorial()
    {
        if (TutorialMainActive && CurrentTutorial.StepName == TutorialStep.GrowthBelieversInfo)
        {
            Saved.TutorialMainActive = false;
            Player.Instance.SaveProfile();
        }

        if (_currentTutorialIndex + 1 < _tutorials.Count)
            OpenTutorialInsert(_currentTutorialIndex + 1);
        else
            FinishTutorial();
    }

    public void StartTutorialStep(TutorialStep step) =>
        OpenTutorialInsert(_tutorials.FindIndex(insert => insert.StepName == step));

    /// <summary>Takes up the lessons where the game has got to.</summary>
    public void RestartTutorial()
    {
        TutorialMainActive = true;
        if (!TryStartTutorial())
            FinishTutorial();
    }

    /// <summary>Ends the tutorial for good.</summary>
    public void CloseTutorial()
    {
        FinishTutorial();
        SetActivateTutorial(false);
    }

    public void CloseCurrentTutorialInsert() => CloseTutorialInsert(CurrentTutorial);

    private void OpenTutorialInsert(int index)
    {
        CloseCurrentTutorialInsert();
        _currentTutorialIndex = index;
        if (!TutorialMainActive)
            return;

        CurrentTutorial.Node.SetActive(true);
        CurrentTutorial.OpenInsert();
        Main.SetGraphicRaycaster(true);
        BeginStep(CurrentTutorial);
    }

    // The saved flags stay as they are, but in this game no later click may wake a step again.
    private void FinishTutorial()
    {
        TutorialMainActive = false;
        CloseCurrentTutorialInsert();
        Main.SetGraphicRaycaster(true);

        // Before the founding the HUD has none of these, and brings them in by itself.
        if (!TimeController.Instance.GameStarted)
            return;

        Main.SetActiveTimeAndNews(true);
        Main.SetActivePremiumAmuletButtom(true);
        Main.SetAutoTapRewardButton(true);
        Main.UpdateIncreaseSpeedButton();
        Main.SetActiveBookAndAtheism(true);
        Main.SetActiveHomeButton(true);
        Main.SetGlobalCountryInfoButton(true);
    }

    private void OnGameEvent(GameEvent gameEvent)
    {
        if (TutorialMainActive && gameEvent.EventSubtype == GameEventType.Start)
            NextTutorial();
    }

    private void OnCountryEvent(CountryEvent countryEvent)
    {
        if (!TutorialMainActive || countryEvent.EventSubtype != CountryEventType.Selected)
            return;

        _selectedCountry = countryEvent.Target;
        switch (CurrentTutorial.StepName, _selectedCountry)
        {
            case (TutorialStep.ChooseTerritory, not null):
                NextTutorial();
                break;
            case (TutorialStep.ConfirmTerritory, null):
                StartTutorialStep(TutorialStep.ChooseTerritory);
                break;

            // The start bubble moves to whichever land is chosen.
            case (TutorialStep.ConfirmTerritory, { } country):
                PointAtBubbleOf(country);
                break;
        }
    }
}
