using Numen.Engine.Graphics;
using SkiaSharp;

namespace Numen.Game.World.Map;

/// <summary>
/// The painted map. It reads its pictures only when it is first drawn, and draws the smallest that is sharp at the present
/// zoom: plain filtering of one picture is much cheaper than mipmaps where there is no graphics card.
/// </summary>
public sealed class Terrain(MapShapes map) : GroundRenderer(new Vector2(map.Width, map.Height))
{
    // A picture may be enlarged this much before the next finer one takes over.
    private const float TolerableStretch = 1.02f;

    private readonly List<SKImage> _levels = [];
    private Task<SKImage[]>? _finerLevels;

    /// <summary>The colour into which the picture's edges fade.</summary>
    public static SKColor RimColor => new(0xFF0D2332);

    private bool HasAllLevels => _levels.Count > 1;

    protected override SKImage PictureFor(SKCanvas canvas, float width)
    {
        float enough = width / TolerableStretch;
        if (_levels.Count == 0)
            Keep(SKImage.FromEncodedData(Content.ReadBytes(map.Overview)), canvas);
        if (!HasAllLevels)
            FetchFinerLevels(canvas, isNeeded: enough > _levels[0].Width);

        int level = 0;
        while (level < _levels.Count - 1 && _levels[level].Width < enough)
            level++;
        return _levels[level];
    }

    // The finer pictures come in the background, and replace the overview when they do.
    protected override bool DescribeLook(ref HashCode look)
    {
        look.Add((_levels.Count, _finerLevels?.IsCompleted));
        return base.DescribeLook(ref look);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _levels.ForEach(level => level.Dispose());
        _finerLevels?.ContinueWith(
            decoded => Array.ForEach(decoded.Result, level => level.Dispose()), TaskContinuationOptions.OnlyOnRanToCompletion);
    }

    private static SKImage[] Decode(byte[][] files)
    {
        var strip = SKBitmap.DecodeBounds(files[0]).WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Opaque);
        using var half = new SKBitmap(strip.WithSize(strip.Width / 2, strip.Height / 2 * files.Length));

        // The finest picture is the largest thing in the game. Dithered, sixteen bits a pixel do for it.
        using var full = new SKBitmap(strip.WithSize(strip.Width, strip.Height * files.Length).WithColorType(SKColorType.Rgb565));
        Parallel.For(0, files.Length, i =>
        {
            using var pixels = SKBitmap.Decode(files[i], strip);
            pixels.SetImmutable();
            using var image = SKImage.FromBitmap(pixels);
            PaintStrip(half, image, i, files.Length);
            PaintStrip(full, image, i, files.Length);
        });

        half.SetImmutable();
        full.SetImmutable();
        return [SKImage.FromBitmap(half), SKImage.FromBitmap(full)];
    }

    private static void PaintStrip(SKBitmap level, SKImage strip, int index, int count)
    {
        int height = level.Height / count;
        using var canvas = new SKCanvas(level);
        using var paint = new SKPaint { IsDither = level.ColorType == SKColorType.Rgb565 };
        var area = SKRect.Create(0, index * height, level.Width, height);
        canvas.DrawImage(strip, area, new SKSamplingOptions(SKFilterMode.Linear), paint);
    }

    // A window goes on with the overview until the rest is ready; a screenshot has only the one frame, and waits.
    private void FetchFinerLevels(SKCanvas canvas, bool isNeeded)
    {
        bool isWindow = canvas.Context != null;
        if (!isWindow && !isNeeded)
            return;

        _finerLevels ??= StartDecoding();
        if (isWindow && !_finerLevels.IsCompleted)
            return;

        foreach (var level in _finerLevels.Result)
            Keep(level, canvas);
        _finerLevels = null;
    }

    private Task<SKImage[]> StartDecoding()
    {
        byte[][] files = Array.ConvertAll(map.Terrain, Content.ReadBytes);
        return Task.Run(() => Decode(files));
    }

    // Once a picture is a texture, its pixels need not be held a second time.
    private void Keep(SKImage picture, SKCanvas canvas)
    {
        var texture = canvas.Context is GRContext context ? picture.ToTextureImage(context, false, false) : null;
        _levels.Add(texture ?? picture);
        if (texture != null)
            picture.Dispose();
    }
}
