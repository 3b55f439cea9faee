/*
 * Draws the wind rose and the lesser stars from filled triangles and thin outlines. Both entry
 * points build on DrawPoints, which makes a ring of two-toned points, and on Bearing, which
 * measures direction in turns clockwise from north with y growing northward. Later shapes cover
 * earlier ones, so the order of calls decides what lies on top.
 */
using SkiaSharp;

namespace Numen.Tools.Map.Terrain;

/// <summary>The gilded wind rose, and the small stars where the other rhumb lines meet.</summary>
internal static class CompassRose
{
    private static readonly SKColor Bright = 0xFFC4AA70;
    private static readonly SKColor Dull = 0xFF75673F;
    private static readonly SKColor Enamel = 0xFF123040;

    /// <summary>The direction that lies the given part of a turn clockwise from north.</summary>
    public static Vector2 Bearing(float turns) => new(MathF.Sin(turns * MathF.Tau), MathF.Cos(turns * MathF.Tau));

    public static void Draw(Sheet sheet, Vector2 centre, float radius)
    {
        const int Marks = 64;
        // Reach is a share of the radius, so the whole rose scales with it; stroke widths below do
        // not.
        Vector2 At(float turns, float reach) => centre + radius * reach * Bearing(turns);
        Vector2[] Circle(float reach) => [.. Enumerable.Range(0, 128).Select(step => At(step / 128f, reach))];

        sheet.Fill(Circle(0.8f), Enamel.WithAlpha(170));
        foreach (var (reach, width) in new[] { (0.83f, 0.04f), (0.8f, 0.1f), (0.73f, 0.05f), (0.69f, 0.04f), (0.4f, 0.04f) })
            sheet.Stroke(Circle(reach), Bright.WithAlpha(170), width, closed: true);
        // Stepping by two fills every other sixty-fourth of the band, giving 32 blocks with equal
        // gaps. The float counter keeps the divisions from truncating to zero.
        for (float mark = 0; mark < Marks; mark += 2)
        {
            var (from, to) = (mark / Marks, (mark + 1) / Marks);
            sheet.Fill([At(from, 0.73f), At(from, 0.78f), At(to, 0.78f), At(to, 0.73f)], Bright.WithAlpha(130));
        }

        // The shortest and faintest points go first and the four main ones last, so the main ones
        // stay whole. The offsets interleave: 16 points from 1/32, 8 from 1/16, 4 from 1/8 and 4
        // from 0 make 32 separate directions.
        DrawPoints(sheet, centre, count: 16, turn: 1 / 32f, radius * 0.52f, radius * 0.035f, alpha: 150);
        DrawPoints(sheet, centre, count: 8, turn: 1 / 16f, radius * 0.64f, radius * 0.06f, alpha: 220);
        DrawPoints(sheet, centre, count: 4, turn: 1 / 8f, radius * 0.8f, radius * 0.095f, alpha: 255);
        DrawPoints(sheet, centre, count: 4, turn: 0, radius * 1.06f, radius * 0.125f, alpha: 255);
        sheet.Fill(Circle(0.075f), Enamel);
        sheet.Stroke(Circle(0.075f), Bright, 0.08f, closed: true);
        sheet.Fill(Circle(0.03f), Bright);
        // A small star beyond the north point: it spans 1.08 to 1.30 radii, just clear of the tip
        // at 1.06.
        DrawPoints(sheet, At(0, 1.19f), count: 4, turn: 0, radius * 0.11f, radius * 0.025f, alpha: 255);
    }

    public static void DrawStar(Sheet sheet, Vector2 centre, float radius)
    {
        DrawPoints(sheet, centre, count: 4, turn: 1 / 8f, radius * 0.62f, radius * 0.13f, alpha: 90);
        DrawPoints(sheet, centre, count: 4, turn: 0, radius, radius * 0.16f, alpha: 130);
    }

    private static void DrawPoints(Sheet sheet, Vector2 centre, int count, float turn, float length, float halfWidth, byte alpha)
    {
        for (int point = 0; point < count; point++)
        {
            var forward = Bearing(turn + (float)point / count);
            // A quarter turn clockwise from forward: for a point facing north this is east.
            var side = halfWidth * new Vector2(forward.Y, -forward.X);
            // Places the shoulder on the line halfway to the next point, so neighbours meet
            // without gap or overlap. With 4 points the tangent is 1 and the shoulder lies as far
            // forward as it does sideways; with 8 it is about 2.4 times as far.
            var shoulder = centre + forward * halfWidth / MathF.Tan(MathF.PI / count);
            var tip = centre + forward * length;
            // The bright half is on the anticlockwise side and the dull half on the other, meeting
            // along the centre line like a fold.
            sheet.Fill([centre, shoulder - side, tip], Bright.WithAlpha(alpha));
            sheet.Fill([centre, shoulder + side, tip], Dull.WithAlpha(alpha));
            sheet.Stroke([centre, shoulder - side, tip, shoulder + side], Enamel.WithAlpha(alpha), 0.035f, closed: true);
        }
    }
}
