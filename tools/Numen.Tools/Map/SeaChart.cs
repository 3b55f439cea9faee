/*
 * Parses routes into smoothed courses and tests them against the land. Course is the single source
 * of a route's geometry, so Faults checks the same points that other callers get. Chest places are
 * parsed once, at construction, so a malformed one fails there, while a malformed leg fails only
 * when its course is asked for.
 */
using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Prepared;

namespace Numen.Tools.Map;

/// <summary>Turns the hand-written routes into courses in map units, and checks that they keep to the water.</summary>
internal sealed class SeaChart(RoutePlan plan)
{
    /// <summary>
    /// Both distances are in map units: a harbour must lie within the first, a chest place beyond
    /// the second.
    /// </summary>
    private const double HarbourReach = 1.5;
    private const double ChestClearance = 4;

    public RoutePlan.Route[] Routes => plan.Routes;

    public Vector2[] ChestPlaces { get; } = Lines.Parse(plan.ChestPlaces);

    public static Vector2[][] Course(RoutePlan.Route route)
    {
        Vector2[][] legs = [.. route.Legs.Select(leg => Lines.Parse(leg).Rounded(2))];
        // Exactly two legs mean a voyage that leaves one side of the map and returns on the other;
        // any other number is returned as it is.
        if (legs is not [var outward, var homeward])
            return legs;

        // A ship jumps to a waypoint at the edge, whichever way it comes. Doubling that waypoint lets it sail there first.
        static Vector2 Edge(Vector2 last) => last with { X = float.CopySign(Projection.Width / 2 - 1, last.X) };
        // The edge lies at x = 99 or -99, by the sign of the waypoint's own x; its y is kept.
        var (exit, entry) = (Edge(outward[^1]), Edge(homeward[0]));
        // The edge point replaces the waypoint instead of following it: outward a, b, c becomes a,
        // b, exit, exit.
        return [[.. outward[..^1], exit, exit], [entry, entry, .. homeward[1..]]];
    }

    public IEnumerable<string> Faults(List<Region> regions, Geometry land)
    {
        var shore = PreparedGeometryFactory.Prepare(land);
        foreach (var route in Routes)
        {
            string name = $"routes.json: {route.From} to {route.To}";
            var legs = Course(route);
            foreach (var (from, to) in legs.SelectMany(leg => leg.Segments()))
            {
                if (shore.Intersects(new LineString([from.ToCoordinate(), to.ToCoordinate()])))
                    yield return $"{name} runs aground between {Describe(from)} and {Describe(to)}.";
            }

            // The course must start off the first region's coast and end off the second's. An id
            // with no region gives the same fault.
            foreach (var (id, harbour) in new[] { (route.From, legs[0][0]), (route.To, legs[^1][^1]) })
            {
                if (regions.Find(region => region.Id == id) is not { } region || !IsNear(region.Shape, harbour, HarbourReach))
                    yield return $"{name} ends at {Describe(harbour)}, which is not off the coast of {id}.";
            }
        }

        foreach (var place in ChestPlaces.Where(place => IsNear(land, place, ChestClearance)))
            yield return $"routes.json: the chest place {Describe(place)} is too near land.";
    }

    private static bool IsNear(Geometry shape, Vector2 point, double reach) =>
        shape.IsWithinDistance(new Point(point.ToCoordinate()), reach);

    private static string Describe(Vector2 point)
    {
        var (longitude, latitude) = Projection.ToGlobe(point);
        // Longitude comes first and the culture is invariant, matching the notation of
        // routes.json, so a reported place can be searched for there.
        return FormattableString.Invariant($"\"{longitude:0.#} {latitude:0.#}\"");
    }
}
