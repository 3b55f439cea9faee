using Numen.Engine.Scenes;

namespace Numen.Engine.UI;

/// <summary>
/// A node's rectangle, hung from anchors in its parent's or placed by the parent's <see cref="LayoutGroup"/>. Until it is
/// given a size or stretched it fits its content. It is worked out when read, so it is never out of date.
/// A node without one passes its parent's rectangle on to its children.
/// </summary>
public sealed partial class RectTransform : Component, IPlacement
{
    private static readonly Vector2 Middle = new(0.5f);

    // Counts changes to any rectangle: while it stands still, every rectangle's last result holds.
    private static long _revision;

    private long _resolvedAt = -1;
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta;
    private Vector2 _size;
    private Vector2 _position;
    private float _depth;
    private bool _isInGroup;

    /// <summary>The bottom left anchor, as a share of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;

    /// <summary>The point that is positioned, and about which the node turns and scales, as a share of this rectangle.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>
    /// From the anchors to the pivot. In a layout group it counts from the group's top left corner, and is not free.
    /// </summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            Resolve();
            return _isInGroup ? _position - ParentRect.Min - new Vector2(0, ParentRect.Height) : _anchoredPosition;
        }
        set
        {
            if (_anchoredPosition != value)
                _revision++;
            _anchoredPosition = value;
        }
    }

    /// <summary>How much larger this is than the span of its anchors. Setting it ends the fitting to content.</summary>
    public Vector2 SizeDelta
    {
        get => Size - AnchorSpan;
        set
        {
            (FitsWidth, FitsHeight) = (false, false);
            Change(ref _sizeDelta, value);
        }
    }

    public Vector2 Size
    {
        get
        {
            Resolve();
            return _size;
        }
    }

    public float Width
    {
        get => Size.X;
        set
        {
            FitsWidth = false;
            Change(ref _sizeDelta, _sizeDelta with { X = value - (Stretches(0) ? AnchorSpan.X : 0) });
        }
    }

    public float Height
    {
        get => Size.Y;
        set
        {
            FitsHeight = false;
            Change(ref _sizeDelta, _sizeDelta with { Y = value - (Stretches(1) ? AnchorSpan.Y : 0) });
        }
    }

    /// <summary>In the node's own space, whose origin is the pivot.</summary>
    public Rect Rect => new(-Pivot * Size, Size);

    /// <summary>In screen points. The world space of a canvas is the screen, so <see cref="Node.Position"/> is one too.</summary>
    public Rect ScreenRect =>
        Rect.Between(Node.TransformPoint(Rect.Min.WithZ()).XY(), Node.TransformPoint(Rect.Max.WithZ()).XY());

    Vector3 IPlacement.LocalPosition
    {
        get
        {
            Resolve();
            return _position.WithZ(_depth);
        }
        set => (AnchoredPosition, _depth) = (value.XY() - AnchorPoint(ParentRect), value.Z);
    }

    /// <summary>Where the parent's group has put this: from the group's top left corner to this one's, y down.</summary>
    internal (Vector2 Offset, Vector2 Size) Slot { get; set; }

    /// <summary>Set on a root canvas, which is as large as the screen whatever its anchors say.</summary>
    internal (Vector2 Center, Vector2 Size)? ScreenSlot { get; set => Change(ref field, value); }

    private RectTransform? Parent => Nearest(Node.Parent);

    private Rect ParentRect => Parent?.Rect ?? default;

    private Vector2 AnchorSpan => (AnchorMax - AnchorMin) * ParentRect.Size;

    /// <summary>Spreads this between its anchors along one axis (0 is x, 1 is y), leaving a margin at either end.</summary>
    public void StretchAlong(int axis, float lowMargin, float highMargin)
    {
        AnchorMin = AnchorMin.WithElement(axis, 0);
        AnchorMax = AnchorMax.WithElement(axis, 1);
        Change(ref _sizeDelta, _sizeDelta.WithElement(axis, -lowMargin - highMargin));
        AnchoredPosition = _anchoredPosition.WithElement(axis, float.Lerp(lowMargin, -highMargin, Pivot[axis]));
    }

    /// <summary>A screen point in the space of <see cref="Rect"/>.</summary>
    public Vector2 ToLocal(Vector2 screenPoint) => Node.InverseTransformPoint(screenPoint.WithZ()).XY();

    void IPlacement.KeepSize(Vector2 size)
    {
        if (Size != size && !_isInGroup)
            SizeDelta = size - AnchorSpan;
    }

    /// <summary>The rectangle that holds for a node: its own, or else its nearest ancestor's.</summary>
    internal static RectTransform? Nearest(Node? node)
    {
        while (node is { Placement: null })
            node = node.Parent;
        return (RectTransform?)node?.Placement;
    }

    protected override void OnBuild()
    {
        _anchoredPosition = Node.LocalPosition.XY();
        Node.Placement = this;
        Invalidate();
    }

    private bool Stretches(int axis) => AnchorMin[axis] != AnchorMax[axis];

    private Vector2 AnchorPoint(Rect parent) => parent.Min + (parent.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot));

    private void Change<T>(ref T member, T value)
    {
        if (EqualityComparer<T>.Default.Equals(member, value))
            return;

        member = value;
        Invalidate();
    }

    private void Resolve()
    {
        if (_resolvedAt == _revision)
            return;

        var parent = ParentRect;
        var group = IgnoresLayout || !Node.ActiveSelf ? null : (Node.Parent?.Placement as RectTransform)?.Group;
        _isInGroup = group != null;
        if (ScreenSlot is { } screen)
        {
            (_position, _size) = screen;
        }
        else if (group != null)
        {
            group.EnsureArranged();
            _size = Slot.Size;
            _position = parent.Min + new Vector2(Slot.Offset.X, parent.Height - Slot.Offset.Y - _size.Y) + (Pivot * _size);
        }
        else
        {
            var stretched = Vector2.Max(((AnchorMax - AnchorMin) * parent.Size) + _sizeDelta, Vector2.Zero);
            float width = Stretches(0) ? stretched.X : MeasureWidth().Preferred;
            _size = new Vector2(width, Stretches(1) ? stretched.Y : MeasureHeight(width).Preferred);
            _position = AnchorPoint(parent) + _anchoredPosition;
        }

        _resolvedAt = _revision;
    }
}
