/*
 * Encodes a finished sheet as WebP files under the content folder: full-width strips from north to
 * south, written in parallel, then one reduced copy. The sheet must not be drawn on until Save
 * returns.
 */
using SkiaSharp;

namespace Numen.Tools.Map.Terrain;

/// <summary>Saves the painted map: in strips that the game decodes side by side, and once more as a small overview.</summary>
internal static class TerrainFiles
{
    private const int Quality = 93;
    private const int OverviewShrink = 3;

    public static void Save(Sheet sheet, string contentFolder)
    {
        var picture = sheet.Bitmap;
        // Rounds down, so the strips cover every row only if the height is a multiple of their
        // number.
        int stripHeight = picture.Height / WorldFiles.TerrainStrips;
        Parallel.For(0, WorldFiles.TerrainStrips, index =>
        {
            using var strip = new SKBitmap();
            // The subset shares the picture's pixels and copies none.
            picture.ExtractSubset(strip, SKRectI.Create(0, index * stripHeight, picture.Width, stripHeight));
            Write(strip, Path.Combine(contentFolder, WorldFiles.Strip(index)));
        });

        var size = new SKSizeI(picture.Width / OverviewShrink, picture.Height / OverviewShrink);
        // Mipmaps average the pixels, so fine lines don't break up when shrunk to a third: 6144
        // becomes 2048.
        using var overview = picture.Resize(size, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        Write(overview, Path.Combine(contentFolder, WorldFiles.Overview));
    }

    private static void Write(SKBitmap bitmap, string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        using var data = bitmap.Encode(SKEncodedImageFormat.Webp, Quality);
        File.WriteAllBytes(file, data.ToArray());
    }
}
