using SkiaSharp;

namespace Numen.Engine.Graphics;

/// <summary>The squares of a picture that are not wholly clear, as the pieces of one atlas draw of it.</summary>
internal sealed class FilledTiles
{
    private const int Side = 32;

    public FilledTiles(SKImage image)
    {
        ImageId = image.UniqueId;
        using var alpha = new SKBitmap(new SKImageInfo(image.Width, image.Height, SKColorType.Alpha8, SKAlphaType.Premul));
        bool isRead = image.ReadPixels(alpha.Info, alpha.GetPixels(), alpha.RowBytes, 0, 0);
        var opacity = alpha.GetPixelSpan();
        List<SKRect> sources = [];
        for (int top = 0; top < image.Height; top += Side)
        {
            for (int left = 0; left < image.Width; left += Side)
            {
                var tile = SKRectI.Create(left, top, Math.Min(Side, image.Width - left), Math.Min(Side, image.Height - top));
                if (!isRead || !IsClear(opacity, alpha.RowBytes, tile, image.Width, image.Height))
                    sources.Add(tile);
            }
        }

        Sources = [.. sources];
        Places = Array.ConvertAll(Sources, source => SKRotationScaleMatrix.CreateTranslation(source.Left, source.Top));
    }

    public uint ImageId { get; }

    public SKRect[] Sources { get; }

    public SKRotationScaleMatrix[] Places { get; }

    // Smoothing reaches a pixel into the neighbours, so a tile that borders on any of the picture is drawn too.
    private static bool IsClear(ReadOnlySpan<byte> opacity, int rowBytes, SKRectI tile, int width, int height)
    {
        for (int y = Math.Max(0, tile.Top - 1); y < Math.Min(height, tile.Bottom + 1); y++)
        {
            var row = opacity.Slice((y * rowBytes) + Math.Max(0, tile.Left - 1), Math.Min(width, tile.Right + 1) - Math.Max(0, tile.Left - 1));
            if (row.ContainsAnyExcept((byte)0))
                return false;
        }

        return true;
    }
}
