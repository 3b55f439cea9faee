namespace Numen.Engine.UI;

// What a rectangle asks of a layout. Widths are settled first, because the height of wrapped text depends on its width.
public sealed partial class RectTransform
{
    private Extent? _measuredWidth;
    private (float Width, Extent Height)? _measuredHeight;

    /// <summary>The size fitter: the width follows the content, unless anchors or a group stretch it.</summary>
    public bool FitsWidth { get; set => Change(ref field, value); } = true;

    public bool FitsHeight { get; set => Change(ref field, value); } = true;

    public Vector2 MinSize { get; set => Change(ref field, value); }

    /// <summary>The most that fitting asks for: beyond it, text wraps or shrinks and a list scrolls.</summary>
    public Vector2 MaxSize { get; set => Change(ref field, value); } = Vector2.PositiveInfinity;

    /// <summary>In a row or column, this one's share of the room that the inflexible children leave.</summary>
    public float Flex { get; set => Change(ref field, value); }

    /// <summary>Hangs from its anchors even in a layout group, and adds nothing to its parent's size.</summary>
    public bool IgnoresLayout { get; set => Change(ref field, value); }

    internal LayoutGroup? Group { get; set; }

    /// <summary>Says that the content wants another size. Nothing is worked out until a rectangle is read.</summary>
    public void Invalidate()
    {
        _revision++;
        Group?.AdoptChildren();
        for (var rect = this; rect != null; rect = rect.Parent)
        {
            (rect._measuredWidth, rect._measuredHeight) = (null, null);
            rect.Group?.ForgetArrangement();
        }
    }

    public Extent MeasureWidth() => _measuredWidth ??= HasOwnSize(0)
        ? new Extent(_sizeDelta.X)
        : Limit(Content?.MeasureWidth() ?? WidestChild(), 0);

    public Extent MeasureHeight(float width)
    {
        if (_measuredHeight?.Width != width)
        {
            var height = HasOwnSize(1)
                ? new Extent(_sizeDelta.Y)
                : Limit(Content?.MeasureHeight(width) ?? TallestChild(width), 1);
            _measuredHeight = (width, height);
        }

        return _measuredHeight.Value.Height;
    }

    internal bool HasOwnSize(int axis) => !(axis == 0 ? FitsWidth : FitsHeight) && !Stretches(axis);

    /// <summary>The child at an index, if it takes part in the layout.</summary>
    internal RectTransform? LaidOutChild(int index) =>
        Node.Children[index] is { ActiveSelf: true, Placement: RectTransform { IgnoresLayout: false } child } ? child : null;

    // A picture behind other things is a background: it takes their size.
    private IMeasured? Content => Group ?? Node.Get<IMeasured>() switch
    {
        Image { HasNaturalSize: false } => null,
        var content => content,
    };

    private Extent Limit(Extent content, int axis)
    {
        float min = Math.Max(Math.Min(content.Min, content.Preferred), MinSize[axis]);
        return new Extent(min, Math.Max(min, Math.Min(content.Preferred, MaxSize[axis])));
    }

    internal float Margins(int axis) => Stretches(axis) ? -_sizeDelta[axis] : 0;

    private Extent WidestChild()
    {
        Extent widest = default;
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (LaidOutChild(i) is { } child)
                widest = Extent.Max(widest, child.MeasureWidth() + child.Margins(0));
        }

        return widest;
    }

    private Extent TallestChild(float width)
    {
        Extent tallest = default;
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (LaidOutChild(i) is not { } child)
                continue;

            float span = (child.AnchorMax.X - child.AnchorMin.X) * width;
            float childWidth = child.Stretches(0) ? span - child.Margins(0) : child.MeasureWidth().Preferred;
            tallest = Extent.Max(tallest, child.MeasureHeight(childWidth) + child.Margins(1));
        }

        return tallest;
    }
}
