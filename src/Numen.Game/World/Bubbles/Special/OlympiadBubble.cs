namespace Numen.Game.World.Bubbles.Special;

/// <summary>Marks the country that will hold the games.</summary>
public sealed class OlympiadBubble : TimedEventBubble;
