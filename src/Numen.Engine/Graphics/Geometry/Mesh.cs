/*
 * Answers hit, distance and sampling questions about a set of closed rings, and turns them into a
 * path for drawing. The constructor computes a box and an area for each ring, kept at matching
 * indices, and the hit and distance queries use the boxes to skip rings before walking their
 * edges. These figures are never recomputed, so a ring's points must not change afterwards. The
 * walks start from a ring's last point, which closes it without repeating the first.
 */
using SkiaSharp;

namespace Numen.Engine.Graphics;

/// <summary>A flat shape made of closed outlines that do not overlap, such as a land and its islands.</summary>
public sealed class Mesh
{
    private const int SamplingTries = 200;

    private readonly Vector2[][] _rings;
    private readonly Bounds[] _ringBounds;
    private readonly float[] _ringAreas;

    public Mesh(IEnumerable<Vector2[]> rings)
    {
        _rings = [.. rings];
        // Aggregate has no starting value here, so a ring without points throws, as does a mesh
        // without rings below.
        _ringBounds = Array.ConvertAll(
            _rings, ring => new Bounds(ring.Aggregate(Vector2.Min).WithZ(), ring.Aggregate(Vector2.Max).WithZ()));
        _ringAreas = Array.ConvertAll(_rings, AreaOf);
        Bounds = _ringBounds.Aggregate((all, next) => all.Encapsulate(next));
        Area = _ringAreas.Sum();
    }

    public Bounds Bounds { get; }

    public float Area { get; }

    public bool Contains(Vector2 point)
    {
        for (int i = 0; i < _rings.Length; i++)
        {
            if (IsNear(_ringBounds[i], point, 0) && Encloses(_rings[i], point))
                return true;
        }

        return false;
    }

    /// <summary>Zero inside the shape, and infinity when it is farther away than <paramref name="reach"/>.</summary>
    public float DistanceTo(Vector2 point, float reach)
    {
        if (!IsNear(Bounds, point, reach))
            return float.PositiveInfinity;
        if (Contains(point))
            return 0;

        float nearest = float.PositiveInfinity;
        for (int i = 0; i < _rings.Length; i++)
        {
            if (IsNear(_ringBounds[i], point, reach))
                nearest = Math.Min(nearest, DistanceToOutline(_rings[i], point));
        }

        return nearest <= reach ? nearest : float.PositiveInfinity;
    }

    /// <summary>A point of the shape; all of its area is equally likely.</summary>
    public Vector2 RandomPoint(Chance chance)
    {
        int ring = 0;
        // Picks a ring in proportion to its area: with areas 3 and 1, a value of 0.9 leaves 3.6,
        // which passes the first ring and lands in the second. The length check keeps rounding
        // from running past the last.
        for (float left = chance.Value * Area; ring < _rings.Length - 1 && left > _ringAreas[ring]; ring++)
            left -= _ringAreas[ring];

        var (min, max) = _ringBounds[ring];
        // Points drawn evenly from the box are thrown away until one falls in the ring, which
        // keeps the spread even. A very thin ring may use up the tries and then gives its first
        // corner.
        for (int i = 0; i < SamplingTries; i++)
        {
            var point = new Vector2(chance.Range(min.X, max.X), chance.Range(min.Y, max.Y));
            if (Encloses(_rings[ring], point))
                return point;
        }

        return _rings[ring][0];
    }

    public SKPath ToPath()
    {
        using var builder = new SKPathBuilder();
        foreach (var ring in _rings)
            builder.AddPoly(Array.ConvertAll(ring, point => new SKPoint(point.X, point.Y)), true);
        return builder.Detach();
    }

    private static bool IsNear(Bounds box, Vector2 point, float reach) =>
        point.X >= box.Min.X - reach && point.X <= box.Max.X + reach
        && point.Y >= box.Min.Y - reach && point.Y <= box.Max.Y + reach;

    private static bool Encloses(Vector2[] ring, Vector2 point)
    {
        bool inside = false;
        var from = ring[^1];
        foreach (var to in ring)
        {
            // Counts the edges crossed to the right of the point; an odd number means inside.
            // Comparing with > on both ends counts a shared corner once and skips level edges,
            // which would divide by zero.
            if (from.Y > point.Y != to.Y > point.Y && point.X < from.X + ((to.X - from.X) * (point.Y - from.Y) / (to.Y - from.Y)))
                inside = !inside;
            from = to;
        }

        return inside;
    }

    private static float DistanceToOutline(Vector2[] ring, Vector2 point)
    {
        float nearest = float.PositiveInfinity;
        var from = ring[^1];
        foreach (var to in ring)
        {
            var edge = to - from;
            // An edge of no length would give 0 / 0, and the NaN would spoil the minimum.
            float along = edge == default ? 0 : Mathematics.Clamp01(Vector2.Dot(point - from, edge) / edge.LengthSquared());
            nearest = Math.Min(nearest, Vector2.DistanceSquared(point, from + (edge * along)));
            from = to;
        }

        return MathF.Sqrt(nearest);
    }

    private static float AreaOf(Vector2[] ring)
    {
        float twice = 0;
        var from = ring[^1];
        foreach (var to in ring)
        {
            // The sum's sign depends on which way the ring winds, hence the absolute value at the
            // end.
            twice += Vector2.Cross(from, to);
            from = to;
        }

        return Math.Abs(twice) / 2;
    }
}
