namespace Numen.Game.World.Bubbles.Special;

/// <summary>Marks the country of a ruler who waits to be convinced.</summary>
public sealed class RulerBubble : TimedEventBubble;
