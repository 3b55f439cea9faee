namespace Numen.Game.Interface.Fitting;

/// <summary>Looks at the screen once a second, for the whole run, and reports when it has turned or changed its size.</summary>
public sealed class ScreenExtensions : Component
{
    private const float Interval = 1;

    private static ScreenExtensions? _instance;

    private ScreenOrientation _screenOrientation;
    private int _screenWidth;
    private int _screenHeight;

    static ScreenExtensions() => App.OnEveryShutdown(() => _instance = null);

    public event Action? ScreenOrientationChanged;

    public event Action? ScreenResolutionsChanged;

    public static ScreenExtensions Instance
    {
        get
        {
            if (_instance == null)
                Stage.KeepAcrossLoads(Stage.Spawn(_instance = new ScreenExtensions()));
            return _instance;
        }
    }

    /// <summary>Asking for <see cref="Instance"/> has done the work; this only lets a caller say so.</summary>
    public void Create()
    {
    }

    protected override void OnStart() => StartRoutine(Watch());

    private IEnumerable<Wait> Watch()
    {
        (_screenOrientation, _screenWidth, _screenHeight) = (Screen.Orientation, Screen.Width, Screen.Height);
        while (true)
        {
            yield return Wait.RealSeconds(Interval);

            if (_screenOrientation != Screen.Orientation)
            {
                _screenOrientation = Screen.Orientation;
                Log.Guard(ScreenOrientationChanged);
            }

            if (_screenWidth != Screen.Width || _screenHeight != Screen.Height)
            {
                (_screenWidth, _screenHeight) = (Screen.Width, Screen.Height);
                Log.Guard(ScreenResolutionsChanged);
            }
        }
    }
}
