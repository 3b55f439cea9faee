using Numen.Game.Events.Definitions;

namespace Numen.Game.Events.Director;

/// <summary>One thread in the current game: its countdown, and the events that are waiting for their turn.</summary>
public sealed class EventTimer(EventThread thread)
{
    /// <summary>Years until the next event. It falls below zero while none can come.</summary>
    public int DelayBetweenEvents { get; set; } = thread.Delay.DelayBetweenEventsStart;

    public List<EventHandler> EventsOnPause { get; } = [];

    public void ResetDelay() => DelayBetweenEvents = thread.Delay.DelayBetweenEvents;

    public bool Contains(int eventID) => EventConfig.GetEventData(thread.Events, eventID) != null;

    public bool Contains(EventSubtype subtype) => thread.Subtypes.Contains(subtype);
}
