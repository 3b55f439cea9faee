using SkiaSharp;

namespace Numen.Engine.Graphics.Sprites;

/// <summary>
/// Paints sprites on all cores. A frame is drawn with blanks for the images that it lacks; they are painted side by side, and
/// the frame is drawn again before anyone sees it. The easel also clears away images of sizes that are no longer shown.
/// </summary>
internal static class Easel
{
    private const int FramesBetweenSweeps = 120, FramesUntilStale = 1200;

    // Two do, unless something makes new sprites whenever it is drawn.
    private const int MostPasses = 3;

    private static readonly HashSet<Task> InProgress = [];
    private static readonly HashSet<Task> Missed = [];
    private static readonly HashSet<Sprite> AtSeveralSizes = [];

    // A painter that draws one sprite into another needs the real image, so this holds for the drawing thread only.
    [ThreadStatic]
    private static GRContext? _card;

    private static bool _goesWithout;
    private static bool _freesForgotten;

    static Easel() => App.OnEveryShutdown(() =>
    {
        Finish();
        AtSeveralSizes.Clear();
    });

    /// <summary>Counts the frames that were drawn.</summary>
    public static long Frame { get; private set; }

    /// <summary>Counts the images that were lent before they were painted: what was drawn with them will look different.</summary>
    public static long StandIns { get; private set; }

    /// <summary>The graphics card that the calling thread is drawing on, if any.</summary>
    public static GRContext? Card => _card;

    public static bool IsBusy
    {
        get
        {
            InProgress.RemoveWhere(static painting => painting.IsCompleted);
            return InProgress.Count > 0;
        }
    }

    private static SKImage Blank => field ??= SKImage.FromPixelCopy(new SKImageInfo(1, 1), new byte[sizeof(uint)]);

    public static void DrawFrame(SKCanvas canvas, Action<SKCanvas> draw)
    {
        // Only a graphics card can take back what it was asked to draw; on any other canvas a second pass would cost double.
        if (canvas.Context is GRContext card)
        {
            for (int pass = 0; pass < MostPasses && !Sketch(canvas, card, draw); pass++)
                WaitFor(Missed);
        }
        else
        {
            draw(canvas);
        }

        if (_freesForgotten)
        {
            _freesForgotten = false;
            Textures.FreeOrphans();
            (canvas.Context as GRContext)?.PurgeUnlockedResources(scratchResourcesOnly: true);
        }

        if (++Frame % FramesBetweenSweeps == 0)
            Sweep();
    }

    /// <summary>After the next frame, frees the images that nobody holds any more, and the card's textures of them.</summary>
    public static void FreeForgotten() => _freesForgotten = true;

    /// <summary>Draws with the images that there are, and starts on the others.</summary>
    /// <returns>Whether the picture is whole.</returns>
    public static bool Sketch(SKCanvas canvas, GRContext card, Action<SKCanvas> draw)
    {
        Missed.Clear();
        _card = card;
        try
        {
            draw(canvas);
        }
        finally
        {
            _card = null;
        }

        return Missed.Count == 0;
    }

    /// <summary>Has an image painted, and gives what to draw meanwhile.</summary>
    /// <param name="standIn">The same picture at a size near enough to be shown for a moment.</param>
    /// <param name="mipmapped">Whether the stand-in, if it is uploaded now, has mipmaps.</param>
    public static SKImage Order(Painting painting, Painting? standIn, bool mipmapped)
    {
        InProgress.Add(painting.Start());
        StandIns++;
        if (standIn == null && !_goesWithout)
            Missed.Add(painting.Start());
        return standIn?.TextureOn(_card!, mipmapped) ?? Blank;
    }

    /// <summary>If so, until the scope ends, the frame is shown without the images that it lacks.</summary>
    public static Scope WithoutWaiting(bool isSo)
    {
        _goesWithout = isSo;
        return default;
    }

    public static void Watch(Sprite sprite)
    {
        lock (AtSeveralSizes)
            AtSeveralSizes.Add(sprite);
    }

    /// <summary>Waits until no painter is at work, and so none is reading an image.</summary>
    public static void Finish()
    {
        WaitFor(InProgress);
        InProgress.Clear();
    }

    // A failure is thrown where the image is next asked for.
    private static void WaitFor(HashSet<Task> paintings)
    {
        foreach (var painting in paintings)
            painting.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
    }

    private static void Sweep()
    {
        Textures.FreeOrphans();
        if (!IsBusy)
            AtSeveralSizes.RemoveWhere(static sprite => sprite.DropSizesUnwantedSince(Frame - FramesUntilStale) <= 1);
    }

    public readonly struct Scope : IDisposable
    {
        public void Dispose() => _goesWithout = false;
    }
}
