using Numen.Engine.Graphics;
using Numen.Game.World.Bubbles;
using Numen.Game.World.Cameras;

namespace Numen.Game.World.Map;

/// <summary>The ground that the countries lie on, and the camera that looks at it.</summary>
public static class WorldMap
{
    public static Node Build()
    {
        var map = new Node("Map").With(
            new Terrain(MapShapes.Shipped),
            new PlaneCollider { Layer = SortingLayer.Ground },
            new FreePlace());
        return new Node("World", map, MapCamera.Build(map));
    }
}
