using SkiaSharp;

namespace Numen.Testing.RealWindow;

/// <summary>A picture as seen with half-closed eyes: drifting clouds hardly change it, an opened window does.</summary>
public sealed class Likeness
{
    private static readonly SKSizeI Grid = new(32, 18);

    private readonly SKColor[] _patches;

    /// <summary>Takes over the picture and disposes it.</summary>
    public Likeness(SKBitmap picture)
    {
        using (picture)
        {
            using var small = picture.Resize(Grid, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            _patches = small.Pixels;
        }
    }

    /// <summary>From 0 for the same picture to 1 between black and white.</summary>
    public double DistanceTo(Likeness other) => _patches
        .Zip(other._patches, (a, b) => Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue))
        .Average() / (3 * byte.MaxValue);
}
