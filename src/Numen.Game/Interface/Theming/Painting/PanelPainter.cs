/*
 * Draws panels, dialogs, cards, wells and heading ribbons, from the shadow up to the finest line.
 * Framed and Sunken are the shared building blocks, used by ControlPainter as well; Framed casts
 * no shadow, so callers draw one first. Dialog adds corner ornaments, with a jewel from
 * OrnamentPainter. Banner works from the canvas origin, so its rect must start at 0, 0, as the one
 * from Skins does.
 */
using SkiaSharp;

namespace Numen.Game.Interface.Theming.Painting;

/// <summary>Paints the surfaces that other things lie on.</summary>
internal static class PanelPainter
{
    // Ornaments of the top left corner. Those that run along the top edge are mirrored to run down the side too.
    private const string CornerCap =
        "M-4 4Q-4-4 4-4H62C58 3 52 7 44 7C37 7 33 10 32 16C26 15 23 19 25 25C19 23 15 26 16 32C10 33 7 37 7 44C7 52 3 58-4 62Z";
    private const string CornerEngraving = "M46 1.5C36 1 29 4 27 10M1.5 46C1 36 4 29 10 27";
    private const string Tendril =
        "M33 20C42 11 52 13 60 18C67 22 75 22 76 16C76.5 12 71 10.5 69.5 14C72 13 74.2 14.5 73.6 16.6" +
        "C72.5 20 66 19 61 15.5C52 9.5 41 10 33 20ZM43 17C49 17 54 20 56 27C49 26 45 23 43 17Z";

    /// <summary>
    /// Swaps x and y, so a point at (60, 18) lands at (18, 60). Applied twice it cancels itself.
    /// </summary>
    private static readonly SKMatrix AlongTheSide = new(0, 1, 0, 1, 0, 0, 0, 0, 1);
    private static readonly Shade Night = Shade.Down(0xFF283044, 0xFF1B2030, Palette.PanelBottom);

    public static void Panel(SKCanvas canvas, SKRect rect)
    {
        var plate = new Plate(rect, 16);
        canvas.Shadow(plate, drop: 5, blur: 7, Palette.Shadow);
        Framed(canvas, plate, rim: 2.5f, Night);
        canvas.Edge(plate.Inset(7), 1, Palette.Rim.WithAlpha(80));
    }

    public static void Dialog(SKCanvas canvas, SKRect rect)
    {
        var plate = new Plate(rect, 12);
        canvas.Shadow(plate, drop: 10, blur: 15, 0xD803050A);
        Framed(canvas, plate, rim: 5, Night);
        canvas.Edge(plate.Inset(2), 1, 0x705A3C12);
        // Inset by the same 5 as the rim, so the shading follows the edge of the face; keep the
        // two equal.
        canvas.InnerShadow(plate.Inset(5), drop: 0, blur: 18, 0xA005070D);
        canvas.Edge(plate.Inset(11), 1.2f, Palette.Rim.WithAlpha(130));

        using var cap = SKPath.ParseSvgPathData(CornerCap);
        using var engraving = SKPath.ParseSvgPathData(CornerEngraving);
        using var tendril = SKPath.ParseSvgPathData(Tendril);
        // The paths are parsed once for all corners and disposed when Dialog returns, so this
        // callback must not outlive the call.
        canvas.InEachCorner(rect, () =>
        {
            for (int side = 0; side < 2; side++)
            {
                canvas.Gild(tendril);
                // The first swap sends the second tendril down the side, and the second restores
                // the axes before the cap is drawn.
                canvas.Concat(AlongTheSide);
            }

            canvas.Gild(cap);
            canvas.Stroke(engraving, 1.1f, 0xA05A3C12);
            OrnamentPainter.Jewel(canvas, Plate.Circle(10.5f, 10.5f, 6.5f));
        });
    }

    public static void Card(SKCanvas canvas, SKRect rect)
    {
        var plate = new Plate(rect, 12);
        canvas.Shadow(plate, drop: 2, blur: 3, 0x90000000);
        canvas.Fill(plate, Shade.Down(0xFF333C54, 0xFF212738));
        canvas.Edge(plate, 1.5f, Shade.Down(Palette.Rim.WithAlpha(170), Palette.Rim.WithAlpha(70)));
    }

    public static void Well(SKCanvas canvas, SKRect rect) => Sunken(canvas, new Plate(rect, 12), 0xC00A0D16);

    /// <summary>A swallow-tailed ribbon for a heading.</summary>
    public static void Banner(SKCanvas canvas, SKRect rect)
    {
        const float tailLength = 40, tailDrop = 12;
        // Invariant formatting keeps a decimal comma out of the path data, where it would split
        // one number into two. At a height of 80 the tail spans y 12 to 80 and its notch reaches
        // in to (18, 46).
        using var tail = SKPath.ParseSvgPathData(FormattableString.Invariant(
            $"M0 {tailDrop}H60V{rect.Height}H0L18 {(rect.Height + tailDrop) / 2}Z"));
        for (int side = 0; side < 2; side++)
        {
            canvas.Shadow(tail, drop: 3, blur: 4, Palette.Shadow);
            canvas.Fill(tail, Shade.Across(0xFF7E251F, 0xFF5A1816, 0xFF260808));
            canvas.Stroke(tail, 1.5f, Shade.Rim);
            // Flips about the middle for the other tail, gradient included, so both darken towards
            // the band. Two passes leave the canvas as it was.
            canvas.Scale(-1, 1, rect.MidX, 0);
        }

        // Drawn last to hide the inner 20 units of each 60-unit tail. In a rect of 200 by 80 it
        // covers x 40 to 160 and y 0 to 74.
        var band = new Plate(new SKRect(tailLength, 0, rect.Right - tailLength, rect.Bottom - tailDrop / 2), 4);
        canvas.Shadow(band, drop: 3, blur: 4, Palette.Shadow);
        Framed(canvas, band, rim: 2, Shade.Down(0xFFA8382C, 0xFF84241F, 0xFF5E1816));
        canvas.Edge(band.Inset(6), 1, Palette.Rim.WithAlpha(100));
    }

    /// <summary>A face set in a gilded rim.</summary>
    public static void Framed(SKCanvas canvas, Plate plate, float rim, Shade face)
    {
        canvas.Fill(plate.Inset(-1), 0xC0140C04);
        // Gold fills the whole plate and the face then covers all but the rim, so a translucent
        // face would let gold show through.
        canvas.Fill(plate, Shade.Rim);
        canvas.Fill(plate.Inset(rim), face);
        canvas.Edge(plate.Inset(rim), 1, 0x90000000);
    }

    /// <summary>A hollow whose lower lip catches the light.</summary>
    public static void Sunken(SKCanvas canvas, Plate plate, SKColor floor)
    {
        canvas.Fill(plate, floor);
        canvas.InnerShadow(plate, drop: 2, blur: 3, 0xD0000000);
        canvas.Edge(plate, 1.2f, Shade.Down(Palette.Rim.WithAlpha(60), Palette.Rim.WithAlpha(130)));
    }
}
