using Numen.Engine.Graphics;

namespace Numen.Game.Interface.Fitting;

/// <summary>Switches its camera on and offers it as the scene's main one.</summary>
public sealed class CameraMainController : CameraResolutionController
{
    private static CameraMainController? _instance;

    static CameraMainController() => App.OnEveryShutdown(() => _instance = null);

    public static Camera? GetMainCamera() =>
        Camera.Main ?? (_instance?.Camera is { IsDestroyed: false } registered ? registered : Stage.Find<Camera>());

    protected override void Init()
    {
        base.Init();
        Camera?.Enabled = true;
        _instance = this;
    }
}
