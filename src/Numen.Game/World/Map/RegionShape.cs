using Numen.Engine.Graphics;

namespace Numen.Game.World.Map;

/// <summary>Where a country lies, in map units.</summary>
/// <param name="Polygons">Rings of x, y, x, y and so on.</param>
public sealed record RegionShape(
    string CountryID, Vector2 Position, Vector2 BubblePosition, Vector2 ObjectPosition, float[][] Polygons)
{
    /// <summary>The outlines, with <see cref="Position"/> as their origin.</summary>
    public Mesh ToMesh() => new(Polygons.Select(ring => ring.Chunk(2).Select(xy => new Vector2(xy) - Position).ToArray()));
}
