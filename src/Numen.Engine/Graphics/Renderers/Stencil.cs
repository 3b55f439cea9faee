using SkiaSharp;

namespace Numen.Engine.Graphics;

/// <summary>A drawing of a mesh, baked to a mask through which any colour can be laid on.</summary>
internal sealed class Stencil : IDisposable
{
    private const float BandHeight = 1;

    private readonly SKShader _mask;
    private readonly SKVertices _hull;

    /// <param name="margin">How far beyond the mesh the drawing reaches.</param>
    public Stencil(Mesh mesh, float pixelsPerUnit, float margin, SKSamplingOptions sampling, Action<SKCanvas, SKPath> paint)
    {
        var topLeft = new SKPoint(mesh.Bounds.Min.X - margin, -mesh.Bounds.Max.Y - margin);
        var size = (mesh.Bounds.Size.XY() + new Vector2(2 * margin)) * pixelsPerUnit;
        using var bitmap = new SKBitmap(new SKImageInfo((int)size.X + 1, (int)size.Y + 1, SKColorType.Alpha8));
        using (var canvas = new SKCanvas(bitmap))
        using (var path = mesh.ToPath())
        {
            canvas.Clear();
            canvas.Scale(pixelsPerUnit, -pixelsPerUnit);
            canvas.Translate(-topLeft.X, topLeft.Y);
            paint(canvas, path);
        }

        bitmap.SetImmutable();
        var toUnits = SKMatrix.CreateScaleTranslation(1 / pixelsPerUnit, 1 / pixelsPerUnit, topLeft.X, topLeft.Y);
        using var image = SKImage.FromBitmap(bitmap);
        _mask = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, sampling, toUnits);
        _hull = SKVertices.CreateCopy(
            SKVertexMode.TriangleStrip, toUnits.MapPoints(Hull(bitmap, (int)(BandHeight * pixelsPerUnit))), colors: null);
    }

    public void Draw(SKCanvas canvas, SKPaint paint)
    {
        paint.Shader = _mask;
        canvas.DrawVertices(_hull, SKBlendMode.Modulate, paint);
        paint.Shader = null;
    }

    public void Dispose()
    {
        _mask.Dispose();
        _hull.Dispose();
    }

    // Most of a region's bounding box is empty, and without a graphics card every pixel counts. So the mask is drawn
    // on a strip of bands that follows its left and right edges.
    private static SKPoint[] Hull(SKBitmap mask, int band)
    {
        List<SKPoint> strip = [];
        for (int y = 0; y < mask.Height + band; y += band)
        {
            var (left, right) = (mask.Width, 0);
            for (int row = Math.Max(y - band - 1, 0); row < Math.Min(y + band + 1, mask.Height); row++)
            {
                var pixels = mask.GetPixelSpan().Slice(row * mask.RowBytes, mask.Width);
                if (pixels.IndexOfAnyExcept((byte)0) is >= 0 and var first)
                    (left, right) = (Math.Min(left, first - 1), Math.Max(right, pixels.LastIndexOfAnyExcept((byte)0) + 2));
            }

            strip.Add(new SKPoint(Math.Min(left, right), y));
            strip.Add(new SKPoint(right, y));
        }

        return [.. strip];
    }
}
