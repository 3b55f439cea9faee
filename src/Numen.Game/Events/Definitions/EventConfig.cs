using Numen.Game.World.Tuning;

namespace Numen.Game.Events.Definitions;

/// <summary>The in-game events of one archetype.</summary>
public sealed class EventConfig : BaseConfig
{
    /// <summary>The combo event that heads the collection, and that every profile is given.</summary>
    public const int FirstComboEventID = 14;

    public EventFromCode EventFromCode { get; init; } = new();

    /// <summary>Never armed: they come only when another part of the game asks for them, as the omens do.</summary>
    public List<EventData> DisabledEvents { get; init; } = [];

    public List<EventThread> Threads { get; init; } = [];

    /// <summary>Every thread's events, in the threads' order.</summary>
    public List<EventData> AllEvents => field ??= [.. Threads.SelectMany(thread => thread.Events)];

    /// <summary>The events that have a rune.</summary>
    public IEnumerable<EventData> Omens => DisabledEvents.Where(data => data.VisualEffectString != "");

    /// <summary>Each event joins the first thread that takes its subtype, or else the first of all.</summary>
    public static EventConfig Load(ArchetypeType archetype)
    {
        var files = EventFile.FilesOf(archetype).ConvertAll(EventFile.Load);
        var threads = Resources.Load<List<EventThread>>(EventFile.ThreadsFile);
        var events = files.SelectMany(file => file.Events)
            .ToLookup(data => Math.Max(0, threads.FindIndex(thread => thread.Subtypes.Contains(data.Subtype))));
        return new EventConfig
        {
            EventFromCode = files[^1].EventFromCode,
            DisabledEvents = [.. files.SelectMany(file => file.Disabled)],
            Threads = [.. threads.Select((thread, index) => thread with { Events = [.. events[index]] })],
        };
    }

    public static EventData? GetEventData(List<EventData> events, int eventID) => events.Find(data => data.EventID == eventID);

    public EventData? GetActiveEventData(int eventID) => GetEventData(AllEvents, eventID);

    public EventData? GetActiveEventData(EventSubtype subtype) => AllEvents.Find(data => data.Subtype == subtype);

    public IEnumerable<EventHandler> GetActiveAndAteismEventHandlers() => AllEvents.Select(data => new EventHandler(data));

    public IEnumerable<EventHandler> GetDisabledEventHandlers() => DisabledEvents.Select(data => new EventHandler(data));

    public EventHandler? GetActiveAndAteismEventHandler(int eventID) => HandlerOf(GetActiveEventData(eventID));

    public EventHandler? GetDisabledEventHandler(int eventID) => HandlerOf(GetEventData(DisabledEvents, eventID));

    public List<int> GetComboEvents() =>
    [
        .. AllEvents.Where(data => data.IsComboEvent).Select(data => data.EventID).Distinct()
            .OrderByDescending(id => id == FirstComboEventID).ThenBy(id => id),
    ];

    private static EventHandler? HandlerOf(EventData? data) => data == null ? null : new EventHandler(data);
}
