namespace Numen.Game.Interface.Fitting;

/// <summary>Switches its camera off: the main one fills the whole screen.</summary>
public sealed class CameraBackgroundController : CameraResolutionController
{
    protected override void Init()
    {
        base.Init();
        Camera?.Enabled = false;
    }
}
