namespace Numen.Game.Core.Bus;

/// <summary>The bus. Delivery is immediate and in the order of subscription; a handler may dispatch further events.</summary>
public sealed class EventManager : ApplicationSingleton<EventManager>, IEventManager
{
    private readonly Dictionary<Delegate, Action<BaseEvent>> _actions = [];

    // A chain is immutable, so subscribing or leaving during a delivery does not disturb it.
    private readonly Dictionary<Type, Action<BaseEvent>?> _delegates = [];

    // Each waits for the delivery that was under way, at its depth of nesting, when it was asked for.
    private readonly List<(int Depth, Action Action)> _whenDelivered = [];
    private int _depth;

    public void AddEventListener<T>(Action<T> handler) where T : BaseEvent
    {
        Action<BaseEvent> wrapper = busEvent => handler((T)busEvent);
        _actions[handler] = wrapper;
        _delegates[typeof(T)] = _delegates.GetValueOrDefault(typeof(T)) + wrapper;
    }

    public void RemoveEventListener<T>(Action<T> handler) where T : BaseEvent
    {
        // The handler is forgotten too: the bus outlives every scene, and would otherwise keep them all in memory.
        if (_delegates.TryGetValue(typeof(T), out var chain) && _actions.Remove(handler, out var wrapper))
            _delegates[typeof(T)] = chain - wrapper;
    }

    public void DispatchEvent(BaseEvent busEvent)
    {
        if (_delegates.GetValueOrDefault(busEvent.GetType()) is not { } chain)
            return;

        _depth++;
        try
        {
            chain(busEvent);
        }
        catch
        {
            // A delivery that failed half-way has nothing whole to show.
            _whenDelivered.RemoveAll(waiting => waiting.Depth >= _depth);
            throw;
        }
        finally
        {
            _depth--;
        }

        RunWhenDelivered();
    }

    /// <summary>
    /// Acts once the event now being delivered has reached every listener, including those that subscribed after the one
    /// that asks. Outside a delivery it acts at once.
    /// </summary>
    public void WhenDelivered(Action action)
    {
        if (_depth == 0)
            action();
        else
            _whenDelivered.Add((_depth, action));
    }

    /// <param name="delay">Seconds of game time. The event arrives even if the scene has changed by then.</param>
    public void DispatchEventWithDelay(BaseEvent busEvent, float delay) => StartRoutine(DelayedDispatch(busEvent, delay));

    protected override void Init()
    {
    }

    // The deeper a delivery, the later its actions were asked for and the sooner it ends, so the due ones are the last.
    private void RunWhenDelivered()
    {
        int first = _whenDelivered.Count;
        while (first > 0 && _whenDelivered[first - 1].Depth > _depth)
            first--;
        if (first == _whenDelivered.Count)
            return;

        var due = _whenDelivered.GetRange(first, _whenDelivered.Count - first);
        _whenDelivered.RemoveRange(first, due.Count);
        foreach (var (_, action) in due)
            action();
    }

    private IEnumerable<Wait> DelayedDispatch(BaseEvent busEvent, float delay)
    {
        yield return Wait.Seconds(delay);
        DispatchEvent(busEvent);
    }
}
