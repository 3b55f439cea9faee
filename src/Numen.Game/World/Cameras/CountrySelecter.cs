using Numen.Engine.Graphics;

namespace Numen.Game.World.Cameras;

/// <summary>Marks the camera through which countries are picked. The countries answer the pointer themselves.</summary>
public sealed class CountrySelecter : Component
{
    public Camera? MainCamera { get; private set; }

    protected override void OnStart() => MainCamera = Node.Get<Camera>();
}
