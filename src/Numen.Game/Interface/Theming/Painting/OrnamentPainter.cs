/*
 * Draws divider lines, jewels and the large soft gradients for light and shade. Fade builds most
 * of the gradients by giving one colour a list of alphas, which Shade spaces evenly.
 */
using SkiaSharp;

namespace Numen.Game.Interface.Theming.Painting;

/// <summary>Paints rules, jewels, light and shade.</summary>
internal static class OrnamentPainter
{
    private const string Lozenges = "M-9 0L0-7L9 0L0 7ZM-23 0L-18-3.5L-13 0L-18 3.5ZM23 0L18-3.5L13 0L18 3.5Z";

    public static void Divider(SKCanvas canvas, SKRect rect)
    {
        const float gap = 28, thickness = 1.6f;
        var arm = new Plate(new SKRect(rect.Left, rect.MidY - thickness / 2, rect.MidX - gap, rect.MidY + thickness / 2), 1);
        for (int side = 0; side < 2; side++)
        {
            canvas.Fill(arm, Shade.Across(Palette.Rim.WithAlpha(0), Palette.Rim.WithAlpha(190), Palette.Rim));
            // Mirrors the canvas about the middle, so the second pass draws the right arm. The
            // second flip undoes the first, so the lozenges are drawn unmirrored.
            canvas.Scale(-1, 1, rect.MidX, 0);
        }

        using var lozenges = SKPath.ParseSvgPathData(Lozenges);
        lozenges.Transform(SKMatrix.CreateTranslation(rect.MidX, rect.MidY));
        canvas.Fill(lozenges, Shade.Rim);
    }

    /// <summary>
    /// Alpha is level over the middle third, about 85 to 171 of 256 units. The part stretched
    /// between the 96-unit borders lies within it, so the fades keep their length.
    /// </summary>
    public static void Hairline(SKCanvas canvas, SKRect rect) =>
        canvas.Fill(new Plate(rect, 0), Shade.Across(Fade(Palette.Rim, 0, 110, 110, 0)));

    public static void Jewel(SKCanvas canvas, Plate stone)
    {
        canvas.Fill(stone.Inset(-1.3f), 0xFF5A3C12);
        canvas.Fill(stone, Shade.Around(0.38f, 0.32f, 0.7f, 0xFFFFB09A, Palette.Fanatics, 0xFF8C1E1A, 0xFF4A0E0E));
    }

    public static void Glow(SKCanvas canvas, SKRect rect) => canvas.Fill(
        new Plate(rect, 0), Shade.Around(0.5f, 0.5f, 0.5f, Fade(SKColors.White, 255, 232, 178, 112, 56, 20, 4, 0)));

    /// <summary>
    /// The corners are 0.707 from the middle in shares of the bounds, so a radius of 0.72 just
    /// takes them in, at an alpha of about 192.
    /// </summary>
    public static void Vignette(SKCanvas canvas, SKRect rect) => canvas.Fill(
        new Plate(rect, 0), Shade.Around(0.5f, 0.5f, 0.72f, Fade(Palette.Shadow, 0, 0, 0, 6, 30, 76, 136, 200)));

    public static void Dimmer(SKCanvas canvas, SKRect rect) => canvas.Fill(
        new Plate(rect, 0), Shade.Around(0.5f, 0.5f, 0.72f, Fade(Palette.Shadow, 140, 150, 180, 225)));

    private static SKColor[] Fade(SKColor color, params byte[] alphas) => Array.ConvertAll(alphas, color.WithAlpha);
}
