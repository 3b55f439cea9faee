namespace Numen.Game.World.Cameras;

/// <summary>Keeps a second, background camera switched off.</summary>
public sealed class CameraBackgroundController : CameraResolutionController
{
    protected override void Init()
    {
        base.Init();
        Camera?.Enabled = false;
    }
}
