/*
 * Runs the director's year. Each tick first advances the events that wait out a delay and those
 * running on the map, then lets each thread's timer pick from its EventsOnPause. A thread tries
 * its events that ignore the delay first, and counts its own delay down only if none of them came,
 * so it picks at most one event a year. Picks go to SetupEvent, which also resets the delay.
 */
using Numen.Game.Abilities.Passive;
using Numen.Game.Core.Bus;
using Numen.Game.Core.Values;

namespace Numen.Game.Events.Director;

// Each year, every thread may pick one of its waiting events.
public sealed partial class EventController
{
    /// <summary>A choice comes only if the player has the ability of one of its options, or may learn it.</summary>
    public static bool IsPossibleEvent(EventHandler eventHandler) => !eventHandler.Data.HasGameplayOption
        || eventHandler.GetOptions().Any(option =>
            AbilityController.Instance.GetAbilityByIcon(option.IconName) is { Purchased: true } or { AvailableToPurchase: true });

    private void OnTimeEvent(TimeEvent timeEvent)
    {
        if (timeEvent.EventSubtype != TimeEventType.Tick || !EventsAreOn)
            return;

        UpdateEventsOnDelay();
        // This comes before the threads pick, so an event picked below has its first year counted
        // at the next tick.
        UpdateNegativeEventsOnDelay();
        int year = timeEvent.Target.CurrentYear;
        foreach (var timer in _timers)
        {
            if (!UpdateIgnoreDelayBetweenEvents(timer, year))
                UpdateDelayBetweenEvents(timer, year);
        }

        _olympiadCountry?.CheckOlympiadCountry();
    }

    private void UpdateEventsOnDelay()
    {
        // The loop runs over a copy because SetupEvent removes handlers from this list.
        foreach (var handler in _eventsOnDelayBeforeShow.ToArray())
        {
            handler.IncreaseDelayBeforeShow();
            if (handler.DelayBeforeShow <= 0)
                TryToSetupEvent(handler);
        }
    }

    private bool UpdateIgnoreDelayBetweenEvents(EventTimer timer, int year) =>
        UpdateTimeTriggerPool(timer, timer.EventsOnPause.Where(handler => handler.Data.IgnoreDelayBetweenEvents), year);

    private void UpdateDelayBetweenEvents(EventTimer timer, int year)
    {
        // A delay of 3 falls to 2, 1 and 0, and the pool is tried in the third year. If nothing
        // can come then, the count stays below 1 and the pool is tried again each year.
        if (--timer.DelayBetweenEvents < 1)
            UpdateTimeTriggerPool(timer, timer.EventsOnPause, year);
    }

    /// <summary>
    /// Sets up the heaviest event that can come now, combos before all others; chance breaks a tie. One that opens a popup
    /// waits until the player has had a few years since the last.
    /// </summary>
    private bool UpdateTimeTriggerPool(EventTimer timer, IEnumerable<EventHandler> possibleEvents, int currentYear)
    {
        // The list is built in full before anything is set up, as possibleEvents may be a live
        // view of EventsOnPause, from which the pick is removed below.
        var eligible = possibleEvents.Distinct()
            .Where(handler => handler.IsInsideAvailableTickRange(currentYear) && !WasShown(handler))
            .Where(handler => handler.Weight > 0 || !IgnoreEventWithZeroWeight)
            .Where(handler => IsPossibleEvent(handler) && handler.Data.HasCountryToSpawn())
            .Where(handler => !handler.Data.HasPopUp || currentYear - _lastPopupYear >= YearsBetweenPopups)
            .ToList();
        if (eligible.Count == 0)
            return false;

        DebugLogWeight(eligible, currentYear);
        if (eligible.Exists(handler => handler.Data.IsComboEvent))
            eligible.RemoveAll(handler => !handler.Data.IsComboEvent);

        // With weights 5, 9 and 9, one of the two nines is drawn and the five has no chance.
        int heaviest = eligible.Max(handler => handler.Weight);
        var picked = eligible.FindAll(handler => handler.Weight == heaviest).PickRandom();
        if (picked.Data.IsUnique)
            timer.EventsOnPause.Remove(picked);
        SetupEvent(picked);
        return true;
    }

    /// <summary>
    /// Compares ids and not handlers, so a second handler of the same event counts as shown too.
    /// </summary>
    private bool WasShown(EventHandler eventHandler) => FindShown(eventHandler.Data.EventID) != null;

    private EventHandler? FindShown(int eventID) => ShowedEvents.Find(shown => shown.Data.EventID == eventID);

    private void DebugLogWeight(List<EventHandler> possibleEvents, int tick)
    {
        // Green marks the ids in the list passed in, which is taken before the combo rule narrows
        // it; the rest are red.
        string Name(EventHandler handler) =>
            $"<color=#{(possibleEvents.Contains(handler) ? "00FF00" : "FF0000")}>{handler.Data.EventID}</color>";

        var lines = GetAllEventHandlers().GroupBy(handler => handler.Weight).OrderByDescending(group => group.Key)
            .Select(group => $"\n Weight: {group.Key} Events: {string.Join(',', group.Select(Name))}");
        Log.Info($"Top Event Weights on tick {tick}{string.Concat(lines)}");
    }
}
