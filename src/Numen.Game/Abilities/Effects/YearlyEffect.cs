/*
 * Listens for time events from its creation and passes ticks and pauses on to the subclass while
 * CountsYears is set, which the subclass does itself when its effect starts.
 */
using Numen.Game.Core.Bus;

namespace Numen.Game.Abilities.Effects;

/// <summary>An effect that lives by the game's clock.</summary>
public abstract class YearlyEffect : MapEffect
{
    protected bool CountsYears { get; set; }

    protected abstract void OnTick();

    protected virtual void OnPause()
    {
    }

    protected override void OnCreate() => this.Listen<TimeEvent>(timeEvent =>
    {
        if (CountsYears && timeEvent.EventSubtype == TimeEventType.Tick)
            OnTick();
        else if (CountsYears && timeEvent.EventSubtype == TimeEventType.Pause)
            OnPause();
    });
}
