using Numen.Game.Core;
using Numen.Game.Core.Bus;
using Numen.Game.Core.Profile;
using Numen.Game.Core.Saving;
using Numen.Game.Events.Definitions;
using Numen.Game.Services.Remote;
using Numen.Game.World.Clock;
using Numen.Game.World.Countries;
using Numen.Game.World.Session;

namespace Numen.Game.Events.Director;

/// <summary>
/// The director of in-game events. It arms them, and takes in those whose triggers complete to wait for their turn.
/// </summary>
public sealed partial class EventController : SceneSingleton<EventController>
{
    /// <summary>These two open a game, and must not open it again when it is continued.</summary>
    private static readonly int[] OpeningEvents = [1, 2];

    /// <summary>
    /// About five seconds of play that a popup leaves the player before the director sends the next, so that two seldom come
    /// on each other's heels. The threads keep their own pace besides; like theirs, this breath begins again in a continued game.
    /// </summary>
    private const int YearsBetweenPopups = 6;

    private readonly List<EventHandler> _eventsOnDelayBeforeShow = [];
    private readonly List<EventHandler> _negativeEventsOnDelay = [];

    private List<EventHandler> _activeEvents = [];
    private List<EventHandler> _disabledEvents = [];
    private List<EventTimer> _timers = [];
    private EventConfig _eventConfig = null!;
    private MapCountry? _olympiadCountry;
    private MapCountry? _rulerCountry;
    private int _lastPopupYear = -YearsBetweenPopups;

    static EventController() => App.OnEveryShutdown(() => OverrideEventDuration = 0);

    /// <summary>When it is 1 or more, the years that every event waits for an answer.</summary>
    public static int OverrideEventDuration { get; private set; }

    public bool IgnoreEventWithZeroWeight { get; init; } = true;

    /// <summary>The events of this game so far, in order.</summary>
    public List<EventHandler> ShowedEvents { get; } = [];

    /// <summary>Picked when first needed.</summary>
    public MapCountry OlympiadCountry => _olympiadCountry ??= CountryController.Instance.GetRandomCountry();

    /// <summary>Picked when first needed.</summary>
    public MapCountry RulerCountry => _rulerCountry ??= CountryController.Instance.GetRandomNotBelivedCountry();

    private static bool EventsAreOn => GameMode.Instance.Events.IsActive;

    private List<EventHandler>[] Lists =>
        [_activeEvents, _disabledEvents, ShowedEvents, _eventsOnDelayBeforeShow, _negativeEventsOnDelay];

    public IEnumerable<EventHandler> GetAllEventHandlers() => Lists.SelectMany(list => list).Distinct();

    public EventHandler? GetActiveEventHandler(int eventID) =>
        GetAllEventHandlers().FirstOrDefault(handler => handler.Data.EventID == eventID);

    /// <summary>A new handler, which the director knows nothing of.</summary>
    public EventHandler? GetActiveEventFromConfig(int eventID) => _eventConfig.GetActiveAndAteismEventHandler(eventID);

    public EventHandler? GetDisabledEventFromConfig(int eventID) => _eventConfig.GetDisabledEventHandler(eventID);

    public EventTimer GetEventTimer(EventHandler eventHandler)
    {
        var data = eventHandler.Data;
        var own = _timers.Find(timer => timer.Contains(data.EventID)) ?? _timers.Find(timer => timer.Contains(data.Subtype));
        if (own != null)
            return own;

        Log.Error($"NOT FOUND TIMER FROM eventID: {data.EventID} subtype: {data.Subtype}");
        return _timers[0];
    }

    protected override void Init()
    {
        FetchRemoteParameters();
        _eventConfig = Player.Instance.CurrentArchetype.EventConfig;
        _timers = _eventConfig.Threads.ConvertAll(thread => new EventTimer(thread));
        if (SaveController.GameData == null)
            Arm(_eventConfig.GetActiveAndAteismEventHandlers(), _eventConfig.GetDisabledEventHandlers());

        this.Listen<TimeEvent>(OnTimeEvent);
        this.Listen<InGameEvent>(OnInGameEvent);
        this.Listen<GameEvent>(OnGameEvent);
        this.Listen<GameplayOptionEvent>(OnGameplayOptionEvent);
        WhenDestroyed(ClearEvent);
    }

    private static void FetchRemoteParameters()
    {
        if (RemoteConfig.Instance.EventDuration(out int years))
            OverrideEventDuration = years;
    }

    /// <summary>
    /// The arming waits for the end of the frame, so that no trigger hears a saved game's purchases being replayed.
    /// </summary>
    private void Arm(IEnumerable<EventHandler> activeEvents, IEnumerable<EventHandler> disabledEvents)
    {
        (_activeEvents, _disabledEvents) = ([.. activeEvents], [.. disabledEvents]);
        Timers.After(Wait.EndOfFrame, ActivateEvents, this);
    }

    private void ActivateEvents()
    {
        foreach (var handler in _activeEvents)
        {
            handler.Active = true;
            handler.StartListen();
        }
    }

    private void ClearEvent()
    {
        foreach (var list in Lists)
        {
            list.ForEach(handler => handler.StopListen());
            list.Clear();
        }
    }

    private void OnGameEvent(GameEvent gameEvent)
    {
        if (gameEvent.EventSubtype == GameEventType.Restart)
            ClearEvent();
    }

    private void OnInGameEvent(InGameEvent inGameEvent)
    {
        if (!EventsAreOn)
            return;

        switch (inGameEvent.EventSubtype)
        {
            case InGameEventType.Setup:
                TakeIn(inGameEvent.Target);
                break;
            case InGameEventType.Start:
                ApplyStartEffect(inGameEvent.Target);
                break;
            case InGameEventType.Finish:
                RemoveNegativeEventsOnDelay(inGameEvent.Target);
                break;
        }
    }

    private void TakeIn(EventHandler eventHandler)
    {
        if (OpeningEvents.Contains(eventHandler.Data.EventID) && SaveController.GameData != null)
            return;

        if (TimeController.Instance.TickOnStartSession != 0 && eventHandler.DelayBeforeShow < 1)
            TryToSetupEvent(eventHandler);
        else if (!_eventsOnDelayBeforeShow.Contains(eventHandler))
            _eventsOnDelayBeforeShow.Add(eventHandler);
    }

    private void TryToSetupEvent(EventHandler eventHandler)
    {
        _eventsOnDelayBeforeShow.Remove(eventHandler);
        GetEventTimer(eventHandler).EventsOnPause.Add(eventHandler);
    }
}
