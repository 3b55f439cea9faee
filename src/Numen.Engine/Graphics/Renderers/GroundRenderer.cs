using SkiaSharp;

namespace Numen.Engine.Graphics;

/// <summary>
/// A great picture that lies flat about the world's origin, dyed by the washes of the <see cref="MeshRenderer"/>s on it.
/// They are gathered on one sheet whenever any of them changes, so a frame passes over each pixel only once.
/// </summary>
public abstract class GroundRenderer : Renderer
{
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
    private readonly WashSheet _washes;
    private SKPaint? _paint;
    private SKImage? _picture;

    protected GroundRenderer(Vector2 size)
    {
        (_area, Layer) = (SKRect.Create(-size.X / 2, -size.Y / 2, size.X, size.Y), SortingLayer.Ground);
        _washes = new WashSheet(_area);
    }

    protected override Bounds LocalBounds => Bounds.Around(Vector2.Zero, new Vector2(_area.Width, _area.Height));

    protected internal override void Draw(WorldView view)
    {
        var canvas = view.OnPlaneOf(Node);
        var picture = PictureFor(canvas, _area.Width * view.PixelsPerUnitAhead(Node.Position.Z));
        if (_paint == null || picture != _picture || _washes.IsOutOfDate())
        {
            // The old paint goes first: while it holds the sheet's picture, drawing on the sheet would copy it.
            _paint?.Dispose();
            _washes.Update(canvas.Context, Node);
            (_picture, _paint) = (picture, CreatePaint(picture));
        }

        canvas.DrawRect(_area, _paint);
    }

    /// <summary>An opaque picture of the whole ground, if possible this many pixels wide.</summary>
    protected abstract SKImage PictureFor(SKCanvas canvas, float width);

    protected override void OnDestroy()
    {
        _paint?.Dispose();
        _washes.Dispose();
    }

    private SKPaint CreatePaint(SKImage picture)
    {
        using var ground = Stretch(picture);
        if (_washes.IsEmpty)
            return new SKPaint { Shader = ground, BlendMode = SKBlendMode.Src };

        using var washes = _washes.Snapshot();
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
