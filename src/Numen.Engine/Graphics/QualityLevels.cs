using SkiaSharp;

namespace Numen.Engine.Graphics;

/// <summary>How much work goes into a frame. No level lowers the resolution.</summary>
public static class QualityLevels
{
    private const int Medium = 1;
    private const float LowParticleShare = 0.5f;

    static QualityLevels() => App.OnEveryShutdown(() => Current = Medium);

    public static IReadOnlyList<string> Names { get; } = ["Low", "Medium"];

    /// <summary>An index into <see cref="Names"/>.</summary>
    public static int Current { get; set; } = Medium;

    /// <summary>The share of a steady stream of particles that is emitted.</summary>
    internal static float ParticleShare => Current == Medium ? 1 : LowParticleShare;

    /// <summary>Whether a shrunken sprite is blended from two sizes of its image, or taken from the nearer one.</summary>
    internal static SKMipmapMode Mipmaps => Current == Medium ? SKMipmapMode.Linear : SKMipmapMode.Nearest;
}
