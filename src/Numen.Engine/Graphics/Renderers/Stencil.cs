using SkiaSharp;

namespace Numen.Engine.Graphics;

/// <summary>A drawing of a mesh, baked to a mask through which any colour can be laid on.</summary>
internal sealed class Stencil : IDisposable
{
    private static readonly SKPaint Paint = new();

    private readonly SKImage _mask;

    /// <param name="margin">How far beyond the mesh the drawing reaches.</param>
    /// <param name="shaded">Keeps the colours of the drawing, which then darken the one that is laid on.</param>
    public Stencil(Mesh mesh, float pixelsPerUnit, float margin, Action<SKCanvas, SKPath> paint, bool shaded = false)
    {
        var size = (mesh.Bounds.Size.XY() + new Vector2(2 * margin)) * pixelsPerUnit;
        var info = new SKImageInfo((int)size.X + 1, (int)size.Y + 1, shaded ? SKColorType.Rgba8888 : SKColorType.Alpha8);
        Area = SKRect.Create(
            mesh.Bounds.Min.X - margin, -mesh.Bounds.Max.Y - margin, info.Width / pixelsPerUnit, info.Height / pixelsPerUnit);

        using var surface = SKSurface.Create(info);
        using var path = mesh.ToPath();
        surface.Canvas.Scale(pixelsPerUnit, -pixelsPerUnit);
        surface.Canvas.Translate(-Area.Left, Area.Top);
        paint(surface.Canvas, path);
        _mask = surface.Snapshot();
    }

    public SKRect Area { get; }

    public void Draw(SKCanvas canvas, SKColor color, SKMipmapMode mipmaps = SKMipmapMode.None) =>
        Draw(canvas, Area, color, mipmaps);

    public void Draw(SKCanvas canvas, SKRect area, SKColor color, SKMipmapMode mipmaps = SKMipmapMode.None)
    {
        using var tint = _mask.IsAlphaOnly ? null : SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
        (Paint.Color, Paint.ColorFilter) = (tint == null ? color : SKColors.White, tint);
        canvas.DrawImage(_mask, area, new SKSamplingOptions(SKFilterMode.Linear, mipmaps), Paint);
    }

    public void Dispose() => _mask.Dispose();
}
