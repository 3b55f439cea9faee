using System.Runtime.CompilerServices;
using Numen.Engine.Graphics.Sprites;
using SkiaSharp;

namespace Numen.Engine.Graphics;

/// <summary>Shows a sprite in the world, on its node's x-y plane or facing the camera.</summary>
public sealed class SpriteRenderer : Renderer
{
    private static readonly SKPaint Paint = new() { IsAntialias = true };

    private (SKColor Color, SKColorFilter? Filter) _tint = (SKColors.White, null);
    private (SKImage? Image, SKShader? Shader) _tiles;
    private FilledTiles? _pieces;
    private float _sharpest;

    public Sprite? Sprite { get; set; }

    /// <summary>The length of the sprite's longer side, in world units.</summary>
    public float Size { get; set; } = 1;

    /// <summary>The point of the sprite that is at the node: (0.5, 0) stands it on its foot.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>Multiplies the sprite's colours.</summary>
    public SKColor Color { get; set; } = SKColors.White;

    public float Opacity { get; set; } = 1;

    /// <summary>Adds its light to what is beneath instead of covering it.</summary>
    public bool Additive { get; init; }

    /// <summary>Faces the camera however that is tilted.</summary>
    public bool Billboard { get; init; }

    /// <summary>Scrolls the picture, which repeats, by so many of its widths and heights.</summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>For a large picture that is never zoomed: it is painted no finer than it is shown.</summary>
    public bool HasSteadySize { get; init; }

    public SpriteMask? Mask { get; init; }

    /// <summary>Whether a frame may be shown without the picture while it is still being painted, rather than wait for it.</summary>
    public bool MayComeLate { get; set; }

    protected override bool HasContent => Sprite != null && Opacity > 0;

    protected override Bounds LocalBounds =>
        Sprite == null ? default : Bounds.Around((new Vector2(0.5f) - Pivot) * Extent, Extent);

    private SKSamplingOptions Smooth => new(SKFilterMode.Linear, HasSteadySize ? SKMipmapMode.None : QualityLevels.Mipmaps);

    private float UnitsPerSpriteUnit => Size / Math.Max(Sprite!.Size.X, Sprite.Size.Y);

    private Vector2 Extent => Sprite!.Size * UnitsPerSpriteUnit;

    protected internal override void Draw(WorldView view)
    {
        var (min, max) = LocalBounds;
        var area = new SKRect(min.X, -max.Y, max.X, -min.Y);
        SKImage image;
        using (Easel.WithoutWaiting(MayComeLate))
            image = SharpImage(view);
        var canvas = view.OnPlaneOf(Node, Billboard);

        Paint.Color = SKColors.White.WithOpacity(Color.Opacity() * Opacity * view.Opacity);
        Paint.ColorFilter = TintFilter();
        Paint.BlendMode = Blending(Additive);

        canvas.Save();
        Mask?.Clip(canvas, area);
        float bleed = Sprite!.Bleed * UnitsPerSpriteUnit;
        if (TextureOffset == default && HasSteadySize)
            DrawTiles(canvas, image, SKRect.Inflate(area, bleed, bleed));
        else if (TextureOffset == default)
            canvas.DrawImage(image, SKRect.Inflate(area, bleed, bleed), Smooth, Paint);
        else
            DrawScrolled(canvas, image, area);
        canvas.Restore();
    }

    // A sprite is painted once and for all, so the sprite itself stands for its pictures.
    protected internal override bool DescribeLook(ref HashCode look)
    {
        look.Add(RuntimeHelpers.GetHashCode(Sprite));
        look.Add((Size, Pivot, Color, Opacity, TextureOffset));
        look.Add((Additive, Billboard, HasSteadySize, MayComeLate));
        look.Add((Mask?.AlphaCutoff, Mask?.Inverted));
        return true;
    }

    // The shader holds a texture, which must not be left to the finalizer: see Textures.
    protected override void OnDestroy() => _tiles.Shader?.Dispose();

    // Resolutions go up in doublings and never down again, so that zooming and pulsing do not keep painting the sprite.
    private SKImage SharpImage(WorldView view)
    {
        var world = Node.LocalToWorld;
        float scale = Math.Max(world.X.Length(), world.Y.Length());
        float needed = view.Project(world.Translation).PixelsPerUnit * scale * UnitsPerSpriteUnit;
        if (HasSteadySize)
            return Sprite!.ImageAt(needed);

        _sharpest = Math.Max(_sharpest, MathF.Pow(2, MathF.Ceiling(MathF.Log2(Math.Max(needed, 0.25f)))));
        return Sprite!.ImageAt(_sharpest, mipmapped: true);
    }

    // A large flat of scenery is mostly air about its shapes, and without a graphics card each pixel costs alike, clear or
    // not; so only the tiles that hold some of the picture are drawn, all in one go.
    private void DrawTiles(SKCanvas canvas, SKImage image, SKRect area)
    {
        if (_pieces?.ImageId != image.UniqueId)
            _pieces = new FilledTiles(image);

        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / image.Width, area.Height / image.Height);
        canvas.DrawAtlas(image, _pieces.Sources, _pieces.Places, Smooth, Paint);
    }

    private SKColorFilter? TintFilter()
    {
        var tint = Color.WithAlpha(255);
        if (tint != _tint.Color)
            _tint = (tint, tint == SKColors.White ? null : SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate));
        return _tint.Filter;
    }

    private void DrawScrolled(SKCanvas canvas, SKImage image, SKRect area)
    {
        if (_tiles.Image != image)
        {
            _tiles.Shader?.Dispose();
            _tiles = (image, image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Smooth));
        }

        var shift = new SKPoint(TextureOffset.X % 1 * image.Width, -TextureOffset.Y % 1 * image.Height);
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / image.Width, area.Height / image.Height);
        canvas.Translate(-shift.X, -shift.Y);
        Paint.Shader = _tiles.Shader;
        canvas.DrawRect(shift.X, shift.Y, image.Width, image.Height, Paint);
        Paint.Shader = null;
    }
}
