/*
 * Compares each look with the one before and adds the differences to the journal's tally: years
 * played, windows newly opened and interventions finished. Look has to be called regularly, since
 * a window that opens and closes between two looks is missed, while interventions arrive by event.
 */
using Numen.Game.Core.Bus;
using Numen.Game.Core.Profile;
using Numen.Game.World.Clock;

namespace Numen.Testing.Soak;

/// <summary>Keeps the tally of where a random player has been.</summary>
internal sealed class Sights(Journal journal)
{
    private readonly HashSet<Type> _seen = [];
    private List<Type> _open = [];
    private EventManager? _bus;
    private int? _year;

    /// <returns>Whether a window is open that this run has not seen before.</returns>
    public bool Look()
    {
        // Subscribes once to each new bus, or an intervention would be counted twice.
        if (EventManager.Existing is { } bus && bus != _bus)
            (_bus = bus).AddEventListener<ActiveAbilityEvent>(OnIntervention);

        int? year = Whereabouts.InPlay ? TimeController.Instance.CurrentTick : null;
        // False if either year is null, and when a new game starts lower. From 12 to 15 it adds 3.
        if (year > _year)
            journal.Count($"years as {Player.Instance.CurrentArchetype.ArchetypeName}", year.Value - _year.Value);
        _year = year;

        var open = Whereabouts.OpenWindows.Select(window => window.GetType()).ToList();
        foreach (var window in open.Except(_open))
            journal.Count($"window {window.Name}");
        _open = open;
        // Count visits every window, so all new types are remembered.
        return open.Count(_seen.Add) > 0;
    }

    private void OnIntervention(ActiveAbilityEvent step)
    {
        if (step.EventSubtype == ActiveAbilityEventType.EndUse)
            journal.Count($"intervention {step.Target.ActiveAbilityType}");
    }
}
