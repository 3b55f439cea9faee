using System.Globalization;

namespace Numen.Tools.Map;

/// <summary>The text of <c>shapes.json</c> and <c>sea.json</c>, laid out with a polygon or a waypoint to a line.</summary>
internal static class WorldFiles
{
    public const int TerrainStrips = 8;
    public const string Overview = "world/terrain/overview.webp";

    /// <summary>Seconds that a ship may linger beyond the map's edge.</summary>
    private const int CrossingDelay = 2;

    public static string Strip(int index) => $"world/terrain/{index}.webp";

    public static string Shapes(List<Region> regions) => $$"""
        // Written by ./dev map; do not edit. Map units: the origin is the map's centre, x runs right and y up.
        // "terrain" is one picture of the whole map in strips, from top to bottom; "overview" is a small copy of it.
        // A polygon is a ring of x, y, x, y, ... with no holes; a region's largest comes first.
        {
          "width": {{Number(Projection.Width)}},
          "height": {{Number(Projection.Height)}},
          "terrain": [
        {{Rows(Enumerable.Range(0, TerrainStrips), index => $"    \"{Strip(index)}\"")}}
          ],
          "overview": "{{Overview}}",
          "regions": [
        {{Rows(regions, region => Shape(region, Anchors.Of(region)))}}
          ]
        }

        """;

    public static string Sea(SeaChart chart) => $$"""
        // Written by ./dev map; do not edit. Positions are in map units, as in shapes.json.
        // Where a path leaves the map at one side and comes back at the other, the two waypoints at the edges are "fastTravel".
        {
          "paths": [
        {{Rows(chart.Routes.Index(), entry => SeaPath(entry.Index + 1, entry.Item))}}
          ],
          "chestPlaces": [
        {{Rows(chart.ChestPlaces, place => $"    {Points(place)}")}}
          ]
        }

        """;

    private static string Shape(Region region, Anchors anchors) => $$"""
            {
              "countryID": "{{region.Id}}",
              "position": {{Points(anchors.Position)}},
              "bubblePosition": {{Points(anchors.Bubble)}},
              "objectPosition": {{Points(anchors.Object)}},
              "polygons": [
        {{Rows(region.Shape.Polygons().OrderByDescending(p => p.Area), p => $"        {Points(p.Shell.Points()[..^1])}")}}
              ]
            }
        """;

    private static string SeaPath(int id, RoutePlan.Route route) => $$"""
            {
              "pathID": {{id}}, "minTick": {{route.MinTick}}, "ship": "{{route.Ship}}",
              "baseCountry": "{{route.From}}", "targetCountry": "{{route.To}}",
              "waypoints": [
        {{Rows(Waypoints(SeaChart.Course(route)), members => $"        {{ {members} }}")}}
              ]
            }
        """;

    // Ships sail a path both ways, so the waypoints on both sides of a crossing are jumped to.
    private static IEnumerable<string> Waypoints(Vector2[][] legs) => legs.SelectMany((leg, legIndex) => leg.Select((point, i) =>
    {
        bool atEdge = (i == 0 && legIndex > 0) || (i == leg.Length - 1 && legIndex < legs.Length - 1);
        return $"\"position\": {Points(point)}" + (atEdge ? $", \"fastTravel\": true, \"delay\": {CrossingDelay}" : "");
    }));

    private static string Rows<T>(IEnumerable<T> items, Func<T, string> row) => string.Join(",\n", items.Select(row));

    private static string Points(params Vector2[] points) =>
        $"[{string.Join(',', points.Select(point => $"{Number(point.X)},{Number(point.Y)}"))}]";

    private static string Number(float value) => value.ToString("0.##", CultureInfo.InvariantCulture);
}
