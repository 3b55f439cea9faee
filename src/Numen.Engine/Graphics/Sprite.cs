using Numen.Engine.Graphics.Sprites;
using SkiaSharp;

namespace Numen.Engine.Graphics;

/// <summary>A picture of any resolution. It is painted into an image once for each size at which it is shown.</summary>
public abstract class Sprite(string name) : IDisposable
{
    // Sizes are rounded up to steps, so that zooming reuses a few images instead of painting one for each frame.
    private const float StepsPerDoubling = 3;
    private const int LargestSide = 4096;
    private const int LeastBandHeight = 80, MostBands = 6;

    private readonly Dictionary<(int Step, bool OnCard), Painting> _paintings = [];

    public string Name { get; } = name;

    /// <summary>The natural size, in units of the interface.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>The margins that keep their size when the sprite is drawn sliced.</summary>
    public Insets Border { get; init; }

    /// <summary>How far the picture reaches beyond <see cref="Size"/> on every side, for a shadow or a glow.</summary>
    public float Bleed { get; init; }

    /// <summary>The resolution beyond which the picture has no more detail to give.</summary>
    public float MaxPixelsPerUnit { get; init; } = float.PositiveInfinity;

    /// <summary>Whether a large image is quicker done by several threads, each painting a band of it.</summary>
    private protected virtual bool PaintsInBands => false;

    /// <summary>
    /// An image of the picture and its bleed, with at least this many pixels to a unit. It is only lent for this frame, and
    /// while the <see cref="Easel"/> is still painting it, it is one of another size.
    /// </summary>
    /// <param name="mipmapped">
    /// Whether it is drawn smaller than it was painted, with mipmaps. On a graphics card they are then made as the image is
    /// uploaded; made later, they would cost a copy of the texture and a pass of the card over it.
    /// </param>
    public SKImage ImageAt(float pixelsPerUnit, bool mipmapped = false)
    {
        float longest = Math.Max(Size.X, Size.Y);
        float scale = Math.Clamp(Math.Min(pixelsPerUnit, MaxPixelsPerUnit), 4 / longest, LargestSide / longest);
        int step = (int)MathF.Ceiling((MathF.Log2(scale) * StepsPerDoubling) - 0.01f);

        var card = Easel.Card;
        Painting? painting;
        lock (_paintings)
        {
            if (!_paintings.TryGetValue((step, card != null), out painting))
                painting = Plan(step, card != null);

            painting.LastWanted = Easel.Frame;
            if (card != null && !painting.IsFinished)
                return Easel.Order(painting, StandInFor(step), mipmapped);
        }

        return card == null ? painting.Image : painting.TextureOn(card, mipmapped);
    }

    /// <summary>
    /// Once the next frame is drawn, frees the images of every sprite that has been collected, and the textures that the
    /// graphics card keeps for another image of the same size. After a scene, few are of the same size.
    /// </summary>
    public static void FreeForgotten() => Easel.FreeForgotten();

    /// <summary>Frees the images. They are painted again if the sprite is drawn again.</summary>
    public virtual void Dispose()
    {
        Easel.Finish();
        foreach (var painting in _paintings.Values)
            painting.Dispose();
        _paintings.Clear();
        GC.SuppressFinalize(this);
    }

    /// <summary>The size that was wanted last always stays.</summary>
    /// <returns>How many sizes are left.</returns>
    internal int DropSizesUnwantedSince(long frame)
    {
        long latest = 0;
        foreach (var painting in _paintings.Values)
            latest = Math.Max(latest, painting.LastWanted);

        foreach (var (size, painting) in _paintings)
        {
            if (painting.LastWanted < Math.Min(frame, latest) && _paintings.Remove(size))
                painting.Dispose();
        }

        return _paintings.Count;
    }

    /// <summary>Paints the picture from (0, 0) at the top left to <see cref="Size"/>. Any thread may call it.</summary>
    protected abstract void Paint(SKCanvas canvas);

    private Painting Plan(int step, bool onCard)
    {
        if (_paintings.Count > 0)
            Easel.Watch(this);
        return _paintings[(step, onCard)] = new Painting(() => Bake(MathF.Pow(2, step / StepsPerDoubling)));
    }

    private Painting? StandInFor(int step)
    {
        for (int distance = 1; distance <= StepsPerDoubling; distance++)
        {
            if (_paintings.GetValueOrDefault((step + distance, true)) is { IsFinished: true } finer)
                return finer;
            if (_paintings.GetValueOrDefault((step - distance, true)) is { IsFinished: true } coarser)
                return coarser;
        }

        return null;
    }

    private SKImage Bake(float scale)
    {
        var whole = Size + new Vector2(2 * Bleed);
        var pixels = Vector2.Max(Vector2.One, Vector2.Round(whole * scale));
        using var bitmap = new SKBitmap((int)pixels.X, (int)pixels.Y);
        int bands = PaintsInBands ? Math.Clamp(bitmap.Height / LeastBandHeight, 1, MostBands) : 1;
        if (bands == 1)
            PaintBand(0);
        else
            Parallel.For(0, bands, PaintBand);

        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);

        void PaintBand(int band)
        {
            using var canvas = new SKCanvas(bitmap);
            canvas.ClipRect(new SKRect(0, bitmap.Height * band / bands, bitmap.Width, bitmap.Height * (band + 1) / bands));
            canvas.Clear();
            canvas.Scale(pixels.X / whole.X, pixels.Y / whole.Y);
            canvas.Translate(Bleed, Bleed);
            Paint(canvas);
        }
    }
}
