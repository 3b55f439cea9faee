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
        var xDivs = Divisions(near.X, image.Width - far.X, image.Width, Columns);
        var yDivs = Divisions(near.Y, image.Height - far.Y, image.Height, Rows);

        // One lattice is one draw, where nine slices would be nine. It keeps its slices' pixels as they are, so the
        // canvas is scaled for the painted border to come out at the border's size.
        var outer = SKRect.Inflate(area, bleed * scale, bleed * scale);
        var shrink = new Vector2(scale) / pixels;
        canvas.Save();
        canvas.Translate(outer.Left, outer.Top);
        canvas.Scale(shrink.X, shrink.Y);
        canvas.DrawImageLattice(
            image, xDivs, yDivs, SKRect.Create(outer.Width / shrink.X, outer.Height / shrink.Y), SKFilterMode.Linear, paint);
        canvas.Restore();
    }

    // Skia copies the divisions at once, so the arrays are shared, one for each count.
    private static readonly int[][] Columns = [[], [0], [0, 0]], Rows = [[], [0], [0, 0]];

    // From the left: [0, first) keeps its size, [first, second) stretches, and the rest keeps its size.
    private static int[] Divisions(float first, float second, int length, int[][] arrays)
    {
        int a = Math.Clamp((int)MathF.Round(first), 0, length), b = Math.Clamp((int)MathF.Round(second), a, length);
        if (a >= length)
            return arrays[0];

        bool hasSecond = b > a && b < length;

        var divisions = arrays[hasSecond ? 2 : 1];
        divisions[0] = a;
        if (hasSecond)
            divisions[1] = b;
        return divisions;
    }

    private static float PixelsPerUnit(SKCanvas canvas)
    {
        var matrix = canvas.TotalMatrix;
        return Math.Max(float.Hypot(matrix.ScaleX, matrix.SkewY), float.Hypot(matrix.SkewX, matrix.ScaleY));
    }
}
