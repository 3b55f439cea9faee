/*
 * Enables the camera on its node and remembers the controller that started last, as a fallback
 * between `Camera.Main` and a search of the stage.
 */
using Numen.Engine.Graphics;

namespace Numen.Game.World.Cameras;

/// <summary>Switches its camera on, and offers it as the main one.</summary>
public sealed class CameraMainController : CameraResolutionController
{
    private static CameraMainController? _instance;

    static CameraMainController() => App.OnEveryShutdown(() => _instance = null);

    /// <summary>
    /// A destroyed controller may still be in `_instance`, so it is passed over.
    /// </summary>
    public static Camera? GetMainCamera() =>
        Camera.Main ?? (_instance is { IsDestroyed: false } holder ? holder.Camera : null) ?? Stage.Find<Camera>();

    protected override void Init()
    {
        base.Init();
        Camera?.Enabled = true;
        _instance = this;
    }
}
