using NetTopologySuite.Algorithm.Construct;
using NetTopologySuite.Algorithm.Locate;
using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.Distance;

namespace Numen.Tools.Map;

/// <summary>Where things stand in a region: its heart, its bubble, and its temple or tree.</summary>
internal sealed record Anchors(Vector2 Position, Vector2 Bubble, Vector2 Object)
{
    /// <summary>A bubble over the far north would sit under the panels along the top of the window.</summary>
    private const float Northernmost = 40;

    private const float Elbowroom = 2;
    private const float Spacing = 0.2f;

    public static Anchors Of(Region region)
    {
        var south = new Envelope(-Projection.Width, Projection.Width, -Projection.Height, Northernmost);
        var ground = new MultiPolygon([.. region.Shape.Intersection(region.Shape.Factory.ToGeometry(south)).Polygons()]);
        var circle = new MaximumInscribedCircle(ground, 0.02);
        var centre = circle.GetCenter().Coordinate.ToVector();
        double depth = circle.GetRadiusLine().Length;

        var inside = new IndexedPointInAreaLocator(ground);
        var edge = new IndexedFacetDistance(ground.Boundary);
        var inland = (
            from column in Enumerable.Range(-25, 51)
            from row in Enumerable.Range(-25, 51)
            let point = centre + Spacing * new Vector2(column, row)
            where inside.Locate(point.ToCoordinate()) == Location.Interior
            where edge.Distance(new Point(point.ToCoordinate())) >= depth * 0.5
            select point).ToList();

        // Bubbles rise from their place, so the object stands below and beside it, where both can be seen.
        var bubble = inland.MinBy(point => Vector2.Distance(point, centre + new Vector2(-0.6f, 0.4f)));
        var beside = centre + new Vector2(1.8f, -1.6f);
        var place = inland.MinBy(point => (Vector2.Distance(point, bubble) < Elbowroom, Vector2.Distance(point, beside)));
        return new Anchors(centre, bubble, place);
    }
}
