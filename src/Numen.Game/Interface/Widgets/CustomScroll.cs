using Numen.Engine.Animation;
using Numen.Engine.Input;

namespace Numen.Game.Interface.Widgets;

/// <summary>Makes the horizontal scroll view on its node a carousel, which always comes to rest on an item.</summary>
public sealed class CustomScroll : Component, IDragHandler, IWheelHandler
{
    // Added to the way when a glide is timed, so that even the shortest is seen.
    private const float GlideLead = 300;

    private readonly List<CustomScrollObjectToCull> _cullingObjects = [];
    private readonly List<RectTransform> _childs = [];
    private bool[] _inSight = [];
    private Tween? _tweenerAnchorPos;

    /// <summary>Raised whenever the content moves, and after an instant selection.</summary>
    public event Action? ValueChanged;

    /// <summary>A release faster than this many units a second is a fling.</summary>
    public float MinDistance { get; set; } = 1000;

    public float DefaultSpeed { get; set; } = 2500;

    /// <summary>How far from its position a culled item reaches, in units.</summary>
    public float BoundingSphereRadius { get; set; }

    /// <summary>Added to an item's position when the content is placed on it.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The arrows show only when there are more items than this.</summary>
    public int MinCount { get; set; }

    public Node? ArrowLeft { get; set; }

    public Node? ArrowRight { get; set; }

    public ScrollView? ScrollRect { get; private set; }

    public RectTransform? Content => ScrollRect?.Content;

    public int Select { get; private set; }

    public int ChildCount { get; private set; }

    public bool IsInit => ScrollRect != null;

    /// <summary>Call it for every item before <see cref="Init"/>.</summary>
    public void AddObjectToCull(CustomScrollObjectToCull item) => _cullingObjects.Add(item);

    /// <summary>Takes the content's active children as the items.</summary>
    public void Init()
    {
        if (IsInit)
            return;

        ScrollRect = Node.Require<ScrollView>();
        _childs.AddRange(ScrollRect.Content.Node.Children.Where(child => child.ActiveSelf).Select(child => child.Rect));
        (Select, ChildCount) = (0, _childs.Count);

        _inSight = [.. _cullingObjects.Select(IsInSight)];
        foreach (var (item, inSight) in _cullingObjects.Zip(_inSight))
            item.SetActive(inSight);
        ScrollRect.ValueChanged += OnMoved;
    }

    /// <summary>Forgets the items, so that <see cref="Init"/> can take new ones.</summary>
    public void Clear()
    {
        StopTween();
        ScrollRect?.ValueChanged -= OnMoved;
        ScrollRect = null;
        _childs.Clear();
    }

    /// <summary>Places the content on an item at once.</summary>
    public void SelectChild(int index)
    {
        if (Content is not { } content || _childs.Count == 0)
            return;

        Select = Math.Clamp(index, 0, ChildCount - 1);
        content.AnchoredPosition = content.AnchoredPosition with { X = -PositionOf(Select) };
        OnMoved();
    }

    /// <summary>Glides to an item, at a speed in units a second.</summary>
    public void SelectChild(int index, float speed)
    {
        if (Content is not { } content || _childs.Count == 0)
            return;

        Select = Math.Clamp(index, 0, ChildCount - 1);
        var target = content.AnchoredPosition with { X = -PositionOf(Select) };
        float seconds = Math.Abs(target.X - (content.AnchoredPosition.X + GlideLead)) / speed;
        StopTween();
        _tweenerAnchorPos = Tween.To(Node, () => content.AnchoredPosition, to => content.AnchoredPosition = to, target, seconds)
            .WithEase(Ease.Linear).InRealTime();
    }

    public void SelectNextChild(int direction) => SelectChild(Select + direction, DefaultSpeed);

    public void UpdateArrow()
    {
        float position = ScrollRect?.HorizontalNormalizedPosition ?? 0, step = 1f / ChildCount;
        ArrowLeft?.SetActive(ChildCount > MinCount && position > step);
        ArrowRight?.SetActive(ChildCount > MinCount && position < 1 - step);
    }

    /// <summary>The item nearest to where the content is; in a tie, the selected one.</summary>
    public int FindNearest()
    {
        if (Content is not { } content || _childs.Count == 0)
            return 0;

        int nearest = Select;
        for (int i = 0; i < _childs.Count; i++)
        {
            if (DistanceTo(i) < DistanceTo(nearest))
                nearest = i;
        }

        return nearest;

        float DistanceTo(int index) => Math.Abs(content.AnchoredPosition.X + PositionOf(index));
    }

    public void StopTween()
    {
        _tweenerAnchorPos?.Kill();
        ScrollRect?.Velocity = default;
    }

    public void OnBeginDrag(Pointer pointer) => StopTween();

    public void OnDrag(Pointer pointer)
    {
    }

    public void OnEndDrag(Pointer pointer)
    {
        float velocity = ScrollRect?.Velocity.X ?? 0;
        if (Math.Abs(velocity) <= MinDistance)
            SelectChild(FindNearest(), DefaultSpeed);
        else
            SelectChild(FindNearest() - Math.Sign(velocity), Math.Abs(velocity));
    }

    public void OnWheel(Vector2 steps)
    {
        // One item to a glide, or a touchpad's stream of small turns would race to the end.
        if (_tweenerAnchorPos?.IsActive != true && ScrollRect?.IsDragging == false)
            SelectNextChild(Math.Sign(steps.X - steps.Y));
    }

    protected override void OnLateFrame()
    {
        for (int i = 0; IsInit && i < _inSight.Length; i++)
        {
            if (_inSight[i] != IsInSight(_cullingObjects[i]))
                _cullingObjects[i].SetActive(_inSight[i] = !_inSight[i]);
        }
    }

    protected override void OnDestroy()
    {
        _cullingObjects.ForEach(item => item.Kill());
        _cullingObjects.Clear();
    }

    private float PositionOf(int index) => _childs[index].AnchoredPosition.X + Offset.X;

    private bool IsInSight(CustomScrollObjectToCull item)
    {
        var center = item.Transform.Position.XY();
        float radius = BoundingSphereRadius * (Node.GetInParents<Canvas>()?.ScaleFactor ?? 1);
        return Vector2.Distance(center, Vector2.Clamp(center, Vector2.Zero, Screen.Size)) <= radius;
    }

    private void OnMoved()
    {
        ValueChanged?.Invoke();
        UpdateArrow();
    }
}
