using SkiaSharp;

namespace Numen.Engine.Graphics;

/// <summary>
/// A great picture that lies flat about the world's origin, dyed by the washes of the <see cref="MeshRenderer"/>s on it.
/// They are gathered on one sheet whenever any of them changes, so a frame passes over each pixel only once.
/// </summary>
public abstract class GroundRenderer : Renderer
{
    private const float SheetPixelsPerUnit = 10;

    // A flat coat of colour would bury the ground. This dye is as light or dark as what it covers, and pales where that is
    // brightest, so that relief, forests and borders stand out of it like chased metal. Water stays blue.
    private const string DyeProgram = """
        uniform shader picture;
        uniform shader sheet;

        half4 main(float2 point) {
            half3 ground = picture.eval(point).rgb;
            half4 dye = sheet.eval(point) * saturate(1.8 - 10 * (ground.b - ground.r));
            half light = dot(ground, half3(0.42, 0.48, 0.10));
            half3 dyed = dye.rgb * (half3(0.40, 0.27, 0.2) + half3(0.95, 1.08, 1.1) * light) + dye.a * max(light - 0.62, 0);
            return half4(min(ground * (1 - dye.a) + dyed, 1), 1);
        }
        """;

    private static readonly Lazy<SKRuntimeEffect> Dye = new(() =>
        SKRuntimeEffect.CreateShader(DyeProgram, out string errors) ?? throw new InvalidOperationException(errors));

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKRect _area;
    private SKPaint? _paint;
    private SKSurface? _sheet;
    private SKImage? _picture;
    private int _washes;

    protected GroundRenderer(Vector2 size) =>
        (_area, Layer) = (SKRect.Create(-size.X / 2, -size.Y / 2, size.X, size.Y), SortingLayer.Ground);

    protected override Bounds LocalBounds => Bounds.Around(Vector2.Zero, new Vector2(_area.Width, _area.Height));

    protected internal override void Draw(WorldView view)
    {
        var canvas = view.OnPlaneOf(Node);
        var picture = PictureFor(canvas, _area.Width * view.PixelsPerUnitAhead(Node.Position.Z));
        int washes = FingerprintOfWashes();
        if (_paint == null || picture != _picture || washes != _washes)
        {
            // The old paint goes first: while it holds the sheet's picture, drawing on the sheet would copy it.
            _paint?.Dispose();
            if (washes != _washes)
                PaintSheet(canvas);
            (_picture, _washes) = (picture, washes);
            _paint = CreatePaint(picture);
        }

        canvas.DrawRect(_area, _paint);
    }

    /// <summary>An opaque picture of the whole ground, if possible this many pixels wide.</summary>
    protected abstract SKImage PictureFor(SKCanvas canvas, float width);

    protected override void OnDestroy()
    {
        _paint?.Dispose();
        _sheet?.Dispose();
    }

    /// <summary>Zero when there are none.</summary>
    private static int FingerprintOfWashes()
    {
        int fingerprint = 0;
        foreach (var renderer in All)
        {
            if (renderer is MeshRenderer { Material.Wash: { Alpha: > 0 } wash })
                fingerprint = HashCode.Combine(fingerprint, renderer.Serial, (uint)wash) | 1;
        }

        return fingerprint;
    }

    private void PaintSheet(SKCanvas target)
    {
        var info = new SKImageInfo((int)(_area.Width * SheetPixelsPerUnit), (int)(_area.Height * SheetPixelsPerUnit));
        _sheet ??= target.Context is { } context ? SKSurface.Create(context, budgeted: true, info) : SKSurface.Create(info);
        var canvas = _sheet.Canvas;
        var toPixels = FromPixelsOf(info.Size).Invert();
        canvas.Clear();
        foreach (var renderer in All)
        {
            if (renderer is not MeshRenderer { Material.Wash.Alpha: > 0 } region)
                continue;

            var place = Node.InverseTransformPoint(region.Node.Position);
            canvas.SetMatrix(toPixels);
            canvas.Translate(place.X, -place.Y);
            region.DrawWash(canvas, SheetPixelsPerUnit);
        }
    }

    private SKPaint CreatePaint(SKImage picture)
    {
        using var ground = Stretch(picture);
        if (_washes == 0)
            return new SKPaint { Shader = ground, BlendMode = SKBlendMode.Src };

        using var washes = _sheet!.Snapshot();
        using var sheet = Stretch(washes);
        using var uniforms = new SKRuntimeEffectUniforms(Dye.Value);
        using var inputs = new SKRuntimeEffectChildren(Dye.Value) { ["picture"] = ground, ["sheet"] = sheet };
        using var dyed = Dye.Value.ToShader(uniforms, inputs);
        return new SKPaint { Shader = dyed, BlendMode = SKBlendMode.Src };
    }

    private SKShader Stretch(SKImage image) =>
        image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth, FromPixelsOf(image.Info.Size));

    private SKMatrix FromPixelsOf(SKSizeI size) =>
        SKMatrix.CreateScaleTranslation(_area.Width / size.Width, _area.Height / size.Height, _area.Left, _area.Top);
}
