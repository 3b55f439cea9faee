namespace Numen.Game.Core.Saving;

/// <summary>The in-game events, by id.</summary>
public sealed class EventContainer
{
    public List<int>? ActiveEventsID;
    public List<int>? DisabledEventsID;
    public List<int>? ShowedEventsID;
    public List<int>? EventsOnDelayBeforeShow;
    public List<int>? NegativeEventsOnDelay;
    public string? OlympiadCountryID;
    public string? RulerCountryID;
    public Dictionary<int, EventHandlerDataContainer>? EventDataContainer;
    public Dictionary<int, EventHandlerDataContainer>? EventOnDelayBeforeHandlerDataContainer;

    /// <summary>The weights that choices and abilities have given to events still to come.</summary>
    public Dictionary<int, int>? ChangedWeights;

    /// <summary>Shown events whose popups the player had not closed yet, the one on the screen first.</summary>
    public List<int>? UnreadPopupsID;
}
