using Numen.Engine.Input;
using Numen.Engine.Scenes;
using Numen.Engine.Timing;

namespace Numen.Engine.UI.Controls;

/// <summary>
/// Shows part of a content that is dragged, flung or wheeled along one axis, in real time.
/// Another <see cref="IDragHandler"/> on the same node hears of every drag.
/// </summary>
public sealed class ScrollView(Node content, bool horizontal = false) : Element, IDragHandler, IWheelHandler, IMeasured
{
    private const float SpeedLeftAfterASecond = 0.135f;
    private const float RestingSpeed = 4;
    private const float SpringRate = 14;
    private const float OverpullShare = 0.35f;
    private const float VelocitySmoothing = 20;
    private const float WheelStep = 110;

    private readonly int _axis = horizontal ? 0 : 1;
    private float _grip;
    private float _lastPosition;

    /// <summary>Raised once in every frame in which the content has moved.</summary>
    public event Action? ValueChanged;

    /// <summary>Hangs from the viewport's left or top edge, so it is at the start when its anchored position is zero.</summary>
    public RectTransform Content { get; } = content.GetOrAdd<RectTransform>();

    public RectTransform Viewport { get; } = new Node("Viewport").With(new Clip()).Stretch().Rect;

    /// <summary>Of the content, in units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>The content can be pulled past its ends, and springs back.</summary>
    public bool Elastic { get; set; } = true;

    /// <summary>Off, the wheel is left to another handler on the node.</summary>
    public bool TakesWheel { get; set; } = true;

    public bool IsDragging { get; private set; }

    /// <summary>How much of the content does not fit.</summary>
    public Vector2 Range => Vector2.Max(Content.Size - Viewport.Size - new Vector2(0.01f), Vector2.Zero);

    /// <summary>From 0 at the left to 1 at the right.</summary>
    public float HorizontalNormalizedPosition
    {
        get => horizontal && Range.X > 0 ? -Position / Range.X : 0;
        set => JumpTo(horizontal ? -value * Range.X : Position);
    }

    /// <summary>From 0 at the bottom to 1 at the top.</summary>
    public float VerticalNormalizedPosition
    {
        get => !horizontal && Range.Y > 0 ? 1 - (Position / Range.Y) : 1;
        set => JumpTo(horizontal ? Position : (1 - value) * Range.Y);
    }

    private float Position
    {
        get => Content.AnchoredPosition[_axis];
        set => Content.AnchoredPosition = Content.AnchoredPosition.WithElement(_axis, value);
    }

    /// <summary>Moves the content no further than it takes to show a part of it.</summary>
    public void Reveal(Node item)
    {
        var rect = RectTransform.Nearest(item)!.ScreenRect;
        float below = Viewport.Rect.Min[_axis] - Viewport.ToLocal(rect.Min)[_axis];
        float above = Viewport.ToLocal(rect.Max)[_axis] - Viewport.Rect.Max[_axis];
        JumpTo(Position + Math.Max(0, below) - Math.Max(0, above));
    }

    public void OnBeginDrag(Pointer pointer) =>
        (IsDragging, Velocity, _grip) = (true, default, Position - Viewport.ToLocal(pointer.Position)[_axis]);

    public void OnDrag(Pointer pointer)
    {
        float wanted = _grip + Viewport.ToLocal(pointer.Position)[_axis];
        Position = float.Lerp(Clamp(wanted), wanted, Elastic && Range[_axis] > 0 ? OverpullShare : 0);
    }

    public void OnEndDrag(Pointer pointer) => IsDragging = false;

    public void OnWheel(Vector2 steps)
    {
        if (TakesWheel)
            JumpTo(Position + (WheelStep * (horizontal ? steps.Y - steps.X : -steps.Y)));
    }

    Extent IMeasured.MeasureWidth()
    {
        var width = Viewport.MeasureWidth() + Viewport.Margins(0);
        return horizontal ? width with { Min = 0 } : width;
    }

    Extent IMeasured.MeasureHeight(float width)
    {
        var height = Viewport.MeasureHeight(width - Viewport.Margins(0)) + Viewport.Margins(1);
        return horizontal ? height : height with { Min = 0 };
    }

    protected override void OnBuild()
    {
        base.OnBuild();
        Node.GetOrAdd<PointerArea>();
        Node.AddChild(Viewport).AddChild(content.Anchored(horizontal ? Anchor.Left : Anchor.Top));
        Content.StretchAlong(1 - _axis, 0, 0);
    }

    protected override void OnDisable() => (IsDragging, Velocity) = (false, default);

    protected override void OnLateFrame()
    {
        float elapsed = Time.RealDelta, speed = Velocity[_axis];
        if (IsDragging && elapsed > 0)
            speed = Mathematics.Lerp(speed, (Position - _lastPosition) / elapsed, elapsed * VelocitySmoothing);
        else if (!IsDragging)
            speed = Coast(speed, elapsed);
        Velocity = Vector2.Zero.WithElement(_axis, speed);

        if (Position == _lastPosition)
            return;

        _lastPosition = Position;
        ValueChanged?.Invoke();
    }

    private float Coast(float speed, float elapsed)
    {
        float position = Position + (speed * elapsed), inside = Clamp(position);
        if (position == inside)
        {
            speed *= MathF.Pow(SpeedLeftAfterASecond, elapsed);
        }
        else
        {
            float left = Elastic ? MathF.Exp(-SpringRate * elapsed) : 0;
            position = Math.Abs(position - inside) * left < 0.1f ? inside : float.Lerp(inside, position, left);
            speed *= left * left;
        }

        Position = position;
        return Math.Abs(speed) < RestingSpeed ? 0 : speed;
    }

    private float Clamp(float position) => horizontal ? Math.Clamp(position, -Range.X, 0) : Math.Clamp(position, 0, Range.Y);

    private void JumpTo(float position) => (Position, Velocity) = (Clamp(position), default);
}
