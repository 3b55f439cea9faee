using Numen.Engine.Graphics;
using SkiaSharp;

namespace Numen.Game.World.Bubbles.Looks;

/// <summary>What sets one kind of bubble apart from the others, beside its picture.</summary>
/// <param name="Tint">Of its halo, its ripple and its burst.</param>
public sealed record BubbleStyle(SKColor Tint)
{
    /// <summary>The width of its head, in map units at the farthest zoom.</summary>
    public float Diameter { get; init; } = 5.4f;

    /// <summary>A pin points at its country; anything else floats above it.</summary>
    public bool IsPin { get; init; } = true;

    /// <summary>An ornament that turns slowly behind the head.</summary>
    public Sprite? Aura { get; init; }

    /// <summary>A ring around the head shows the time that is left.</summary>
    public bool HasTimer { get; init; }

    /// <summary>As a share of the head's width. At 1 an icon takes the head's place.</summary>
    public float IconSize { get; init; } = 1;

    public bool HasLock { get; init; }

    /// <summary>Ripples spread from its foot, to ask for a tap.</summary>
    public bool Beckons { get; init; }

    public bool TakesPointer { get; init; } = true;

    public Sprite Shard { get; init; } = ParticleSprites.Spark;
}
