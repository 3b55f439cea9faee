/*
 * Produces the simplified land that the regions are later cut from. Load reads the cached archive,
 * decodes its shared arcs, joins them into rings in degrees, projects those into map units, and
 * only then filters by area and merges. Longitudes are unwrapped before projecting, because a jump
 * at the 180th meridian would tear a shape across the map.
 */
using System.Diagnostics;
using System.Formats.Tar;
using System.IO.Compression;
using System.Text.Json.Nodes;
using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Simplify;
using Numen.Testing;

namespace Numen.Tools.Map;

/// <summary>The Earth's land in map units, from the public-domain coastlines in the npm package world-atlas.</summary>
internal static class Coasts
{
    private const string Version = "2.0.2";
    private const string LandFile = "package/land-50m.json";
    /// <summary>
    /// In map units, like the smallest area below, since both are applied after projection.
    /// </summary>
    private const double Tolerance = 0.018;
    private const double SmallestIsland = 0.025;

    /// <summary>Every corner of every shape lies on a grid of hundredths of a unit.</summary>
    public static PrecisionModel Grid { get; } = new(100);

    public static Geometry Load()
    {
        var topology = ReadTopology();
        var arcs = DecodeArcs(topology);
        // The first ring of a polygon is its outer edge and the rest are holes. Rings still hold
        // degrees in the next filter, which drops land reaching latitude -58 or further south.
        // Simplifying comes after the repair, so that it works on valid polygons.
        var islands = topology["objects"]!["land"]!["geometries"]![0]!["arcs"]!.AsArray()
            .Select(polygon => polygon!.AsArray().Select(ring => JoinArcs(ring!.AsArray(), arcs)).ToList())
            .Where(rings => rings[0].Count > 3 && rings[0].All(place => place.Y > -58))
            .Select(rings => new Polygon(Project(rings[0]), [.. rings.Skip(1).Select(Project)]))
            .Where(island => island.Area >= SmallestIsland)
            .Select(island => DouglasPeuckerSimplifier.Simplify(GeometryFixer.Fix(island), Tolerance));
        return UnaryUnionNG.Union(islands, Grid);
    }

    private static JsonNode ReadTopology()
    {
        string folder = Directory.CreateDirectory(Path.Combine(Repository.Root, "artifacts", "map")).FullName;
        string archive = Path.Combine(folder, $"world-atlas-{Version}.tgz");
        // The download happens only when the archive is absent, so later runs need neither npm nor
        // a network.
        if (!File.Exists(archive))
        {
            var pack = new ProcessStartInfo("npm", $"pack --silent world-atlas@{Version}") { WorkingDirectory = folder };
            using var npm = Process.Start(pack)!;
            npm.WaitForExit();
            if (npm.ExitCode != 0)
                throw new InvalidDataException("npm could not fetch the coastlines.");
        }

        using var tar = new TarReader(new GZipStream(File.OpenRead(archive), CompressionMode.Decompress));
        while (tar.GetNextEntry() is { } entry)
        {
            if (entry.Name == LandFile)
                return JsonNode.Parse(entry.DataStream!)!;
        }

        throw new InvalidDataException($"{archive} holds no {LandFile}.");
    }

    // TopoJSON stores each arc as whole-number steps from one point to the next.
    private static List<Coordinate[]> DecodeArcs(JsonNode topology)
    {
        var scale = topology["transform"]!["scale"]!;
        var origin = topology["transform"]!["translate"]!;
        // The running sums restart at the origin for each arc. ToArray fixes the points at once; a
        // lazy sequence would keep adding to the sums if it were read twice.
        return [.. topology["arcs"]!.AsArray().Select(arc =>
        {
            double x = (double)origin[0]!, y = (double)origin[1]!;
            return arc!.AsArray()
                .Select(step => new Coordinate(x += (int)step![0]! * (double)scale[0]!, y += (int)step[1]! * (double)scale[1]!))
                .ToArray();
        })];
    }

    /// <summary>
    /// A negative index means an arc walked backwards: -1 becomes arc 0, -3 becomes arc 2. Each arc
    /// starts where the one before it ended, so its first point is skipped. The ring therefore
    /// comes out without a repeated closing point, which ToRing adds.
    /// </summary>
    private static List<Coordinate> JoinArcs(JsonArray ring, List<Coordinate[]> arcs) =>
        [.. ring.GetValues<int>().SelectMany(index => (index >= 0 ? arcs[index] : Enumerable.Reverse(arcs[~index])).Skip(1))];

    // A ring that crosses the 180th meridian is kept in one piece, on the side of the map where most of it lies.
    private static LinearRing Project(List<Coordinate> ring)
    {
        // Shifts a longitude by whole turns to lie within half a turn of the other: -179 beside
        // 179 becomes 181.
        static double Near(double longitude, double other) => longitude - 360 * Math.Round((longitude - other) / 360);

        double previous = ring[0].X;
        // Each place is compared with the unwrapped one before it, so the order of evaluation
        // matters.
        double[] longitudes = [.. ring.Select(place => previous = Near(place.X, previous))];
        double middle = longitudes.Average();
        // The whole ring moves by one shift. A mean of 200 is more than 180 from the central 10.5,
        // so it becomes -160 and the shift is -360.
        double shift = Near(middle, Projection.CentralMeridian) - middle;
        return ring.Select((place, i) => Projection.ToMap(longitudes[i] + shift, place.Y)).ToArray().ToRing();
    }
}
