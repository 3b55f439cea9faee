using Numen.Game.World.Bubbles;

namespace Numen.Testing;

// What lasts for some years, or is bought once and kept.
public sealed partial class TestGame
{
    /// <summary>Taps every bubble of a kind that is on the map, and tells how many there were.</summary>
    public int Gather(BubbleType type)
    {
        var found = Bubbles(type);
        found.ForEach(bubble => Do(bubble.TapOnBubble));
        return found.Count;
    }
}
