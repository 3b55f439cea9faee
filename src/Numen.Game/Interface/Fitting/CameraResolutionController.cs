using Numen.Engine.Graphics;

namespace Numen.Game.Interface.Fitting;

/// <summary>Decides, when its scene starts, whether the camera on its node is used.</summary>
public class CameraResolutionController : Component
{
    /// <summary>Null until the start.</summary>
    protected Camera? Camera { get; private set; }

    protected virtual void Init() => Camera = Node.Get<Camera>();

    protected override void OnStart() => Init();
}
