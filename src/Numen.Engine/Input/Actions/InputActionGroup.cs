/*
 * Subscribes listeners to the actions of one map, using the pairs of action and handler that a
 * subclass returns from Handlers. The list of listeners records who is subscribed, so adding twice
 * or removing a stranger does nothing.
 */
namespace Numen.Engine.Input.Actions;

/// <summary>The base of a typed view of one map, whose actions a listener can subscribe to all at once.</summary>
public abstract class InputActionGroup<TListener>(InputActionMap map) where TListener : class
{
    private readonly List<TListener> _listeners = [];

    public bool Enabled => map.Enabled;

    public static implicit operator InputActionMap(InputActionGroup<TListener> group) => group.Get();

    public InputActionMap Get() => map;

    public void Enable() => map.Enable();

    public void Disable() => map.Disable();

    public void AddCallbacks(TListener? listener)
    {
        if (listener == null || _listeners.Contains(listener))
            return;

        _listeners.Add(listener);
        foreach (var (action, handler) in Handlers(listener))
        {
            action.Started += handler;
            action.Performed += handler;
            action.Canceled += handler;
        }
    }

    public void RemoveCallbacks(TListener listener)
    {
        if (!_listeners.Remove(listener))
            return;

        // Handlers is asked again, and its delegates must equal those that were added: the same
        // method on the same target. Otherwise the old ones stay subscribed.
        foreach (var (action, handler) in Handlers(listener))
        {
            action.Started -= handler;
            action.Performed -= handler;
            action.Canceled -= handler;
        }
    }

    /// <summary>Makes this the only listener.</summary>
    public void SetCallbacks(TListener? listener)
    {
        // Loops over a copy, because RemoveCallbacks changes the list. A null listener then leaves
        // none.
        foreach (var earlier in _listeners.ToArray())
            RemoveCallbacks(earlier);
        AddCallbacks(listener);
    }

    protected abstract (InputAction Action, Action<InputAction> Handler)[] Handlers(TListener listener);
}
