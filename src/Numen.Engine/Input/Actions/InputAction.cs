namespace Numen.Engine.Input.Actions;

/// <summary>Something the player can do, whichever controls are bound to it. Poll it, or listen to its events.</summary>
public sealed class InputAction
{
    private Func<Vector2?>[] _controls = [];
    private Vector2? _value;
    private bool _awaitsRest;

    public event Action<InputAction>? Started;

    public event Action<InputAction>? Performed;

    public event Action<InputAction>? Canceled;

    public Guid Id { get; init; }

    public required string Name { get; init; }

    public InputActionType Type { get; init; }

    public string ExpectedControlType { get; init; } = "";

    /// <summary>Whether a control that is already held when the action is enabled counts.</summary>
    public bool InitialStateCheck { get; init; }

    /// <summary>A direction, the wheel's turn, or the screen point of a pointer or finger. Zero at rest.</summary>
    public Vector2 Value => _value ?? default;

    /// <summary>How far the value moved in this frame, while it stayed pressed.</summary>
    public Vector2 Delta { get; private set; }

    /// <summary>A key is held, the wheel has turned or the finger is down.</summary>
    public bool IsPressed => _value != null;

    internal void Bind(IEnumerable<Func<Vector2?>> controls) => _controls = [.. controls];

    internal void Begin() => _awaitsRest = !InitialStateCheck && Read() != null;

    internal void Update()
    {
        var value = Read();
        _awaitsRest &= value != null;
        Become(_awaitsRest ? null : value);
    }

    internal void End() => Become(null);

    // Where several controls are in use at once, the strongest has its way.
    private Vector2? Read()
    {
        Vector2? strongest = null;
        foreach (var control in _controls)
        {
            if (control() is { } value && value.LengthSquared() > (strongest?.LengthSquared() ?? -1))
                strongest = value;
        }

        return strongest;
    }

    private void Become(Vector2? value)
    {
        var before = _value;
        _value = value;
        Delta = (value - before) ?? default;
        if (value == before)
            return;

        if (before == null)
            Log.Guard(Started, this);

        if (value == null)
            Log.Guard(Canceled, this);
        else if (before == null || Type == InputActionType.Value)
            Log.Guard(Performed, this);
    }
}
