using Numen.Engine.Graphics;

namespace Numen.Engine.UI;

/// <summary>Places its node's active children, and tells its own rectangle how much room they need.</summary>
public abstract class LayoutGroup : Element, IMeasured
{
    private readonly List<RectTransform> _items = [];
    private bool _knowsItems;
    private Vector2? _arrangedFor;

    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>The gap between neighbours.</summary>
    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Anchor Alignment { get; set => Change(ref field, value); } = Anchor.Center;

    protected List<RectTransform> Items
    {
        get
        {
            if (_knowsItems)
                return _items;

            _items.Clear();
            for (int i = 0; i < Node.Children.Count; i++)
            {
                if (RectTransform.LaidOutChild(i) is { } child)
                    _items.Add(child);
            }

            _knowsItems = true;
            return _items;
        }
    }

    /// <summary>The share of spare room that goes before the children, from the left and from the top.</summary>
    protected Vector2 Lead => new(Alignment.Point().X, 1 - Alignment.Point().Y);

    public Extent MeasureWidth() => ContentWidth() + Padding.Horizontal;

    public Extent MeasureHeight(float width) => ContentHeight(width - Padding.Horizontal) + Padding.Vertical;

    internal void AdoptChildren()
    {
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i].Placement == null)
                Node.Children[i].Add<RectTransform>();
        }
    }

    internal void ForgetArrangement() => (_knowsItems, _arrangedFor) = (false, null);

    internal void EnsureArranged()
    {
        var size = RectTransform.Size;
        if (_arrangedFor == size)
            return;

        Arrange(Vector2.Max(size - new Vector2(Padding.Horizontal, Padding.Vertical), Vector2.Zero));
        _arrangedFor = size;
    }

    protected abstract Extent ContentWidth();

    protected abstract Extent ContentHeight(float width);

    /// <summary>Calls <see cref="Place"/> for every item.</summary>
    protected abstract void Arrange(Vector2 room);

    /// <param name="offset">From the top left corner inside the padding, y down.</param>
    protected void Place(RectTransform item, Vector2 offset, Vector2 size) =>
        item.Slot = (offset + new Vector2(Padding.Left, Padding.Top), size);

    protected float Gaps(int count) => Math.Max(0, count - 1) * Spacing;

    protected void Change<T>(ref T member, T value)
    {
        member = value;
        if (IsOnNode)
            RectTransform.Invalidate();
    }

    protected override void OnBuild()
    {
        RectTransform.Group = this;
        base.OnBuild();
    }
}
