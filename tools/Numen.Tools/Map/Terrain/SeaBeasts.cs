/*
 * Draws a serpent and a whale from SVG path strings, each placed by the point where it meets the
 * waterline. Both methods pass three layers to Draw, which moves and scales the canvas, then fills
 * and outlines fins, bodies and details in that order. Later layers hide parts of earlier ones, so
 * the order matters.
 */
using SkiaSharp;

namespace Numen.Tools.Map.Terrain;

/// <summary>The creatures that fill a chart's empty waters, faint enough never to pass for game pieces.</summary>
internal static class SeaBeasts
{
    private static readonly SKColor Line = 0x8C8FB9B2;
    private static readonly SKColor Hide = 0xFF1E4855;
    private static readonly SKColor Fin = 0xFF173B49;

    /// <summary>
    /// The coils are separate closed shapes whose ends lie at y 0, so they seem to rise out of the
    /// water. Ripples lie just below, at y -1 and -6. Each string must begin with its own M, as
    /// they are joined without a separator.
    /// </summary>
    public static void DrawSerpent(Sheet sheet, Vector2 waterline) => Draw(sheet, waterline,
        fins: "M-34 40 L-31 50 L-27 39 L-19 44 L-21 33 L-13 33 L-19 25 L-13 21 L-22 16 L-18 10 L-26 7 Z"
            + "M-9 10 L-10 19 L-3 17 L-1 27 L5 21 L10 29 L13 21 L21 25 L20 15 L27 16 L23 6 L8 16 Z"
            + "M33 8 L33 15 L39 13 L42 21 L46 14 L53 18 L52 10 L58 9 L54 3 L44 10 Z"
            + "M72 17 Q64 23 66 32 Q72 29 75 23 Q81 27 88 24 Q83 17 75 15 Z",
        bodies: "M-39 0 C-42 12 -30 20 -31 28 C-32 33 -38 32 -41 29 L-51 24 Q-53 26 -51 28 L-44 34 L-56 34 Q-58 39 -53 40"
            + " Q-47 40 -43 43 C-30 49 -18 38 -21 25 C-23 16 -29 10 -26 0 Z"
            + "M-12 0 C-10 29 24 29 26 0 L16 0 C15 15 -1 15 -2 0 Z"
            + "M32 0 C33 20 55 20 56 0 L49 0 C48 10 40 10 39 0 Z"
            + "M63 0 Q69 7 72 19 L76 17 Q75 7 70 0 Z",
        details: "M-43 38 Q-41 41 -38 39 Q-40 36 -43 38 M-46 32 Q-54 29 -58 31 L-62 33 M-58 31 L-62 28"
            + "M-38 4 L-33 4 M-38 9 L-33 8 M-36 14 L-31 12 M-33 19 L-29 17 M-31 24 L-27 23"
            + "M-1 5 L-5 6 M1 9 L-2 12 M5 11 L4 15 M9 11 L10 15 M13 9 L16 12 M15 5 L19 6 M41 6 L39 8 M44 8 V11 M47 6 L49 8"
            + Ripples(-52, -1, 17) + Ripples(-40, -6, 5) + Ripples(12, -6, 7));

    public static void DrawWhale(Sheet sheet, Vector2 waterline) => Draw(sheet, waterline,
        fins: "M33 23 Q22 25 19 36 Q30 36 36 29 Q44 35 54 31 Q48 22 38 22 Z",
        bodies: "M-42 0 C-47 18 -34 26 -18 24 C0 22 10 9 22 9 Q31 10 33 24 L38 24 Q41 8 32 0 Z",
        details: "M-42 8 Q-30 3 -20 8 M-19 13 Q-17 16 -14 13 Q-17 11 -19 13 M-11 6 Q-6 3 -4 0 M-6 9 Q1 6 4 0"
            + "M-28 26 Q-28 44 -40 41 Q-44 39 -43 35 M-26 26 Q-25 44 -14 41 Q-10 39 -11 35 M-27 30 V46 Q-29 51 -33 49"
            + "M-27 46 Q-25 51 -21 49 M-10 19 L-12 16 M-5 17 L-7 14 M0 15 L-2 12 M5 13 L3 10 M10 10 L8 7"
            + Ripples(-52, -1, 12) + Ripples(-34, -6, 8));

    /// <summary>
    /// Each relative curve moves 8 to the right and dips 2, half the depth of its control point. So
    /// 17 ripples from x -52 end at 84.
    /// </summary>
    private static string Ripples(int x, int y, int count) => $"M{x} {y}" + string.Concat(Enumerable.Repeat("q4 -4 8 0", count));

    // The paths are in tenths of a map unit, with y up from the waterline.
    private static void Draw(Sheet sheet, Vector2 waterline, string fins, string bodies, string details)
    {
        // Save and Restore keep the shift and scale from leaking into whatever is drawn next.
        sheet.Canvas.Save();
        sheet.Canvas.Translate(waterline.X, waterline.Y);
        // This multiplies the sheet's own scale, so the stroke width of 0.7 below comes out as
        // 0.07 map units.
        sheet.Canvas.Scale(0.1f);
        // Details get a transparent fill, which leaves them as lines alone.
        foreach (var (data, fill) in new[] { (fins, Fin), (bodies, Hide), (details, SKColors.Transparent) })
        {
            using var path = SKPath.ParseSvgPathData(data);
            sheet.Fill(path, fill);
            sheet.Stroke(path, Line, 0.7f);
        }

        sheet.Canvas.Restore();
    }
}
