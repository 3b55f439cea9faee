namespace Numen.Game.Core.Bus;

/// <summary>The bus. Delivery is immediate and in the order of subscription; a handler may dispatch further events.</summary>
public sealed class EventManager : ApplicationSingleton<EventManager>, IEventManager
{
    private readonly Dictionary<Delegate, Action<BaseEvent>> _actions = [];

    // A chain is immutable, so subscribing or leaving during a delivery does not disturb it.
    private readonly Dictionary<Type, Action<BaseEvent>?> _delegates = [];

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

    public void DispatchEvent(BaseEvent busEvent) => _delegates.GetValueOrDefault(busEvent.GetType())?.Invoke(busEvent);

    /// <param name="delay">Seconds of game time. The event arrives even if the scene has changed by then.</param>
    public void DispatchEventWithDelay(BaseEvent busEvent, float delay) => StartRoutine(DelayedDispatch(busEvent, delay));

    protected override void Init()
    {
    }

    private IEnumerable<Wait> DelayedDispatch(BaseEvent busEvent, float delay)
    {
        yield return Wait.Seconds(delay);
        DispatchEvent(busEvent);
    }
}
