namespace Numen.Game.Core.Bus;

/// <summary>The short ways to use the bus.</summary>
public static class BusExtension
{
    /// <summary>Subscribes for as long as the component exists.</summary>
    public static void Listen<T>(this Component listener, Action<T> handler) where T : BaseEvent
    {
        EventManager.Instance.AddEventListener(handler);
        listener.WhenDestroyed(() => EventManager.Existing?.RemoveEventListener(handler));
    }

    public static void Dispatch(this BaseEvent busEvent) => EventManager.Instance.DispatchEvent(busEvent);
}
