using SkiaSharp;

namespace Numen.Engine.Graphics;

/// <summary>How a <see cref="MeshRenderer"/> colours its shape.</summary>
public sealed class MeshMaterial
{
    /// <summary>Laid on like watercolour: in full along the edges, and thinner within.</summary>
    public SKColor Wash { get; set; }

    /// <summary>A glowing line around the shape.</summary>
    public SKColor Outline { get; set; }

    /// <summary>The share of the outline's opacity that comes and goes as it breathes.</summary>
    public float Pulse { get; init; }
}
