using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.Overlay;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Simplify;

namespace Numen.Tools.Map;

/// <summary>Cuts the land into regions along the hand-written outlines.</summary>
internal static class RegionCutter
{
    /// <summary>A piece smaller than this, cut off from a neighbour's coast, goes back to that neighbour.</summary>
    private const double ScrapArea = 2;

    private const double Touching = 0.02;

    public static List<Region> Cut(Geometry land, RegionPlan plan)
    {
        var pieces = new List<Region>();
        foreach (var (id, places) in plan.Outlines)
        {
            var outline = Outline(places);
            pieces.AddRange(Overlay(land, outline, SpatialFunction.Intersection).Polygons().Select(p => new Region(id, p)));
            land = Overlay(land, outline, SpatialFunction.Difference);
        }

        // What no outline claims is a cape that the wandering edge missed, or an island too remote to keep.
        var scraps = land.Polygons().Select(polygon => new Region("", polygon)).Concat(pieces.Where(IsScrap)).ToList();
        pieces.RemoveAll(IsScrap);
        foreach (var scrap in scraps.OrderByDescending(scrap => scrap.Shape.Area))
        {
            string id = pieces.Find(piece => Touch(piece.Shape, scrap.Shape))?.Id ?? scrap.Id;
            if (id != "")
                pieces.Add(scrap with { Id = id });
        }

        return [.. plan.Outlines.Keys.Select(id => new Region(id, Union(pieces.Where(piece => piece.Id == id))))];
    }

    public static bool Touch(Geometry first, Geometry second) => first.IsWithinDistance(second, Touching);

    public static Geometry Union(IEnumerable<Region> regions)
    {
        IEnumerable<Geometry> parts = regions.SelectMany(region => region.Shape.Polygons());

        // Rounding to the grid leaves hairline cracks where two pieces meet.
        return new MultiPolygon([.. UnaryUnionNG.Union(parts, Coasts.Grid).Polygons().Select(polygon =>
            new Polygon(polygon.Shell, [.. polygon.Holes.Where(hole => new Polygon(hole).Area > ScrapArea)]))]);
    }

    private static bool IsScrap(Region piece) => piece.Shape.Area < ScrapArea;

    private static Geometry Outline(string places)
    {
        var ring = Lines.Parse(places).Subdivided(2, closed: true).Rounded(2, closed: true).Subdivided(0.1f, closed: true);
        ring = ring.Wandering(reach: 0.8f, curveLength: 2.6f).Wandering(reach: 0.36f, curveLength: 1.1f);
        var outline = new Polygon(ring.ToRing());
        return DouglasPeuckerSimplifier.Simplify(GeometryFixer.Fix(outline), 0.012);
    }

    private static Geometry Overlay(Geometry first, Geometry second, SpatialFunction operation) =>
        new MultiPolygon([.. OverlayNG.Overlay(first, second, operation, Coasts.Grid).Polygons().Where(p => !p.IsEmpty)]);
}
