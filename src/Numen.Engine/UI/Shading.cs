/*
 * Shades colours by one formula in two forms: Apply works out a single colour at once, while
 * FilterFor builds a colour matrix that also tints. Filters are shared through a static dictionary
 * keyed by tint and shading.
 */
using SkiaSharp;

namespace Numen.Engine.UI;

/// <summary>Makes a graphic lighter, darker or greyer.</summary>
public readonly record struct Shading(float Brightness, float Saturation = 1)
{
    // Fades between colours pass through many tints, each needed only once.
    private const int MostFilters = 512;

    private static readonly Dictionary<(SKColor, Shading), SKColorFilter> Filters = [];
    private static readonly Vector3 Luminance = new(0.3f, 0.59f, 0.11f);

    public static Shading None => new(1);

    public static Shading Hovered => new(1.25f);

    public static Shading Pressed => new(0.8f);

    public static Shading Disabled => new(0.62f, Saturation: 0.15f);

    public SKColor Apply(SKColor color)
    {
        if (this == None)
            return color;

        var rgb = new Vector3(color.Red, color.Green, color.Blue);
        // Saturation 0 leaves only the weighted grey, 1 the colour itself. The cap keeps a
        // brightened channel within a byte: 220 * 1.25 is 275 and becomes 255.
        rgb = Vector3.Min(Vector3.Lerp(new Vector3(Vector3.Dot(rgb, Luminance)), rgb, Saturation) * Brightness, new Vector3(255));
        return new SKColor((byte)rgb.X, (byte)rgb.Y, (byte)rgb.Z, color.Alpha);
    }

    /// <summary>A shared filter that tints and then shades; null if that would change nothing.</summary>
    internal SKColorFilter? FilterFor(SKColor tint)
    {
        // Tints that differ only in alpha share a filter, since the matrix passes alpha through
        // unchanged.
        tint = tint.WithAlpha(255);
        if (this == None && tint == SKColors.White)
            return null;
        if (Filters.TryGetValue((tint, this), out var filter))
            return filter;

        // A full cache is disposed whole, including filters handed out earlier, so ask for a
        // filter at each use instead of keeping it.
        if (Filters.Count == MostFilters)
        {
            foreach (var old in Filters.Values)
                old.Dispose();
            Filters.Clear();
        }

        var gain = new Vector3(tint.Red, tint.Green, tint.Blue) * Brightness / 255;
        // The grey part goes into all three rows alike, the own part only onto the diagonal.
        Vector3 grey = Luminance * gain * (1 - Saturation), own = gain * Saturation;
        return Filters[(tint, this)] = SKColorFilter.CreateColorMatrix(
        [
            grey.X + own.X, grey.Y, grey.Z, 0, 0,
            grey.X, grey.Y + own.Y, grey.Z, 0, 0,
            grey.X, grey.Y, grey.Z + own.Z, 0, 0,
            0, 0, 0, 1, 0,
        ]);
    }
}
