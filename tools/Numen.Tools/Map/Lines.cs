using System.Globalization;
using NetTopologySuite.Geometries;

namespace Numen.Tools.Map;

/// <summary>Reads and reshapes lines of points in map units.</summary>
internal static class Lines
{
    /// <summary>Projects a hand-written line, "longitude latitude, longitude latitude, ...".</summary>
    public static Vector2[] Parse(string places) => [.. places.Split(',').Select(ParsePlace)];

    /// <summary>Rounds a line's corners by cutting them off, again and again. An open line keeps its ends.</summary>
    public static Vector2[] Rounded(this Vector2[] line, int passes, bool closed = false)
    {
        for (int pass = 0; pass < passes; pass++)
        {
            var cut = line.Segments(closed).SelectMany(s => new[] { 0.25f, 0.75f }.Select(t => Vector2.Lerp(s.From, s.To, t)));
            line = closed ? [.. cut] : [line[0], .. cut.Skip(1).SkipLast(1), line[^1]];
        }

        return line;
    }

    /// <summary>Adds points until none is more than <paramref name="spacing"/> from the next.</summary>
    public static Vector2[] Subdivided(this Vector2[] line, float spacing, bool closed = false)
    {
        var points = new List<Vector2>();
        foreach (var (from, to) in line.Segments(closed))
        {
            int steps = (int)(Vector2.Distance(from, to) / spacing) + 1;
            points.AddRange(Enumerable.Range(0, steps).Select(step => Vector2.Lerp(from, to, (float)step / steps)));
        }

        return closed ? [.. points] : [.. points, line[^1]];
    }

    /// <summary>Bends a finely divided line by up to <paramref name="reach"/>, in curves of the given length.</summary>
    public static Vector2[] Wandering(this Vector2[] line, float reach, float curveLength) =>
        [.. line.Select(point => point + reach * Noise.Drift(point / curveLength, octaves: 4, seed: 11))];

    public static IEnumerable<(Vector2 From, Vector2 To)> Segments(this Vector2[] line, bool closed = false) =>
        line.Zip(closed ? [.. line[1..], line[0]] : line[1..]);

    public static Coordinate ToCoordinate(this Vector2 point) => new(point.X, point.Y);

    public static Vector2 ToVector(this Coordinate point) => new((float)point.X, (float)point.Y);

    public static Vector2[] Points(this Geometry line) => [.. line.Coordinates.Select(ToVector)];

    public static LinearRing ToRing(this Vector2[] line) => new([.. line.Append(line[0]).Select(ToCoordinate)]);

    public static IEnumerable<Polygon> Polygons(this Geometry geometry) =>
        Enumerable.Range(0, geometry.NumGeometries).Select(geometry.GetGeometryN).OfType<Polygon>();

    private static Vector2 ParsePlace(string place) =>
        place.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [var lon, var lat]
            ? Projection.ToMap(double.Parse(lon, CultureInfo.InvariantCulture), double.Parse(lat, CultureInfo.InvariantCulture))
            : throw new InvalidDataException($"\"{place}\" is not a longitude and a latitude.");
}
