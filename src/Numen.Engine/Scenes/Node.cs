namespace Numen.Engine.Scenes;

/// <summary>
/// An object of the scene graph. A new node is only a description: its components come to life when it joins a scene,
/// through <see cref="Stage"/> or by becoming the child of a node that has. A template is a function that returns one.
/// </summary>
public sealed partial class Node : IHasNode
{
    private readonly List<Node> _children = [];

    public Node(string name, params ReadOnlySpan<Node> children)
    {
        Name = name;
        foreach (var child in children)
            AddChild(child);
    }

    public string Name { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    /// <summary>The node's own switch; see <see cref="ActiveInHierarchy"/>.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In a scene, and switched on together with all its ancestors.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The place among the parent's children. Later siblings of the interface are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent == null)
                return;

            Parent._children.Remove(this);
            Parent._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
            Parent.InvalidatePlacement();
        }
    }

    Node IHasNode.Node => this;

    internal bool IsSceneRoot { get; set; }

    private bool IsInScene => Parent?.IsInScene ?? IsSceneRoot;

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;

        ActiveSelf = active;
        Parent?.InvalidatePlacement();
        Refresh();
    }

    /// <summary>Switches the node off while a tree is being described.</summary>
    public Node Inactive()
    {
        SetActive(false);
        return this;
    }

    /// <summary>Renames the node while a tree is being described.</summary>
    public Node Named(string name)
    {
        Name = name;
        return this;
    }

    /// <summary>Appends a child, which keeps its local position.</summary>
    /// <returns>The child.</returns>
    public Node AddChild(Node child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>, or with null a root of the scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
            return;
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"\"{Name}\" cannot become its own descendant.");

        var pose = keepWorldPose ? LocalToWorld : default;
        var size = keepWorldPose ? Placement?.Size : null;
        bool wasInScene = IsInScene;
        Unlink();
        Parent = parent;
        if (parent != null)
            parent._children.Add(this);
        else if (wasInScene)
            Stage.AddRoot(this);

        parent?.InvalidatePlacement();
        Placement?.Invalidate();
        if (size != null)
            Placement?.KeepSize(size.Value);
        if (keepWorldPose)
            SetWorldPose(pose);
        Refresh();
    }

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The descendant at a path of names, such as "Tabs/Features".</summary>
    public Node? Find(string path) =>
        path.Split('/').Aggregate((Node?)this, (node, name) => node?._children.Find(child => child.Name == name));

    /// <summary>This node and everything below it, parents first.</summary>
    public IEnumerable<Node> SelfAndDescendants()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (int i = node._children.Count - 1; i >= 0; i--)
                pending.Push(node._children[i]);
        }
    }

    /// <summary>Destroys this node and everything below it at the end of the frame.</summary>
    public void Destroy() => Lifecycle.Doom(DestroyNow);

    /// <summary>Switches every child off now, and destroys them at the end of the frame.</summary>
    public void DestroyChildren()
    {
        foreach (var child in _children.ToArray())
            child.Inactive().Destroy();
    }

    public override string ToString() => Parent == null ? Name : $"{Parent}/{Name}";

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        var doomed = SelfAndDescendants().ToList();
        foreach (var node in doomed)
            node.IsDestroyed = true;
        Refresh();

        foreach (var node in doomed)
        {
            foreach (var component in node._components)
                component.Destroy();
        }

        Unlink();
    }

    /// <summary>Settles the active state of the whole branch first, so that every hook sees the finished picture.</summary>
    internal void Refresh()
    {
        if (SettleActiveState())
            NotifyComponents();
    }

    internal bool SettleActiveState()
    {
        bool active = ActiveSelf && !IsDestroyed && (Parent?.ActiveInHierarchy ?? IsSceneRoot);
        if (active == ActiveInHierarchy)
            return false;

        ActiveInHierarchy = active;
        foreach (var child in _children)
            child.SettleActiveState();
        return true;
    }

    internal void NotifyComponents()
    {
        foreach (var component in _components)
            component.FollowNode();

        // A hook may add, move or remove children.
        foreach (var child in _children.ToArray())
        {
            if (child.ActiveSelf)
                child.NotifyComponents();
        }
    }

    private void Unlink()
    {
        Parent?._children.Remove(this);
        Parent?.InvalidatePlacement();
        Parent = null;
        if (IsSceneRoot)
            Stage.RemoveRoot(this);
    }
}
