namespace Numen.Engine.Input;

/// <summary>Something the user did, as a host reports it. Positions are screen points: pixels, y up.</summary>
public abstract record InputEvent
{
    public sealed record PointerMoved(PointerId Pointer, Vector2 Position) : InputEvent;

    public sealed record PointerPressed(PointerId Pointer, Vector2 Position, PointerButton Button = PointerButton.Primary)
        : InputEvent;

    public sealed record PointerReleased(PointerId Pointer, Vector2 Position, PointerButton Button = PointerButton.Primary)
        : InputEvent;

    /// <summary>The mouse left the window.</summary>
    public sealed record MouseLeft : InputEvent;

    /// <param name="Steps">Notches; y is positive when the wheel is turned away from the user.</param>
    public sealed record WheelTurned(Vector2 Steps) : InputEvent;

    /// <summary>Also sent again and again while the key is held.</summary>
    public sealed record KeyPressed(Key Key, bool Shift = false) : InputEvent;

    public sealed record KeyReleased(Key Key) : InputEvent;

    public sealed record TextTyped(string Text) : InputEvent;

    /// <summary>What an input method has put together so far; empty when it is done or given up.</summary>
    public sealed record TextComposed(string Text) : InputEvent;
}
