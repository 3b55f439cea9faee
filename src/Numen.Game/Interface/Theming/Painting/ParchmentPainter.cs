/*
 * Draws a sheet of parchment in two layers. Skin holds the stained surface, painted by PaintSkin
 * at a fixed size and stretched to the rect. Parchment clips it to rounded corners, then rules the
 * ink border afresh at the rect's own size, so line widths and corners do not stretch with it.
 */
using Numen.Engine.Graphics;
using SkiaSharp;

namespace Numen.Game.Interface.Theming.Painting;

/// <summary>Paints a stained sheet with a border ruled in ink.</summary>
internal static class ParchmentPainter
{
    public const float Width = 680;
    public const float Height = 560;

    private const string InkedCorner = "M16 52V24A8 8 0 0 0 24 16H52M21 40V28A12 12 0 0 0 28 21H40";

    // Noise and wide blurs are slow and have no fine detail, so the skin is painted once, small, and only the ink is sharp.
    private static readonly PaintedSprite Skin = new("Skin", new(Width, Height), PaintSkin) { MaxPixelsPerUnit = 0.5f };

    public static void Parchment(SKCanvas canvas, SKRect rect)
    {
        var sheet = new Plate(rect, 8);
        canvas.Shadow(sheet, drop: 4, blur: 6, Palette.Shadow);
        using (new SKAutoCanvasRestore(canvas))
        {
            using var outline = sheet.ToPath();
            // The skin is painted with square corners, and this clip rounds them. It is dropped
            // before the edge line, which would otherwise be trimmed to the outline.
            canvas.ClipPath(outline, antialias: true);
            Skin.Draw(canvas, rect);
        }

        canvas.Edge(sheet, 1.2f, 0x90603C14);

        using var corner = SKPath.ParseSvgPathData(InkedCorner);
        var ink = Palette.QuietInk.WithAlpha(130);
        canvas.InEachCorner(rect, () =>
        {
            canvas.Stroke(corner, 1.2f, ink);
            canvas.Fill(Plate.Circle(16, 16, 2.5f), ink);
            // From 15.4 to 16.6 the rule is 1.2 thick and centred on 16, in line with the corner
            // stroke. It stops at mid-width to meet the one from the next corner.
            canvas.Fill(new Plate(new SKRect(52.6f, 15.4f, rect.Width / 2, 16.6f), 0), ink);
            canvas.Fill(new Plate(new SKRect(15.4f, 52.6f, 16.6f, rect.Height / 2), 0), ink);
        });
    }

    private static void PaintSkin(SKCanvas canvas)
    {
        var sheet = new Plate(SKRect.Create(Width, Height), 0);
        canvas.Fill(sheet, Shade.Around(0.45f, 0.4f, 0.8f, 0xFFFAF0D6, Palette.Parchment, 0xFFE4CF9E));
        Stain(canvas, frequency: 0.009f, octaves: 3, 0xFFA87C38, strength: 0.36f);
        Stain(canvas, frequency: 0.22f, octaves: 1, 0xFF7A5A28, strength: 0.1f);
        canvas.InnerShadow(sheet, drop: 0, blur: 18, 0x80A07432);
        canvas.InnerShadow(sheet, drop: 0, blur: 4, 0x80603C14);
    }

    public static void Stain(SKCanvas canvas, float frequency, int octaves, SKColor color, float strength)
    {
        const float cleanBelow = 0.38f;
        using var noise = SKShader.CreatePerlinNoiseFractalNoise(frequency, frequency, octaves, seed: 5);
        // Ignores the noise's own colours and sets alpha to strength × (noise alpha − 0.38). At
        // strength 0.36, a noise alpha of 0.6 gives about 0.08, and 0.38 or less clamps to 0 and
        // leaves the sheet bare.
        using var tint = SKColorFilter.CreateColorMatrix(
        [
            0, 0, 0, 0, color.Red / 255f,
            0, 0, 0, 0, color.Green / 255f,
            0, 0, 0, 0, color.Blue / 255f,
            0, 0, 0, strength, -cleanBelow * strength,
        ]);
        using var paint = new SKPaint { Shader = noise, ColorFilter = tint };
        // Fills the whole clip, not a shape, so the caller's clip bounds the stain.
        canvas.DrawPaint(paint);
    }
}
