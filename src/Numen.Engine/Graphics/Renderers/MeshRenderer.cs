using Numen.Engine.Timing;
using SkiaSharp;

namespace Numen.Engine.Graphics;

/// <summary>Colours a region of the ground. Its outlines are far too slow to fill each frame, so it draws them as masks.</summary>
public sealed class MeshRenderer(Mesh mesh) : Renderer
{
    private const float WashPixelsPerUnit = 16, OutlinePixelsPerUnit = 32;
    private const float InnerWash = 0.8f, WashEdgeWidth = 0.6f;
    private const float LineWidth = 0.17f, HaloWidth = 1.1f;
    private const float PulsesPerSecond = 0.6f;

    // A flat coat of colour would bury the ground. This one is as light or dark as what it covers, and pales where that is
    // brightest, so that relief, forests and borders stand out of it like chased metal. Lakes and rivers stay blue.
    private const string Dye = """
        half4 main(half4 dye, half4 ground) {
            half light = dot(ground.rgb, half3(0.42, 0.48, 0.10));
            dye *= saturate(1.8 - 10 * (ground.b - ground.r));
            half3 dyed = dye.rgb * (half3(0.46, 0.32, 0.24) + half3(0.86, 1.02, 1.1) * light) + dye.a * max(light - 0.62, 0);
            return half4(min(ground.rgb * (1 - dye.a) + dyed, 1), 1);
        }
        """;

    private static readonly SKSamplingOptions WashSampling = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions OutlineSampling = new(SKFilterMode.Linear, SKMipmapMode.Linear);
    private static readonly SKPaint WashPaint = new() { Blender = SKRuntimeEffect.BuildBlender(Dye).Build() };
    private static readonly SKPaint OutlinePaint = new();

    private Stencil? _wash, _halo, _outline;

    public required MeshMaterial Material { get; set; }

    protected override Bounds LocalBounds => mesh.Bounds;

    protected override bool HasContent => Material.Wash.Alpha > 0 || Material.Outline.Alpha > 0;

    // An outline reaches over the border, where a neighbour's wash must not cover it.
    internal override int Lift => Material.Outline.Alpha > 0 ? 1 : 0;

    protected internal override void Draw(WorldView view)
    {
        var canvas = view.OnPlaneOf(Node);
        if (Material.Wash.Alpha > 0)
        {
            WashPaint.Color = Material.Wash.Faded(view.Opacity);
            _wash ??= new Stencil(mesh, WashPixelsPerUnit, 2 / WashPixelsPerUnit, WashSampling, PaintWash);
            _wash.Draw(canvas, WashPaint);
        }

        if (Material.Outline.Alpha == 0)
            return;

        float breath = (1 - (float)Math.Cos(Time.RealNow * PulsesPerSecond * Math.Tau)) / 2;
        OutlinePaint.Color = Material.Halo.Faded(view.Opacity * (1 - (Material.Pulse * breath)));
        _halo ??= new Stencil(mesh, WashPixelsPerUnit, 2 * HaloWidth, WashSampling, PaintHalo);
        _halo.Draw(canvas, OutlinePaint);

        OutlinePaint.Color = Material.Outline.Faded(view.Opacity);
        _outline ??= new Stencil(mesh, OutlinePixelsPerUnit, LineWidth, OutlineSampling, PaintOutline);
        _outline.Draw(canvas, OutlinePaint);
    }

    protected override void OnDestroy()
    {
        _wash?.Dispose();
        _halo?.Dispose();
        _outline?.Dispose();
    }

    private static void PaintWash(SKCanvas canvas, SKPath path)
    {
        using var fill = new SKPaint { IsAntialias = true };
        canvas.DrawPath(path, fill);

        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, WashEdgeWidth);
        (fill.MaskFilter, fill.BlendMode, fill.Color) = (blur, SKBlendMode.DstOut, SKColors.Black.WithOpacity(1 - InnerWash));
        canvas.DrawPath(path, fill);
    }

    private static void PaintHalo(SKCanvas canvas, SKPath path)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, HaloWidth / 2);
        using var pen = new SKPaint { IsStroke = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = HaloWidth, MaskFilter = blur };
        canvas.ClipPath(path, SKClipOperation.Difference, antialias: true);
        canvas.DrawPath(path, pen);
    }

    private static void PaintOutline(SKCanvas canvas, SKPath path)
    {
        using var pen = new SKPaint { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = LineWidth };
        canvas.DrawPath(path, pen);
    }
}
