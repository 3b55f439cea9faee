using Numen.Engine.Graphics;
using SkiaSharp;

namespace Numen.Game.World.Map;

/// <summary>
/// The painted map. It reads its pictures only when it is first drawn, and draws the smallest that is sharp at the present
/// zoom: plain filtering of one picture is much cheaper than mipmaps where there is no graphics card.
/// </summary>
public sealed class Terrain(MapShapes map) : Renderer
{
    // A picture may be enlarged this much before the next finer one takes over.
    private const float TolerableStretch = 1.02f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKPaint Opaque = new() { BlendMode = SKBlendMode.Src };

    private readonly List<SKImage> _levels = [];
    private Task<SKImage[]>? _finerLevels;

    /// <summary>The colour into which the picture's edges fade.</summary>
    public static SKColor RimColor => new(0xFF0D2332);

    protected override Bounds LocalBounds => Bounds.Around(Vector2.Zero, new Vector2(map.Width, map.Height));

    private bool HasAllLevels => _levels.Count > 1;

    protected override void Draw(WorldView view)
    {
        var canvas = view.OnPlaneOf(Node);
        if (_levels.Count == 0)
            Keep(SKImage.FromEncodedData(Content.ReadBytes(map.Overview)), canvas);

        float widthNeeded = map.Width * view.PixelsPerUnitAhead(Node.Position.Z) / TolerableStretch;
        if (!HasAllLevels)
            FetchFinerLevels(canvas, isNeeded: widthNeeded > _levels[0].Width);

        int level = 0;
        while (level < _levels.Count - 1 && _levels[level].Width < widthNeeded)
            level++;
        canvas.DrawImage(_levels[level], SKRect.Create(-map.Width / 2, -map.Height / 2, map.Width, map.Height), Smooth, Opaque);
    }

    protected override void OnDestroy()
    {
        _levels.ForEach(level => level.Dispose());
        _finerLevels?.ContinueWith(
            decoded => Array.ForEach(decoded.Result, level => level.Dispose()), TaskContinuationOptions.OnlyOnRanToCompletion);
    }

    private static SKImage[] Decode(byte[][] files)
    {
        var strip = SKBitmap.DecodeBounds(files[0]).WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Opaque);
        using var full = new SKBitmap(strip.WithSize(strip.Width, strip.Height * files.Length));
        Parallel.For(0, files.Length, i =>
        {
            using var data = SKData.CreateCopy(files[i]);
            using var codec = SKCodec.Create(data);
            codec.GetPixels(strip, full.GetPixels() + (i * strip.BytesSize));
        });

        using var half = full.Resize(new SKSizeI(full.Width / 2, full.Height / 2), Smooth);
        half.SetImmutable();
        full.SetImmutable();
        return [SKImage.FromBitmap(half), SKImage.FromBitmap(full)];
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
