/*
 * Keeps the game scene's windows in one ordered list and moves them between open and closed.
 * OnBuild hangs them under this node; Init indexes them by type, initialises them and opens
 * MainWindow. From then on OpenWindow and CloseWindow make the changes, and both lead to
 * recomputing, from the windows' IsOpen flags, whether the clock is blocked and what
 * ChangeActiveMainWindow reports. Game events, the back key and the language warning feed into
 * these same paths.
 */
using Numen.Game.Abilities.Book;
using Numen.Game.Core.Bus;
using Numen.Game.Core.Input;
using Numen.Game.Core.Localization;
using Numen.Game.Core.Profile;
using Numen.Game.Core.Windows.Notices;
using Numen.Game.Events.Popups;
using Numen.Game.Interface.Endings;
using Numen.Game.Interface.Hud;
using Numen.Game.Interface.Settings;
using Numen.Game.Interface.Tutorial;
using Numen.Game.World.Clock;

namespace Numen.Game.Core.Windows;

/// <summary>Opens and closes the game scene's windows, shows the HUD when none is open, and stops the clock for them.</summary>
public sealed class UIController : SceneSingleton<UIController>
{
    private readonly Dictionary<Type, BaseGameObject> _dictWindowsByType = [];
    private List<BaseGameObject> _windows = [];
    private InputControls? _controls;

    /// <summary>Raised after every open and close: true when only the HUD and the always-on windows are open.</summary>
    public event Action<bool>? ChangeActiveMainWindow;

    /// <summary>Every window of the scene, from the bottom to the top. The back key goes to the topmost open one.</summary>
    public IReadOnlyList<BaseGameObject> Windows
    {
        get => _windows;
        init => _windows = [.. value];
    }

    public MainWindow Main { get; private set; } = null!;

    public TutorialWindow TutorialWindow { get; private set; } = null!;

    public AbilityWindow AbilityWindow { get; private set; } = null!;

    private bool IsTutorialStepOpen => TutorialWindow.CurrentTutorial.IsOpen;

    /// <summary>
    /// Looks up the exact runtime type, so asking for a base class gives null, as does asking
    /// before Init has filled the dictionary.
    /// </summary>
    public T? GetWindow<T>() where T : BaseGameObject => (T?)_dictWindowsByType.GetValueOrDefault(typeof(T));

    public T OpenWindow<T>(params object[] args) where T : BaseGameObject
    {
        var window = GetWindow<T>() ?? throw new InvalidOperationException($"UIController not found window:{typeof(T).FullName}");
        window.BeforeShow(args);
        if (!window.IsPopUp)
        {
            // A full window also hides open popups. It skips itself, so reopening an open window
            // does not hide it first.
            foreach (var other in _windows.Where(other => other != window && other is { IsAlwaysOn: false, IsOpen: true }))
                other.Hide();
        }

        window.Show();
        UpdateTimeBlocker();
        UpdateActiveMainWindow();
        return window;
    }

    public void CloseWindow<T>() where T : BaseGameObject
    {
        if (GetWindow<T>() is { } window)
            CloseWindow(window);
    }

    public void CloseWindow(BaseGameObject window)
    {
        window.Hide();
        // Once only always-on windows are left open, MainWindow is opened; that call does both
        // updates itself, hence the early return.
        if (_windows.TrueForAll(other => other.IsAlwaysOn || !other.IsOpen))
        {
            OpenWindow<MainWindow>();
            return;
        }

        UpdateTimeBlocker();
        UpdateActiveMainWindow();
    }

    public bool PopupIsOpen() => _windows.Exists(window => window is { IsOpen: true, IsPopUp: true });

    /// <summary>
    /// Blocked is recomputed only when this is called, so a change in the tutorial or the event
    /// popups needs a call too. The player's time setting picks the flag that counts: a window with
    /// only IsTimeBlocker true stops the clock while the setting is on, and lets it run while it is
    /// off.
    /// </summary>
    public void UpdateTimeBlocker() => TimeController.Instance.Blocked =
        (TutorialWindow.TutorialAny && IsTutorialStepOpen) || EventPopupController.Existing?.HoldsClock == true ||
        _windows.Exists(window => window.IsOpen && (Player.Settings.Time ? window.IsTimeBlocker : window.IsTimeBlockerForce));

    public void UpdateActiveMainWindow() => ChangeActiveMainWindow?.Invoke(
        !_windows.Exists(window => window is { IsAlwaysOn: false, IsOpen: true } && window != Main));

    // The manager's node is the windows' parent, so the list is also the order of drawing.
    protected override void OnBuild()
    {
        this.Stretch();
        foreach (var window in _windows)
            Node.AddChild(window);
    }

    protected override void Init()
    {
        List<BaseGameObject> registered = [];
        foreach (var window in _windows)
        {
            // A second window of the same type stays in the list and in the scene, but gets no
            // Init and cannot be looked up.
            if (_dictWindowsByType.TryAdd(window.GetType(), window))
                registered.Add(window);
            else
                Log.Error($"UIController duplicate window:{window.GetType().FullName}");
        }

        Main = GetWindow<MainWindow>()!;
        TutorialWindow = GetWindow<TutorialWindow>()!;
        AbilityWindow = GetWindow<AbilityWindow>()!;
        // A separate loop, so that a window's Init can already look up the others.
        foreach (var window in registered)
        {
            window.InjectView();
            window.Init();
        }

        this.Listen<GameEvent>(OnGameEvent);
        LocalizationManager.SelectedLanguageInProgress += ShowLocalizationWarning;
        // Must follow the loop above, because BaseGameObject.Init sets IsOpen back to IsAlwaysOn
        // and would undo an earlier opening.
        OpenWindow<MainWindow>();
        Main.RehearseTimeControls();
        AbilityWindow.Rehearse();
        GetWindow<EventPopup>()?.Rehearse();

        _controls = new InputControls();
        _controls.Enable();
        _controls.UI.Back.Performed += _ => ClickBack();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The event belongs to the type and not to this scene, so a handler left on it would keep
        // this controller reachable and still be called after its end.
        LocalizationManager.SelectedLanguageInProgress -= ShowLocalizationWarning;
        _windows.ForEach(window => window.Destroy());
        _controls?.Dispose();
    }

    private void ClickBack()
    {
        // The tip holds the key only while it is on screen: a window opened before the founding must still close.
        if (!Main.CuntryPickTipLabel.ActiveInHierarchy && !IsTutorialStepOpen)
            _windows.FindLast(window => window.IsOpen && window != TutorialWindow)?.ClickBackButton();
    }

    private void ShowLocalizationWarning()
    {
        if (GetWindow<SettingsWindow>()?.IsOpen == true)
            OpenWindow<LocalizationWarningGamePopup>();
    }

    private void OnGameEvent(GameEvent gameEvent)
    {
        // The window opens first and its text is set on the returned instance. A Lose event must
        // carry a Target.
        if (gameEvent.EventSubtype == GameEventType.Lose)
            OpenWindow<LoseWindow>().SetText(gameEvent.Target!.EndType);
        else if (gameEvent.EventSubtype == GameEventType.Win)
            OpenWindow<VictoryWindow>().SetWinText();
    }
}
