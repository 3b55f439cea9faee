/*
 * Keeps one screen across scene loads, found in the stage or spawned on first use of Instance, and
 * drives its bar, text and visibility. Callers show it and then move the bar at once or by tween;
 * a new bar change kills the tween before it, so the two never fight over the value. When the menu
 * scene loads while the screen is shown, it lets clicks through, fades out and hides itself.
 */
using Numen.Engine.Animation;
using Numen.Game.Scenes;

namespace Numen.Game.Core.Boot;

/// <summary>Covers the screen while the boot pipeline runs, and leaves when the main menu is up behind it.</summary>
public sealed partial class LoadingScreen : Component
{
    private const float FadeSeconds = 0.3f;

    private static readonly Lock _lock = new();
    private static LoadingScreen? _instance;

    private Tween? _tween;

    /// <summary>
    /// Dropping the instance at shutdown makes the next start in the same process look for a screen
    /// or spawn one again.
    /// </summary>
    static LoadingScreen() => App.OnEveryShutdown(() => _instance = null);

    public static LoadingScreen Instance
    {
        get
        {
            lock (_lock)
                return _instance ??= FindOrCreate();
        }
    }

    public bool IsShown { get; private set; }

    public float Progress { get => _progressSlider.Value; private set => _progressSlider.Value = value; }

    public string Text => _progressText.Text;

    public void Show(Action? onComplete = null)
    {
        _tween?.Kill();
        onComplete?.Invoke();
        (_group.Alpha, _group.BlocksPointer) = (1, true);
        Node.SetActive(true);
        IsShown = true;
    }

    public void Hide(Action? onComplete = null)
    {
        IsShown = false;
        Node.SetActive(false);
        onComplete?.Invoke();
        _tween?.Kill();
    }

    public void SetText(string text) => _progressText.Text = text;

    public void SetProgress(float value)
    {
        _tween?.Kill();
        Progress = value;
    }

    public void SetProgressTween(float value, float duration)
    {
        _tween?.Kill();
        // Only the goal is clamped, so 1.4 ends at a full bar of 1; the tween sets out from
        // whatever the bar shows now.
        _tween = Tween.To(Node, () => Progress, shown => Progress = shown, Mathematics.Clamp01(value), duration)
            .WithEase(Ease.Linear)
            .InRealTime();
    }

    /// <summary>Ends when the bar has arrived, or has been given another goal.</summary>
    public async Task SetProgressTweenTask(float value, float duration)
    {
        SetProgressTween(value, duration);
        // The local keeps watching this tween after a later call has put another in the field;
        // otherwise an early caller would wait for the newer goal.
        var tween = _tween!;
        await Wait.Until(() => !tween.IsActive);
    }

    protected override void OnCreate()
    {
        _versionText.Text = BuildVersionData.Load()?.Version ?? App.Version;
        Stage.SceneLoaded += OnSceneLoaded;
    }

    protected override void OnDestroy() => Stage.SceneLoaded -= OnSceneLoaded;

    private void OnSceneLoaded(string scene)
    {
        if (scene != SceneLoader.Menu || !IsShown)
            return;

        // The menu takes clicks at once; only the picture lingers.
        _group.BlocksPointer = false;
        // At a faded value of 0.25 the alpha is 0.75. Hide has to wait for the end, since it
        // deactivates the node that is fading.
        Tween.Progress(Node, FadeSeconds, faded => _group.Alpha = 1 - faded).InRealTime().OnComplete(() => Hide());
    }

    private static LoadingScreen FindOrCreate()
    {
        var found = Stage.FindAll<LoadingScreen>();
        if (found.Count > 1)
        {
            Log.Error("[Singleton] Something went really wrong  - there should never be more than 1 singleton! "
                + "Reopening the scene might fix it.");
        }

        if (found.Count > 0)
            return found[0];

        // A spawned screen must outlive the scene change that it covers.
        var screen = new LoadingScreen();
        Stage.KeepAcrossLoads(Stage.Spawn(screen.Node.Named("pfb_ui_scr_loading")));
        return screen;
    }
}
