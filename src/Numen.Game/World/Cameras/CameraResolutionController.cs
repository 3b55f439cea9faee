using Numen.Engine.Graphics;

namespace Numen.Game.World.Cameras;

/// <summary>Looks after the camera on its node.</summary>
public class CameraResolutionController : Component
{
    protected Camera? Camera { get; private set; }

    protected virtual void Init() => Camera = Node.Get<Camera>();

    protected override void OnStart() => Init();
}
