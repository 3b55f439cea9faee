namespace Numen.Game.World.Bubbles.Special;

/// <summary>Marks a country where an event waits for the player's answer.</summary>
public sealed class SelectionEventBubble : EventBubble
{
    protected override void OnTick()
    {
        if (Patience is not var (waited, limit))
            return;

        Look.Elapsed = Elapsed(waited, limit);
        if (waited >= limit)
            ForceReturnBubble();
    }
}
