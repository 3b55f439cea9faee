/*
 * Draws ornaments for a slot 100 units square straight onto the caller's canvas, in the caller's
 * coordinates. Radiance, Halo and Vacancy each hand a motif at the top of the square to Around,
 * which repeats it about the centre, while BarRim only strokes a pill. The methods share nothing
 * but Disc and the constants, so they can be called in any order.
 */
using Numen.Game.Interface.Theming.Painting;
using SkiaSharp;

namespace Numen.Game.Abilities.Book;

/// <summary>Paints what lies under and over a medallion in the book.</summary>
internal static class SlotPainter
{
    public const float Side = 100;
    public const float RimHeight = 20;

    private const float Radius = Side / 2;

    private static readonly Plate Disc = Plate.Circle(Radius, Radius, Radius);

    public static void Radiance(SKCanvas canvas)
    {
        // These path numbers are written for a Side of 100, with the axis at x = 50, and do not
        // follow Side if it changes.
        using var ray = SKPath.ParseSvgPathData("M50 1L53.6 17H46.4Z");
        using var shortRay = SKPath.ParseSvgPathData("M50 7L52.4 17H47.6Z");
        Around(canvas, 32, turn =>
        {
            canvas.Stroke(turn % 2 == 0 ? ray : shortRay, 0.7f, 0xB07C4A14);
            canvas.Fill(turn % 2 == 0 ? ray : shortRay, Shade.Across(0xFFFFE08A, 0xFFD8921E));
        });
    }

    public static void Halo(SKCanvas canvas)
    {
        canvas.Fill(Disc, Shade.Around(0.5f, 0.5f, 0.5f, 0xFFFFFFFF, 0xFFFFFFFF, 0xFFFFFFFF, 0xFFFFFFFF, 0xD0FFFFFF, 0x00FFFFFF));
        canvas.Edge(Disc.Inset(10), 2.2f, BookSkins.Rubric);

        using var dart = SKPath.ParseSvgPathData("M50 0L54 7L50 12L46 7Z");
        Around(canvas, 8, _ => canvas.Fill(dart, BookSkins.Rubric));
    }

    public static void BarRim(SKCanvas canvas) => canvas.Edge(Plate.Pill(SKRect.Create(Side, RimHeight)), 3.4f, Shade.Rim);

    public static void Vacancy(SKCanvas canvas)
    {
        var ink = Palette.QuietInk.WithAlpha(110);
        canvas.Fill(Disc.Inset(14), Palette.QuietInk.WithAlpha(20));
        Around(canvas, 24, _ => canvas.Fill(Plate.Circle(Radius, 14, 1.3f), ink));

        using var star = SKPath.ParseSvgPathData("M50 38Q51.5 48.5 62 50Q51.5 51.5 50 62Q48.5 51.5 38 50Q48.5 48.5 50 38Z");
        canvas.Fill(star, ink);
    }

    /// <summary>
    /// The canvas turns, not the shape: count steps of 360 / count degrees make a full circle, so
    /// the caller's matrix comes back, but for rounding, without a Save. With 32 rays a step is
    /// 11.25 degrees.
    /// </summary>
    private static void Around(SKCanvas canvas, int count, Action<int> paint)
    {
        for (int turn = 0; turn < count; turn++)
        {
            paint(turn);
            canvas.RotateDegrees(360f / count, Radius, Radius);
        }
    }
}
