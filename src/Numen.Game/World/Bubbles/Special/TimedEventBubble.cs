/*
 * Counts its own ticks from `Init`, not the years its event has waited, and leaves once they pass
 * the limit.
 */
using Numen.Game.World.Countries;

namespace Numen.Game.World.Bubbles.Special;

/// <summary>An event's bubble that keeps its own time.</summary>
public abstract class TimedEventBubble : EventBubble
{
    private const int Timer = 50;

    private int _currentTick;

    public override void Init(BubbleSettings settings, MapCountry? country)
    {
        base.Init(settings, country);
        _currentTick = 0;
    }

    protected override void OnTick()
    {
        Look.Elapsed = Elapsed(++_currentTick, Timer);
        // Tick 50 still shows, at 50 / 50 + 0.02 = 1.02; tick 51 ends it.
        if (_currentTick > Timer)
            ForceReturnBubble();
    }
}
