using Numen.Engine.Scenes;

namespace Numen.Engine.Input;

/// <summary>
/// The mouse or a finger. It tells only the topmost node under it what it does, or else that node's nearest ancestor
/// with a handler; so a click on a window never reaches what lies beneath.
/// </summary>
public sealed class Pointer
{
    private const float DragThreshold = 8;

    private List<Node> _hovered = [];
    private List<Node> _hoveredBefore = [];
    private Node? _pressed;
    private Node? _clickable;
    private Node? _draggable;
    private bool _isPresent;

    internal Pointer(PointerId id) => Id = id;

    public PointerId Id { get; }

    public Vector2 Position { get; private set; }

    /// <summary>The latest movement.</summary>
    public Vector2 Delta { get; private set; }

    public Vector2 PressPosition { get; private set; }

    /// <summary>The button of the current or last press. Others are ignored while one is down.</summary>
    public PointerButton Button { get; private set; }

    public bool IsDown { get; private set; }

    public bool IsDragging { get; private set; }

    /// <summary>
    /// The current or last press went farther than a click may wander, such as when it pans the map, which is no
    /// handler's drag.
    /// </summary>
    public bool HasTravelled { get; private set; }

    public bool WasPressedThisFrame { get; private set; }

    public bool WasReleasedThisFrame { get; private set; }

    /// <summary>The topmost node under the pointer.</summary>
    public Node? Target { get; private set; }

    public bool IsOverInterface { get; private set; }

    /// <summary>The current or last press began on the interface, so the world should not follow it.</summary>
    public bool PressedOnInterface { get; private set; }

    internal void BeginFrame() => (WasPressedThisFrame, WasReleasedThisFrame, Delta) = (false, false, default);

    internal void MoveTo(Vector2 position)
    {
        Delta = _isPresent ? position - Position : default;
        Position = position;
        _isPresent = true;
        HasTravelled |= IsDown && Vector2.Distance(Position, PressPosition) >= DragThreshold;
        if (_draggable == null || Delta == default)
            return;

        if (!IsDragging && Vector2.Distance(Position, PressPosition) >= DragThreshold)
            BeginDrag();
        if (IsDragging)
            Send<IDragHandler>(_draggable, static (handler, pointer) => handler.OnDrag(pointer));
    }

    internal void Press(Vector2 position, PointerButton button)
    {
        if (IsDown)
            return;

        MoveTo(position);
        UpdateHover();
        (IsDown, WasPressedThisFrame, HasTravelled) = (true, true, false);
        (Button, PressPosition, PressedOnInterface) = (button, position, IsOverInterface);
        _clickable = Nearest<IPointerClickHandler>(Target);
        _pressed = Nearest<IPointerDownHandler>(Target) ?? _clickable;
        _draggable = button == PointerButton.Primary ? Nearest<IDragHandler>(Target) : null;
        Send<IPointerDownHandler>(_pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    internal void Release(Vector2 position, PointerButton button)
    {
        if (!IsDown || button != Button)
            return;

        MoveTo(position);
        UpdateHover();
        var clicked = _clickable == Nearest<IPointerClickHandler>(Target) ? _clickable : null;
        Cancel();
        Send<IPointerClickHandler>(clicked, static (handler, pointer) => handler.OnPointerClick(pointer));
        _isPresent = Id == PointerId.Mouse;
    }

    /// <summary>Ends the press without a click.</summary>
    internal void Cancel()
    {
        if (!IsDown)
            return;

        (IsDown, WasReleasedThisFrame) = (false, true);
        Send<IPointerUpHandler>(_pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
        if (IsDragging)
            Send<IDragHandler>(_draggable, static (handler, pointer) => handler.OnEndDrag(pointer));
        IsDragging = false;
        _pressed = _clickable = _draggable = null;
        _isPresent = Id == PointerId.Mouse;
    }

    internal void Leave() => _isPresent = IsDown;

    internal void Scroll(Vector2 steps)
    {
        UpdateHover();
        Send<IWheelHandler>(Nearest<IWheelHandler>(Target), (handler, _) => handler.OnWheel(steps));
    }

    internal void UpdateHover()
    {
        var (target, layer) = _isPresent ? ScreenLayer.Pick(Position) : default;
        IsOverInterface = layer?.IsInterface == true;
        if (target == Target)
            return;

        Target = target;
        (_hoveredBefore, _hovered) = (_hovered, _hoveredBefore);
        _hovered.Clear();
        for (var node = target; node != null; node = node.Parent)
            _hovered.Add(node);

        foreach (var node in _hoveredBefore.Except(_hovered))
            Send<IPointerExitHandler>(node, static (handler, pointer) => handler.OnPointerExit(pointer));
        foreach (var node in _hovered.Except(_hoveredBefore))
            Send<IPointerEnterHandler>(node, static (handler, pointer) => handler.OnPointerEnter(pointer));
    }

    private static Node? Nearest<T>(Node? node)
    {
        for (; node != null; node = node.Parent)
        {
            foreach (var component in node.Components)
            {
                if (component is T && component.IsActiveAndEnabled)
                    return node;
            }
        }

        return null;
    }

    private void BeginDrag()
    {
        IsDragging = true;

        // Dragging a list by one of its buttons lets go of the button.
        if (_pressed != _draggable)
        {
            Send<IPointerUpHandler>(_pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
            _pressed = _clickable = null;
        }

        Send<IDragHandler>(_draggable, static (handler, pointer) => handler.OnBeginDrag(pointer));
    }

    private void Send<T>(Node? node, Action<T, Pointer> message)
    {
        if (node == null)
            return;

        foreach (var component in node.Components)
        {
            if (component is T handler && component.IsActiveAndEnabled)
                Log.Guard(static call => call.message(call.handler, call.pointer), (message, handler, pointer: this));
        }
    }
}
