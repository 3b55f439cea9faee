using Numen.Engine.Timing;
using SkiaSharp;

namespace Numen.Engine.Graphics;

/// <summary>
/// Marks a region of the ground: it draws the outline, and has the <see cref="GroundRenderer"/> lay on the wash.
/// A coast is far too slow to fill or stroke in each frame, so all of it is baked to masks when first needed.
/// </summary>
public sealed class MeshRenderer(Mesh mesh) : Renderer
{
    private const float HaloPixelsPerUnit = 8, OutlinePixelsPerUnit = 32, HighlightPixelsPerUnit = 12;
    private const float InnerWash = 0.8f, WashEdgeWidth = 0.6f, InkWidth = 0.13f;
    private const float LineWidth = 0.16f, HaloWidth = 0.9f, RimWidth = 0.45f;
    private const float PulsesPerSecond = 0.6f;

    private static readonly SKColor Ink = 0xFF301808;

    private Stencil? _wash, _rim, _halo, _outline, _highlight;

    public required MeshMaterial Material { get; set; }

    /// <summary>
    /// A light laid thinly over the shape and fully along its rim, as while the pointer rests on it. Unlike the wash it
    /// is drawn in each frame, which one shape can afford.
    /// </summary>
    public SKColor Highlight { get; set; }

    internal Mesh Mesh => mesh;

    private bool IsBreathing => Material.Outline.Alpha > 0 && Material.Pulse != 0;

    protected override Bounds LocalBounds => mesh.Bounds;

    protected override bool HasContent => Material.Outline.Alpha > 0 || Highlight.Alpha > 0;

    internal Stencil WashStencil(float pixelsPerUnit) =>
        _wash ??= new Stencil(mesh, pixelsPerUnit, 2 / pixelsPerUnit, PaintWash, shaded: true);

    /// <summary>Lies exactly over the <see cref="WashStencil"/> of the same density.</summary>
    internal Stencil RimStencil(float pixelsPerUnit) =>
        _rim ??= new Stencil(mesh, pixelsPerUnit, 2 / pixelsPerUnit, PaintRim);

    protected internal override bool DescribeLook(ref HashCode look)
    {
        look.Add((Material.Wash, Material.Rim, Material.Outline, Material.Halo, Material.Pulse, Highlight));
        if (IsBreathing)
            look.Add(Decoration.RealNow);
        return true;
    }

    protected internal override void Draw(WorldView view)
    {
        _outline ??= new Stencil(mesh, OutlinePixelsPerUnit, LineWidth, PaintOutline);
        var canvas = view.OnPlaneOf(Node);
        if (Highlight.Alpha > 0)
        {
            _highlight ??= new Stencil(mesh, HighlightPixelsPerUnit, 1 / HighlightPixelsPerUnit, PaintFill);
            _highlight.Draw(canvas, Highlight.Faded(view.Opacity));
        }

        if (Material.Outline.Alpha > 0)
        {
            float breath = IsBreathing ? (1 - (float)Math.Cos(Decoration.RealNow * PulsesPerSecond * Math.Tau)) / 2 : 0;
            _halo ??= new Stencil(mesh, HaloPixelsPerUnit, 2 * HaloWidth, PaintHalo);
            _halo.Draw(canvas, Material.Halo.Faded(view.Opacity * (1 - (Material.Pulse * breath))));
            _outline.Draw(canvas, Material.Outline.Faded(view.Opacity), SKMipmapMode.Nearest);
        }

        if (Highlight.Alpha > 0)
            _outline.Draw(canvas, Highlight.WithAlpha(255).Faded(view.Opacity), SKMipmapMode.Nearest);
    }

    protected override void OnDestroy()
    {
        _wash?.Dispose();
        _rim?.Dispose();
        _halo?.Dispose();
        _outline?.Dispose();
        _highlight?.Dispose();
    }

    private static void PaintFill(SKCanvas canvas, SKPath path)
    {
        using var fill = new SKPaint { IsAntialias = true };
        canvas.DrawPath(path, fill);
    }

    private static void PaintWash(SKCanvas canvas, SKPath path)
    {
        using var fill = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawPath(path, fill);

        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, WashEdgeWidth);
        (fill.MaskFilter, fill.BlendMode, fill.Color) = (blur, SKBlendMode.DstOut, SKColors.Black.WithOpacity(1 - InnerWash));
        canvas.DrawPath(path, fill);

        // The rim is inked, so that borders show clearly between two lands of one colour.
        using var ink = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = InkWidth, Color = Ink };
        ink.BlendMode = SKBlendMode.SrcATop;
        canvas.DrawPath(path, ink);
    }

    private static void PaintRim(SKCanvas canvas, SKPath path)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, RimWidth / 6);
        using var pen = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 2 * RimWidth, MaskFilter = blur };
        canvas.ClipPath(path, antialias: true);
        canvas.DrawPath(path, pen);
    }

    private static void PaintHalo(SKCanvas canvas, SKPath path)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, HaloWidth / 2);
        using var pen = new SKPaint
        {
            IsStroke = true,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeWidth = HaloWidth,
            MaskFilter = blur,
        };
        canvas.ClipPath(path, SKClipOperation.Difference, antialias: true);
        canvas.DrawPath(path, pen);
    }

    private static void PaintOutline(SKCanvas canvas, SKPath path)
    {
        using var pen = new SKPaint
        {
            IsAntialias = true,
            IsStroke = true,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeWidth = LineWidth,
        };
        canvas.DrawPath(path, pen);
    }
}
