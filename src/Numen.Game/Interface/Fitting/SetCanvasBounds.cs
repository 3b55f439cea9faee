/*
 * Narrows a panel to the safe width of the screen, at the start and whenever ScreenExtensions
 * reports a turn or a new size.
 */
namespace Numen.Game.Interface.Fitting;

/// <summary>Keeps a panel clear of cut-outs at the sides of the screen.</summary>
public sealed class SetCanvasBounds(RectTransform panel) : Component
{
    public void UpdateSafeArea()
    {
        var safe = Screen.Display.SafeArea;
        // Only the sides count: the full height is passed on, and without a side cut-out the
        // anchors stay as they are.
        if (safe.Left > 0 || safe.Right < Screen.Width)
            ApplySafeArea(safe.Left, 0, safe.Width, Screen.Height, Screen.Width, Screen.Height);
    }

    public void ApplySafeArea(float xMin, float yMin, float width, float height, float screenWidth, float screenHeight)
    {
        // Anchors are fractions of the screen: 1800 safe pixels from 100 on, of 2000, give 0.05 to
        // 0.95.
        panel.AnchorMin = new Vector2(xMin / screenWidth, yMin / screenHeight);
        panel.AnchorMax = new Vector2((xMin + width) / screenWidth, (yMin + height) / screenHeight);
    }

    protected override void OnCreate()
    {
        var watcher = ScreenExtensions.Instance;
        watcher.ScreenOrientationChanged += UpdateSafeArea;
        watcher.ScreenResolutionsChanged += UpdateSafeArea;
        // The watcher outlives the scene and would go on calling a destroyed panel.
        WhenDestroyed(() =>
        {
            watcher.ScreenOrientationChanged -= UpdateSafeArea;
            watcher.ScreenResolutionsChanged -= UpdateSafeArea;
        });
    }

    protected override void OnStart() => UpdateSafeArea();
}
