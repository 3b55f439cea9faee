/*
 * Draws round glyph badges, alone or on a pointed pin, in fixed coordinates where the disc fills
 * the square from 0 to 100. Medallion draws a ready sprite of ring and enamel from Blanks and
 * embosses the glyph over it. Pin paints the same Face directly, because its point has to go
 * between the disc's shadow and the disc. The style picks the enamel colours, and Locked also
 * swaps the gilt for Tarnish and dulls the glyph.
 */
using Numen.Engine.Graphics;
using Numen.Engine.Graphics.Sprites;
using SkiaSharp;

namespace Numen.Game.Interface.Theming.Painting;

/// <summary>Paints a glyph on enamel in a gilded ring. All lengths are for a medallion <see cref="Diameter"/> across.</summary>
internal static class MedallionPainter
{
    public const float Diameter = 100;
    public const float PinHeight = 132;
    public const float ShadowReach = 14;

    private const float Radius = Diameter / 2;
    private const float RingWidth = 9;
    private const float GlyphSize = 54;
    private const int Beads = 36;
    /// <summary>
    /// The tip at y 132 is PinHeight, and PinShadedSide repeats the right half of this curve, so
    /// the three must change together.
    /// </summary>
    private const string PinPoint = "M17 86C33 100 43 114 50 132C57 114 67 100 83 86Z";
    private const string PinShadedSide = "M50 86V132C57 114 67 100 83 86Z";

    private static readonly Plate Disc = Plate.Circle(Radius, Radius, Radius);
    private static readonly Shade Tarnish = Shade.Slanted(0xFFC4BCA8, 0xFF968C76, 0xFF6C624E, 0xFF857A62, 0xFF463E30);

    // A page of the book shows dozens of medallions at once, so the slow part, the setting, is painted once for each style.
    private static readonly Sprite[] Blanks = Array.ConvertAll(Enum.GetValues<MedallionStyle>(), Blank);

    public static void Medallion(SKCanvas canvas, string? glyph, MedallionStyle style)
    {
        // The style's number is the index, which holds only while the enum's values run from 0
        // without gaps, since GetValues returns them in ascending order.
        Blanks[(int)style].Draw(canvas, Disc.Rect);
        Emboss(canvas, glyph, style);
    }

    public static void Pin(SKCanvas canvas, string? glyph, MedallionStyle style)
    {
        using var point = SKPath.ParseSvgPathData(PinPoint);
        using var shadedSide = SKPath.ParseSvgPathData(PinShadedSide);
        canvas.Shadow(point, drop: 2, blur: 3, Palette.Shadow);
        // Both shadows go down before the point and the disc, so neither darkens the other's
        // metal. Face then hides the point's flat top: at y 86 the disc is about 34.7 wide on each
        // side of the middle, the point only 33.
        canvas.Shadow(Disc, drop: 3.5f, blur: 3.5f, Palette.Shadow);
        canvas.Stroke(point, 2, 0xE02A1806);
        canvas.Fill(point, style == MedallionStyle.Locked ? Tarnish : Shade.Down(0xFFB98A3C, 0xFFF0D68E, 0xFFE2BC68));
        canvas.Fill(shadedSide, 0x60502C08);
        Face(canvas, style);
        Emboss(canvas, glyph, style);
    }

    private static Sprite Blank(MedallionStyle style) => new PaintedSprite($"{style}", new(Diameter), canvas =>
    {
        canvas.Shadow(Disc, drop: 3.5f, blur: 3.5f, Palette.Shadow);
        Face(canvas, style);
    })
    { Bleed = ShadowReach };

    private static void Face(SKCanvas canvas, MedallionStyle style)
    {
        bool locked = style == MedallionStyle.Locked;
        Ring(canvas, locked ? Tarnish : Shade.Gilt);

        var enamel = Disc.Inset(RingWidth);
        canvas.Fill(enamel, Shade.Around(0.42f, 0.26f, 0.82f, Enamel(style)));
        canvas.InnerShadow(enamel, drop: 1.5f, blur: 2.5f, 0xB0000000);
        // The casts are needed: a choice between two int literals has type int, which does not
        // convert implicitly to the byte that WithAlpha takes.
        canvas.Edge(enamel.Inset(4), 0.8f, Palette.Text.WithAlpha(locked ? (byte)30 : (byte)70));
        // Four evenly spaced stops, the first three clear, so only the bottom third of the line
        // brightens.
        canvas.Edge(enamel.Inset(0.6f), 1.6f, Shade.Down(0x00FFFFFF, 0x00FFFFFF, 0x00FFFFFF, 0x48FFFFFF));
    }

    private static void Emboss(SKCanvas canvas, string? glyph, MedallionStyle style)
    {
        // Without a glyph the enamel stays bare.
        if (glyph is null)
            return;

        bool locked = style == MedallionStyle.Locked;
        using var outline = Glyphs.Outline(glyph, Plate.Circle(Radius, Radius, GlyphSize / 2).Rect);
        canvas.Shadow(outline, drop: 2, blur: 1.6f, Enamel(style)[^1].WithAlpha(255));
        canvas.Shadow(outline, drop: 1.2f, blur: 0.6f, 0x90000000);
        canvas.Fill(outline, locked ? Shade.Down(0xFFC0BEB4, 0xFF949288) : Shade.Down(0xFFFFFDF0, Palette.Text, 0xFFF2DCA4));
    }

    private static void Ring(SKCanvas canvas, Shade metal)
    {
        canvas.Fill(Disc.Inset(-0.9f), 0xE02A1806);
        canvas.Fill(Disc, metal);
        canvas.Edge(Disc, 1.1f, Shade.Slanted(0xC0FFFFFF, 0x20FFFFFF, 0x50301800));
        canvas.Edge(Disc.Inset(RingWidth - 2.4f), 2.8f, Shade.Slanted(0xC0402408, 0x50402408, 0x90FFF0BC));
        for (int i = 0; i < Beads; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / Beads);
            // Beads sit 10 degrees apart on a circle of radius 46.2, inside the ring's band from
            // 41 to 50. The first is at the right, (96.2, 50), and since y grows downwards the
            // tenth is at the bottom, (50, 96.2).
            var at = new SKPoint(Radius + cos * (Radius - 3.8f), Radius + sin * (Radius - 3.8f));
            canvas.Fill(Plate.Circle(at.X + 0.3f, at.Y + 0.5f, 1.25f), 0x70402408);
            canvas.Fill(Plate.Circle(at.X, at.Y, 0.95f), 0x88FFF8DC);
        }
    }

    /// <summary>
    /// Runs from the lit middle to the dark edge, and Emboss relies on the last colour being the
    /// darkest for its shadow. Locked takes the grey default, as would a new style without an arm
    /// of its own.
    /// </summary>
    private static SKColor[] Enamel(MedallionStyle style) => style switch
    {
        MedallionStyle.Gold => [0xFFFAC248, 0xFFDC8C1E, 0xFF86400C],
        MedallionStyle.Blue => [0xFF62C0EE, 0xFF2C7AB8, 0xFF16356E],
        MedallionStyle.Red => [0xFFF2705A, 0xFFBC3429, 0xFF5E1214],
        MedallionStyle.Purple => [0xFFAC7EDA, 0xFF6C40A2, 0xFF2E1858],
        MedallionStyle.Green => [0xFF7CCB6C, 0xFF358A48, 0xFF12422C],
        MedallionStyle.Dark => [0xFF465274, 0xFF262D44, 0xFF10131F],
        _ => [0xFF686660, 0xFF484640, 0xFF282724],
    };
}
