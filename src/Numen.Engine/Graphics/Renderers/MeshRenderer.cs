using Numen.Engine.Timing;
using SkiaSharp;

namespace Numen.Engine.Graphics;

/// <summary>Tints a region of the ground. Its outlines are far too slow to fill each frame, so it draws them as masks.</summary>
public sealed class MeshRenderer(Mesh mesh) : Renderer
{
    private const float WashPixelsPerUnit = 16, OutlinePixelsPerUnit = 28;
    private const float InnerWash = 0.72f, WashEdgeWidth = 0.55f;
    private const float LineWidth = 0.16f, GlowWidth = 0.3f, GlowStrength = 0.8f;
    private const float PulsesPerSecond = 0.6f;

    private static readonly SKSamplingOptions WashSampling = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions OutlineSampling = new(SKFilterMode.Linear, SKMipmapMode.Linear);
    private static readonly SKPaint Paint = new();

    private (SKImage Image, SKRect Area)? _wash, _outline;

    public Mesh Mesh => mesh;

    public required MeshMaterial Material { get; set; }

    protected override Bounds LocalBounds => mesh.Bounds;

    protected override bool HasContent => Material.Wash.Alpha > 0 || Material.Outline.Alpha > 0;

    protected internal override void Draw(WorldView view)
    {
        var canvas = view.OnPlaneOf(Node);
        if (Material.Wash.Alpha > 0)
        {
            var (image, area) = _wash ??= Bake(WashPixelsPerUnit, 1 / WashPixelsPerUnit, PaintWash);
            Paint.Color = Material.Wash.Faded(view.Opacity);
            canvas.DrawImage(image, area, WashSampling, Paint);
        }

        if (Material.Outline.Alpha > 0)
        {
            var (image, area) = _outline ??= Bake(OutlinePixelsPerUnit, 4 * GlowWidth, PaintOutline);
            float breath = (1 - (float)Math.Cos(Time.RealNow * PulsesPerSecond * Math.Tau)) / 2;
            Paint.Color = Material.Outline.Faded(view.Opacity * (1 - (Material.Pulse * breath)));
            canvas.DrawImage(image, area, OutlineSampling, Paint);
        }
    }

    protected override void OnDestroy()
    {
        _wash?.Image.Dispose();
        _outline?.Image.Dispose();
    }

    private static void PaintWash(SKCanvas canvas, SKPath path)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, WashEdgeWidth);
        using var thinning = new SKPaint
        {
            MaskFilter = blur,
            Color = SKColors.Black.WithOpacity(1 - InnerWash),
            BlendMode = SKBlendMode.DstOut,
        };
        using var fill = new SKPaint { IsAntialias = true };
        canvas.DrawPath(path, fill);
        canvas.DrawPath(path, thinning);
    }

    private static void PaintOutline(SKCanvas canvas, SKPath path)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, GlowWidth);
        using var pen = new SKPaint { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = LineWidth };
        canvas.DrawPath(path, pen);
        (pen.MaskFilter, pen.StrokeWidth, pen.Color) = (blur, 1.5f * GlowWidth, SKColors.Black.WithOpacity(GlowStrength));
        canvas.DrawPath(path, pen);
    }

    private (SKImage, SKRect) Bake(float pixelsPerUnit, float margin, Action<SKCanvas, SKPath> paint)
    {
        var pixels = Vector2.Round((mesh.Bounds.Size.XY() + new Vector2(2 * margin)) * pixelsPerUnit, MidpointRounding.ToPositiveInfinity);
        var area = SKRect.Create(mesh.Bounds.Min.X - margin, -mesh.Bounds.Max.Y - margin, pixels.X / pixelsPerUnit, pixels.Y / pixelsPerUnit);
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y, SKColorType.Alpha8));
        using var path = mesh.ToPath();
        surface.Canvas.Scale(pixelsPerUnit, -pixelsPerUnit);
        surface.Canvas.Translate(-area.Left, area.Top);
        paint(surface.Canvas, path);
        return (surface.Snapshot(), area);
    }
}
