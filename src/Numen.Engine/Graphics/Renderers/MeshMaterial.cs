using SkiaSharp;

namespace Numen.Engine.Graphics;

/// <summary>How a <see cref="MeshRenderer"/> colours its shape.</summary>
public sealed class MeshMaterial
{
    /// <summary>Dyes the ground: in full along the edges, and thinner within.</summary>
    public SKColor Wash { get; set; }

    /// <summary>
    /// Dyes a band along the inside of the border, with the wash: a land that is only faintly washed is still marked
    /// as plainly as an atlas marks a territory, by its edge and not by its colour alone.
    /// </summary>
    public SKColor Rim { get; set; }

    /// <summary>A line around the shape.</summary>
    public SKColor Outline { get; init; }

    /// <summary>A glow or a shadow outside that line.</summary>
    public SKColor Halo { get; init; }

    /// <summary>The share of the halo's opacity that comes and goes as it breathes.</summary>
    public float Pulse { get; init; }
}
