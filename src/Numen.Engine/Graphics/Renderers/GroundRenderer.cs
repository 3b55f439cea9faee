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
    private readonly SKPaint _bare = new() { BlendMode = SKBlendMode.Src }, _dyed = new() { BlendMode = SKBlendMode.Src };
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
        if (picture != _picture || _washes.IsOutOfDate())
        {
            // The old dye goes first: while it holds the sheet's picture, drawing on the sheet would copy it.
            _dyed.Shader = null;
            _washes.Update(canvas.Context, Node);
            Mix(_picture = picture);
        }

        // Dye costs half as much again as the bare picture, and the open sea needs none.
        foreach (var (strip, isCovered) in _washes.Coverage.Strips)
            canvas.DrawRect(strip, isCovered && !_washes.IsEmpty ? _dyed : _bare);

        // This is most of the frame's pixels: let the card start on them while the rest is being described.
        if (canvas.Context != null)
            App.Host.FlushDrawing();
    }

    protected internal override bool DescribeLook(ref HashCode look)
    {
        _washes.Describe(ref look);
        return true;
    }

    /// <summary>An opaque picture of the whole ground, if possible this many pixels wide.</summary>
    protected abstract SKImage PictureFor(SKCanvas canvas, float width);

    protected override void OnDestroy()
    {
        _bare.Dispose();
        _dyed.Dispose();
        _washes.Dispose();
    }

    private void Mix(SKImage picture)
    {
        using var ground = Stretch(picture);
        _bare.Shader = ground;
        if (_washes.IsEmpty)
            return;

        using var washes = _washes.Snapshot();
        using var sheet = Stretch(washes);
        using var uniforms = new SKRuntimeEffectUniforms(Dye.Value);
        using var inputs = new SKRuntimeEffectChildren(Dye.Value) { ["picture"] = ground, ["sheet"] = sheet };
        using var dyed = Dye.Value.ToShader(uniforms, inputs);
        _dyed.Shader = dyed;
    }

    private SKShader Stretch(SKImage image) =>
        image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth, FromPixelsOf(image.Info.Size));

    private SKMatrix FromPixelsOf(SKSizeI size) =>
        SKMatrix.CreateScaleTranslation(_area.Width / size.Width, _area.Height / size.Height, _area.Left, _area.Top);
}
