using Numen.Game.Core.Saving;
using Numen.Game.Events.News;
using Numen.Game.Events.Popups;
using Numen.Game.World.Countries;

namespace Numen.Game.Events.Director;

// The threads are not saved: a continued game arms its remaining events afresh, and each countdown begins again.
public sealed partial class EventController
{
    public EventContainer Save() => new()
    {
        ActiveEventsID = IdsOf(_activeEvents),
        DisabledEventsID = IdsOf(_disabledEvents),
        ShowedEventsID = IdsOf(ShowedEvents),
        EventsOnDelayBeforeShow = IdsOf(_eventsOnDelayBeforeShow),
        NegativeEventsOnDelay = IdsOf(_negativeEventsOnDelay),
        OlympiadCountryID = _olympiadCountry?.Data.CountryID ?? "",
        RulerCountryID = _rulerCountry?.Data.CountryID ?? "",
        EventDataContainer = RecordsOf(ShowedEvents),
        EventOnDelayBeforeHandlerDataContainer = RecordsOf(_eventsOnDelayBeforeShow),
        ChangedWeights = _activeEvents.Where(armed => armed.Weight != armed.Data.Weight).DistinctBy(armed => armed.Data.EventID)
            .ToDictionary(armed => armed.Data.EventID, armed => armed.Weight),

        // A last chance opens again by itself.
        UnreadPopupsID = IdsOf([.. (EventPopupController.Existing?.Unread ?? []).Where(unread => !unread.IsLastChance)]),
    };

    public void Load(EventContainer eventContainer)
    {
        _olympiadCountry = CountryOf(eventContainer.OlympiadCountryID);
        _rulerCountry = CountryOf(eventContainer.RulerCountryID);

        ShowedEvents.AddRange(Restore(eventContainer.ShowedEventsID, eventContainer.EventDataContainer));

        // The chronicle names the latest event that came with a popup: one that goes quietly to the news never named it.
        if (ShowedEvents.LastOrDefault(shown => shown.Data.HasPopUp) is { } latest)
            NewsPanel.OfHud.ShowEventNews(latest);
        _eventsOnDelayBeforeShow.AddRange(
            Restore(eventContainer.EventsOnDelayBeforeShow, eventContainer.EventOnDelayBeforeHandlerDataContainer));
        _negativeEventsOnDelay.AddRange(
            Find(eventContainer.NegativeEventsOnDelay, FindShown).Where(running => running.Data.NegativeEffect != null));

        // A last chance was on the screen when the game was left, ahead of the popups that waited behind it.
        var unread = _negativeEventsOnDelay.Where(IsInLastYear).Concat(Find(eventContainer.UnreadPopupsID, FindShown));
        EventPopupController.Instance.QueueUnread(unread.Distinct());

        Arm(Find(eventContainer.ActiveEventsID, HandlerToArm),
            Find(eventContainer.DisabledEventsID, GetDisabledEventFromConfig));
        foreach (var armed in _activeEvents)
            armed.Weight = eventContainer.ChangedWeights?.GetValueOrDefault(armed.Data.EventID, armed.Weight) ?? armed.Weight;
    }

    private static List<int> IdsOf(List<EventHandler> handlers) =>
        [.. handlers.Select(handler => handler.Data.EventID).Distinct()];

    /// <summary>Events made in code have no id, and are left out.</summary>
    private static Dictionary<int, EventHandlerDataContainer> RecordsOf(List<EventHandler> handlers) => handlers
        .Where(handler => handler.Data.EventID != 0).DistinctBy(handler => handler.Data.EventID)
        .ToDictionary(handler => handler.Data.EventID, handler => handler.Save());

    private static MapCountry? CountryOf(string? countryID) =>
        string.IsNullOrEmpty(countryID) ? null : CountryController.Instance.GetCountryByID(countryID);

    private static IEnumerable<EventHandler> Find(List<int>? ids, Func<int, EventHandler?> lookUp) =>
        (ids ?? []).Select(lookUp).OfType<EventHandler>();

    private EventHandler? NewHandler(int eventID) => GetActiveEventFromConfig(eventID) ?? GetDisabledEventFromConfig(eventID);

    /// <summary>One that is waiting out its delay stays one handler, or a change of weight would reach only its twin.</summary>
    private EventHandler? HandlerToArm(int eventID) =>
        _eventsOnDelayBeforeShow.Find(waiting => waiting.Data.EventID == eventID) ?? NewHandler(eventID);

    private IEnumerable<EventHandler> Restore(List<int>? ids, Dictionary<int, EventHandlerDataContainer>? records)
    {
        foreach (var handler in Find(ids, NewHandler))
        {
            if (records?.GetValueOrDefault(handler.Data.EventID) is not { } record)
                continue;

            handler.Load(record);
            yield return handler;
        }
    }
}
