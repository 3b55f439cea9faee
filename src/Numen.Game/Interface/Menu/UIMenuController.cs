/*
 * Manages the menu's windows, which share one canvas and are found by type. Init registers them,
 * prepares them and starts the routine that picks the first one to open. Opening a full window
 * hides the others, while a popup is laid over them. When closing leaves nothing open, the
 * previous full window comes back, or the main one if there is none.
 */
using Keelson.Core.Runtime;
using Numen.Game.Core;
using Numen.Game.Core.Input;
using Numen.Game.Core.Localization;
using Numen.Game.Core.Profile;
using Numen.Game.Core.Windows;
using Numen.Game.Core.Windows.Notices;
using Numen.Game.Interface.Fitting;
using Numen.Game.Interface.Sound;
using Numen.Game.Scenes;
using Numen.Game.World.Cameras;

namespace Numen.Game.Interface.Menu;

/// <summary>The menu's window manager: it opens and closes windows by type, routes the back key and leads to the game.</summary>
public sealed partial class UIMenuController : SceneSingleton<UIMenuController>
{
    public const string SCENE_NAME = SceneLoader.Menu;

    /// <summary>
    /// Keyed by the exact runtime type, so asking for a base class finds nothing.
    /// </summary>
    private readonly Dictionary<Type, BaseMenuObject> _dictWindowsByType = [];
    private InputControls? _controls;

    /// <summary>From the back to the front: the back key goes to the last open one, so popups follow what they cover.</summary>
    public IReadOnlyList<BaseMenuObject> Windows { get; init; } = [];

    /// <summary>The window that the current one replaced. Popups do not count.</summary>
    public BaseMenuObject? LastOpenedWindow { get; private set; }

    public MenuWindowMain MenuWindowMain { get; private set; } = null!;

    public SettingsWindowMainMenu? SettingsWindowMainMenu { get; private set; }

    /// <summary>
    /// Gives null for a type that is not registered, where OpenWindow and CloseWindow throw.
    /// </summary>
    public T? GetWindow<T>() where T : BaseMenuObject => (T?)_dictWindowsByType.GetValueOrDefault(typeof(T));

    /// <summary>The topmost open window.</summary>
    public BaseMenuObject? GetOpenedWindow() => Windows.LastOrDefault(window => window.IsOpen);

    public T OpenWindow<T>() where T : BaseMenuObject
    {
        var window = Registered<T>();
        OpenWindow(window);
        return window;
    }

    public void OpenWindow(BaseMenuObject window)
    {
        if (!window.IsPopUp)
        {
            // Must be read before the loop hides the others, or no open window would be left to
            // find.
            LastOpenedWindow = Windows.FirstOrDefault(other => other is { IsOpen: true, IsPopUp: false });
            foreach (var other in Windows.Where(other => other.IsOpen && other != window))
                other.Hide();
        }

        window.Show();
        UpdateActiveCamera();
    }

    public void CloseWindow<T>() where T : BaseMenuObject => CloseWindow(Registered<T>());

    public void CloseWindow(BaseMenuObject window)
    {
        window.Hide();
        // After settings replaced the main window, closing settings leaves nothing open, so the
        // main window returns. Closing a popup above settings leaves settings open, and only the
        // camera needs an update.
        if (GetOpenedWindow() == null)
            OpenWindow(LastOpenedWindow ?? MenuWindowMain);
        else
            UpdateActiveCamera();
    }

    /// <summary>
    /// The camera moves if an open full window allows it; popups have no say.
    /// </summary>
    public void UpdateActiveCamera() => MenuCameraController.Instance.SetMove(
        Windows.Any(window => window is { IsOpen: true, IsPopUp: false, CameraCanMove: true }));

    public void StartNewGame(string religionName)
    {
        // Set before loading starts, so that the game finds the name in the profile.
        Player.Religion.ReligionName = religionName;
        LoadGame();
    }

    public void LoadGame()
    {
        AudioController.Instance.StopAll();
        // Comes after StopAll, to keep new sounds from starting while the game loads.
        AudioController.Instance.CanPlaySounds = false;
        FadeLoader.Instance.LoadGame();
    }

    public void CloseGame()
    {
        Player.Instance.SaveProfile();
        App.Quit();
    }

    protected override void OnBuild()
    {
        var panel = Theme.Box([.. Windows.Select(window => window.Inactive().Node)]).Named("Windows").Stretch();
        Node.AddChild(Theme.Canvas(panel.With(new SetCanvasBounds(panel))));
    }

    protected override void Init()
    {
        foreach (var window in Windows)
        {
            // The first window of a type is kept. A later one is logged and is not prepared by the
            // loop below.
            if (!_dictWindowsByType.TryAdd(window.GetType(), window))
                Log.Error($"UIMenuController duplicate window:{window.GetType().Name}");
        }

        // Set before the loop, because a window may read it while being injected, as the debug
        // window does.
        MenuWindowMain = Registered<MenuWindowMain>();
        SettingsWindowMainMenu = GetWindow<SettingsWindowMainMenu>();
        // By now the whole register is filled, so a window can look up another whatever their
        // order, though that other may not have been initialized yet.
        foreach (var window in _dictWindowsByType.Values)
        {
            window.Inject();
            window.InjectView();
            window.Init();
        }

        MenuWindowMain.Hide();
        AudioController.Instance.PlayMusic(AudioClipType.MainMenu);
        StartRoutine(SetArchetypes());
        LocalizationManager.SelectedLanguageInProgress += ShowLocalizationWarning;
        ScreenExtensions.Instance.Create();

        _controls = new InputControls();
        _controls.Enable();
        _controls.UI.Back.Performed += _ => ClickBack();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The event belongs to the type and outlives this scene, so a handler left on it would be
        // called on a destroyed controller.
        LocalizationManager.SelectedLanguageInProgress -= ShowLocalizationWarning;
        _controls?.Dispose();
    }

    private T Registered<T>() where T : BaseMenuObject =>
        GetWindow<T>() ?? throw new InvalidOperationException($"UIMenuController not found window:{typeof(T).Name}");

    private void ClickBack() => GetOpenedWindow()?.ClickBackButton();

    private void ShowLocalizationWarning()
    {
        // The warning is raised only while the settings window is open.
        if (SettingsWindowMainMenu?.IsOpen == true)
            OpenWindow<LocalizationWarningMenuPopup>();
    }
}
