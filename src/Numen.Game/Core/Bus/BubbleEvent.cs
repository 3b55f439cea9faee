using Numen.Game.World.Bubbles;

namespace Numen.Game.Core.Bus;

/// <summary>A bubble was tapped, or its time ran out.</summary>
public sealed class BubbleEvent(BubbleEventType subtype, BubbleType target)
    : BaseEvent<BubbleEventType, BubbleType>(subtype, target);

/// <summary>What a <see cref="BubbleEvent"/> reports.</summary>
public enum BubbleEventType
{
    None,
    Return,
    Tap,
}
