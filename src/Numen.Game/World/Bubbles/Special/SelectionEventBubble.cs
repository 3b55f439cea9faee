namespace Numen.Game.World.Bubbles.Special;

/// <summary>Marks a country where an event waits for the player's answer.</summary>
public sealed class SelectionEventBubble : EventBubble
{
    protected override void OnTick()
    {
        // One brought back from a save whose event is no more has nothing to wait for, and would stand for good.
        if (EventHandler == null)
        {
            ForceReturnBubble();
            return;
        }

        if (Patience is not var (waited, limit))
            return;

        Look.Elapsed = Elapsed(waited, limit);
        if (waited >= limit)
            ForceReturnBubble();
    }
}
