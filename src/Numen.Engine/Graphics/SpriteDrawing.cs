using SkiaSharp;

namespace Numen.Engine.Graphics;

/// <summary>Draws sprites into rectangles (y down), as sharp as the canvas's scale asks and without allocating.</summary>
public static class SpriteDrawing
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>Stretches the whole sprite over the rectangle.</summary>
    public static void Draw(this Sprite sprite, SKCanvas canvas, SKRect area, SKPaint? paint = null)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;

        var stretch = new Vector2(area.Width, area.Height) / sprite.Size;
        var image = sprite.ImageAt(PixelsPerUnit(canvas) * Math.Max(stretch.X, stretch.Y));
        canvas.DrawImage(image, SKRect.Inflate(area, sprite.Bleed * stretch.X, sprite.Bleed * stretch.Y), Smooth, paint);
    }

    /// <summary>
    /// Stretches only what lies within the sprite's border. The border shrinks, keeping its shape, when the rectangle has no
    /// room for it. A sprite with borders at two ends only, such as a bar, is scaled to the rectangle's thickness.
    /// </summary>
    public static void DrawSliced(this Sprite sprite, SKCanvas canvas, SKRect area, SKPaint? paint = null)
    {
        var border = sprite.Border;
        if (border == default || area.Width <= 0 || area.Height <= 0)
        {
            sprite.Draw(canvas, area, paint);
            return;
        }

        float thickness = border.Vertical == 0 ? area.Height / sprite.Size.Y
            : border.Horizontal == 0 ? area.Width / sprite.Size.X
            : 1;
        float scale = Math.Min(thickness, Math.Min(area.Width / border.Horizontal, area.Height / border.Vertical));

        var image = sprite.ImageAt(PixelsPerUnit(canvas) * thickness);
        float bleed = sprite.Bleed;
        var pixels = new Vector2(image.Width, image.Height) / (sprite.Size + new Vector2(2 * bleed));
        var near = new Vector2(bleed + border.Left, bleed + border.Top) * pixels;
        var far = new Vector2(bleed + border.Right, bleed + border.Bottom) * pixels;
        ReadOnlySpan<float> fromX = [0, near.X, image.Width - far.X, image.Width];
        ReadOnlySpan<float> fromY = [0, near.Y, image.Height - far.Y, image.Height];

        var outer = SKRect.Inflate(area, bleed * scale, bleed * scale);
        ReadOnlySpan<float> toX = [outer.Left, area.Left + border.Left * scale, area.Right - border.Right * scale, outer.Right];
        ReadOnlySpan<float> toY = [outer.Top, area.Top + border.Top * scale, area.Bottom - border.Bottom * scale, outer.Bottom];

        // Smoothed edges would show as seams between the slices.
        bool antialias = paint?.IsAntialias ?? false;
        paint?.IsAntialias = false;
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
            {
                var slice = new SKRect(toX[x], toY[y], toX[x + 1], toY[y + 1]);
                if (slice.Width > 0 && slice.Height > 0)
                    canvas.DrawImage(image, new SKRect(fromX[x], fromY[y], fromX[x + 1], fromY[y + 1]), slice, Smooth, paint);
            }
        }

        paint?.IsAntialias = antialias;
    }

    private static float PixelsPerUnit(SKCanvas canvas)
    {
        var matrix = canvas.TotalMatrix;
        return Math.Max(float.Hypot(matrix.ScaleX, matrix.SkewY), float.Hypot(matrix.SkewX, matrix.ScaleY));
    }
}
