using Numen.Game.Core.Values;

namespace Numen.Game.World.Bubbles;

/// <summary>The life, the reward and the picture of one kind of bubble.</summary>
public sealed record BubbleSettings
{
    public BubbleType BubbleType { get; init; }

    /// <summary>Its life, in whole seconds of game time. At zero it never runs out.</summary>
    public float BubbleActiveTime { get; init; }

    /// <summary>The points that a tap pays.</summary>
    public ValueSelector BubbleEnlightPoint { get; init; } = ValueSelector.Fixed(0);

    /// <summary>The name of a sprite. The two kinds that only pay points get theirs when they appear.</summary>
    public string Sprite { get; init; } = "";
}
