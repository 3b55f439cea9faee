using SkiaSharp;

namespace Numen.Engine.Graphics;

/// <summary>A picture of any resolution. It is painted into an image once for each size at which it is shown.</summary>
public abstract class Sprite(string name) : IDisposable
{
    // Sizes are rounded up to steps, so that zooming reuses a few images instead of painting one for each frame.
    private const float StepsPerDoubling = 3;
    private const int LargestSide = 4096;

    private readonly Dictionary<int, SKImage> _images = [];

    public string Name { get; } = name;

    /// <summary>The natural size, in units of the interface.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>The margins that keep their size when the sprite is drawn sliced.</summary>
    public Insets Border { get; init; }

    /// <summary>How far the picture reaches beyond <see cref="Size"/> on every side, for a shadow or a glow.</summary>
    public float Bleed { get; init; }

    /// <summary>The resolution beyond which the picture has no more detail to give.</summary>
    public float MaxPixelsPerUnit { get; init; } = float.PositiveInfinity;

    /// <summary>An image of the picture and its bleed, with at least this many pixels to a unit. The sprite owns it.</summary>
    public virtual SKImage ImageAt(float pixelsPerUnit)
    {
        float longest = Math.Max(Size.X, Size.Y);
        float scale = Math.Clamp(Math.Min(pixelsPerUnit, MaxPixelsPerUnit), 4 / longest, LargestSide / longest);
        int step = (int)MathF.Ceiling((MathF.Log2(scale) * StepsPerDoubling) - 0.01f);
        if (!_images.TryGetValue(step, out var image))
            _images[step] = image = Bake(MathF.Pow(2, step / StepsPerDoubling));
        return image;
    }

    /// <summary>Frees the images. They are painted again if the sprite is drawn again.</summary>
    public virtual void Dispose()
    {
        foreach (var image in _images.Values)
            image.Dispose();
        _images.Clear();
        GC.SuppressFinalize(this);
    }

    /// <summary>Paints the picture from (0, 0) at the top left to <see cref="Size"/>.</summary>
    protected abstract void Paint(SKCanvas canvas);

    private SKImage Bake(float scale)
    {
        var whole = Size + new Vector2(2 * Bleed);
        var pixels = Vector2.Max(Vector2.One, Vector2.Round(whole * scale));
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y));
        surface.Canvas.Scale(pixels.X / whole.X, pixels.Y / whole.Y);
        surface.Canvas.Translate(Bleed, Bleed);
        Paint(surface.Canvas);
        return surface.Snapshot();
    }
}
