/*
 * Gives the height of the land as low hills everywhere plus mountains near the planned ranges. The
 * constructor cuts each crest into short ridges and files them under every grid cell they can
 * reach, so Mass needs to look at one cell only. Height adds noise to the hills and scales the
 * mountain part by Mass. Nothing changes after construction, so many threads may read at once.
 */
namespace Numen.Tools.Map.Terrain;

/// <summary>The height of the land: hand-placed ranges, carved into peaks and valleys by noise.</summary>
internal sealed class Relief
{
    private const float CellSize = 4;

    private readonly ILookup<(int, int), Ridge> _ridges;

    public Relief(IEnumerable<TerrainPlan.Range> ranges) => _ridges = (
        from range in ranges
        from ridge in Ridges(range)
        from cell in CellsAround(ridge)
        select (cell, ridge)).ToLookup(entry => entry.cell, entry => entry.ridge);

    /// <summary>How mountainous a place is: the range's height on its crest, falling to 0 beyond its foothills.</summary>
    public float Mass(Vector2 point)
    {
        float mass = 0;
        // A cell without ridges yields an empty sequence, and the mass stays 0.
        foreach (var ridge in _ridges[CellOf(point)])
        {
            var along = ridge.To - ridge.From;
            var nearest = ridge.From + along * Math.Clamp(Vector2.Dot(point - ridge.From, along) / along.LengthSquared(), 0, 1);
            float nearness = MathF.Max(0, 1 - Vector2.Distance(point, nearest) / ridge.Width);
            // The greatest value wins, not the sum, so neighbouring pieces of a crest don't pile
            // up where they meet. Halfway out, 0.5 * √0.5 leaves 0.35 of the height.
            mass = MathF.Max(mass, ridge.Height * nearness * MathF.Sqrt(nearness));
        }

        return mass;
    }

    public float Height(Vector2 point)
    {
        float hilliness = Noise.Step(-0.25f, 0.6f, Noise.At(point / 9, seed: 20));
        float hills = (0.035f + 0.1f * hilliness) * Noise.Ridged(point / 2.6f, octaves: 5, seed: 21);
        float mass = Mass(point);
        // Skips the costlier mountain noise. Both terms below shrink to 0 with the mass, so no
        // step shows at the foothills.
        if (mass == 0)
            return hills;

        var bent = point + 0.2f * Noise.Drift(point / 0.9f, octaves: 1, seed: 30);
        return hills + mass * 0.4f + MathF.Pow(mass, 0.75f) * 0.78f * Noise.Ridged(bent / 1.55f, octaves: 4, seed: 31);
    }

    private static IEnumerable<Ridge> Ridges(TerrainPlan.Range range) =>
        from segment in Lines.Parse(range.Crest).Rounded(1).Subdivided(0.6f).Wandering(reach: 0.6f, curveLength: 2).Segments()
        select new Ridge(segment.From, segment.To, range.Width * 1.15f, range.Height);

    private static IEnumerable<(int, int)> CellsAround(Ridge ridge)
    {
        // The box is widened by the ridge's full reach. Without that, a point in the next cell
        // would miss the ridge and the slope would break off at the cell's edge.
        var (left, bottom) = CellOf(Vector2.Min(ridge.From, ridge.To) - new Vector2(ridge.Width));
        var (right, top) = CellOf(Vector2.Max(ridge.From, ridge.To) + new Vector2(ridge.Width));
        return from x in Enumerable.Range(left, right - left + 1)
               from y in Enumerable.Range(bottom, top - bottom + 1)
               select (x, y);
    }

    /// <summary>
    /// Floor, not a bare cast, keeps cells equal around zero: x -1 falls in cell -1, where a cast
    /// would put it in cell 0.
    /// </summary>
    private static (int, int) CellOf(Vector2 point) =>
        ((int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Y / CellSize));

    private sealed record Ridge(Vector2 From, Vector2 To, float Width, float Height);
}
