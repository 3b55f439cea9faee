namespace Numen.Engine.Input;

/// <summary>The keyboard, the mouse and two fingers, as they are in this frame.</summary>
public static class Devices
{
    private static readonly Queue<InputEvent> Queue = [];
    private static readonly HashSet<Key> HeldKeys = [];
    private static readonly HashSet<Key> NewKeys = [];
    private static Pointer[] _pointers = NewPointers();

    static Devices() => App.OnEveryShutdown(() =>
    {
        Queue.Clear();
        HeldKeys.Clear();
        NewKeys.Clear();
        _pointers = NewPointers();
        (Current, Focus, Wheel, Updated, LastInput) = (Mouse, null, default, null, double.NegativeInfinity);
    });

    /// <summary>Raised each frame, when the devices have their new state.</summary>
    internal static event Action? Updated;

    public static Pointer Mouse => Get(PointerId.Mouse);

    /// <summary>The mouse or the first finger, whichever was used last.</summary>
    public static Pointer Current { get; private set; } = Mouse;

    /// <summary>The wheel's turn in this frame, unless it was over the interface.</summary>
    public static Vector2 Wheel { get; private set; }

    /// <summary>While something has the focus, no key counts as held or pressed for anyone else.</summary>
    public static IKeyboardFocus? Focus { get; set; }

    /// <summary>When the player last did anything, in real time.</summary>
    internal static double LastInput { get; private set; } = double.NegativeInfinity;

    /// <summary>Whether a key or a button is held down, which may move things without any new event.</summary>
    internal static bool IsHolding
    {
        get
        {
            foreach (var pointer in _pointers)
            {
                if (pointer.IsDown)
                    return true;
            }

            return HeldKeys.Count > 0;
        }
    }

    public static Pointer Get(PointerId id) => _pointers[(int)id];

    public static bool IsHeld(Key key) => HeldKeys.Contains(key);

    public static bool WasPressedThisFrame(Key key) => NewKeys.Contains(key);

    /// <summary>For the host: queues an event for the next frame.</summary>
    public static void Report(InputEvent input) => Queue.Enqueue(input);

    internal static void ReadQueue()
    {
        Wheel = default;
        NewKeys.Clear();
        foreach (var pointer in _pointers)
            pointer.BeginFrame();

        while (Queue.TryPeek(out var input) && !UndoesThisFrame(input))
        {
            LastInput = Timing.Time.RealNow;
            Log.Guard(Apply, Queue.Dequeue());
        }

        // Things move under a resting pointer too.
        foreach (var pointer in _pointers)
            Log.Guard(static each => each.UpdateHover(), pointer);
        Log.Guard(Updated);
    }

    /// <summary>The releases go to whoever has the focus now, so they would never arrive.</summary>
    internal static void ReleaseAll()
    {
        HeldKeys.Clear();
        foreach (var pointer in _pointers)
            pointer.Cancel();
    }

    private static Pointer[] NewPointers() => [.. Enum.GetValues<PointerId>().Select(id => new Pointer(id))];

    // A press and its release can arrive together; whoever polls must still see each for a frame.
    private static bool UndoesThisFrame(InputEvent input) => input switch
    {
        InputEvent.PointerPressed pressed => Get(pressed.Pointer).WasReleasedThisFrame,
        InputEvent.PointerReleased released => Get(released.Pointer).WasPressedThisFrame,
        InputEvent.PointerMoved moved => Get(moved.Pointer).WasPressedThisFrame,
        InputEvent.KeyReleased released => NewKeys.Contains(released.Key),
        _ => false,
    };

    private static void Apply(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.PointerMoved(var id, var position):
                Use(id).MoveTo(position);
                break;
            case InputEvent.PointerPressed(var id, var position, var button):
                Use(id).Press(position, button);
                break;
            case InputEvent.PointerReleased(var id, var position, var button):
                Use(id).Release(position, button);
                break;
            case InputEvent.MouseLeft:
                Mouse.Leave();
                break;
            case InputEvent.WheelTurned(var steps):
                Mouse.Scroll(steps);
                Wheel += Mouse.IsOverInterface ? default : steps;
                break;
            case InputEvent.KeyPressed(var key, var shift) when Focus != null:
                Focus.OnKey(key, shift);
                break;
            case InputEvent.KeyPressed(var key, _) when HeldKeys.Add(key):
                NewKeys.Add(key);
                break;
            case InputEvent.KeyReleased(var key):
                HeldKeys.Remove(key);
                break;
            case InputEvent.TextTyped(var text):
                Focus?.OnText(text);
                break;
            case InputEvent.TextComposed(var text):
                Focus?.OnComposition(text);
                break;
        }
    }

    private static Pointer Use(PointerId id) => id == PointerId.SecondTouch ? Get(id) : Current = Get(id);
}
