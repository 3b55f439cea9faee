namespace Numen.Game.Core.Bus;

/// <summary>Delivers events to the handlers of exactly their class.</summary>
public interface IEventManager
{
    void AddEventListener<T>(Action<T> handler) where T : BaseEvent;

    void RemoveEventListener<T>(Action<T> handler) where T : BaseEvent;

    void DispatchEvent(BaseEvent busEvent);
}
