using Numen.Engine.Timing;

namespace Numen.Engine.Scenes;

/// <summary>A piece of behaviour on a <see cref="Scenes.Node"/>. Override the hooks you need.</summary>
public abstract class Component : IHasNode
{
    private Node? _node;
    private Action? _whenDestroyed;
    private bool _created;

    /// <summary>The node this is on. A component that is on none yet gets one of its own, named after its class.</summary>
    public Node Node => _node ?? new Node(GetType().Name).With(this);

    /// <summary>A disabled component gets no frames, though its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            FollowNode();
        }
    } = true;

    /// <summary>Enabled, and on a node that is active in the scene.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>False while the component is being initialised, when asking for <see cref="Node"/> would make one.</summary>
    internal bool IsOnNode => _node != null;

    internal bool HasStarted { get; set; }

    /// <summary>The per-frame lists that hold this component, one bit for each hook.</summary>
    internal int ListedHooks { get; set; }

    /// <summary>The routines that this started, some of which may have ended since.</summary>
    internal List<Routine>? Routines { get; set; }

    /// <summary>Lets a layout tree name a component wherever a node is expected.</summary>
    public static implicit operator Node(Component component) => component.Node;

    /// <summary>Runs the routine up to its first wait. It ends when the node is deactivated or this is destroyed.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Routine.Start(steps, this, needsActiveNode: true);

    public void StopAllRoutines() => Routine.StopAllOf(this);

    /// <summary>Adds a clean-up that runs at destruction, even if the node was never active.</summary>
    public void WhenDestroyed(Action cleanUp) => _whenDestroyed += cleanUp;

    /// <summary>Takes this component off its node at the end of the frame.</summary>
    public void Remove() => Lifecycle.Doom(() => _node?.Detach(this));

    /// <summary>Just put on its node, which may be in no scene yet: the place to build children and sibling components.</summary>
    protected virtual void OnBuild()
    {
    }

    /// <summary>Once, when the node is first active in a scene. The rest is built, but may not be created yet.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the first frame in which this is enabled.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnFixedStep()
    {
    }

    protected virtual void OnFrame()
    {
    }

    /// <summary>After every component's frame, the routines and the tweens.</summary>
    protected virtual void OnLateFrame()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Only if <see cref="OnCreate"/> ran.</summary>
    protected virtual void OnDestroy()
    {
    }

    protected virtual void OnFocus(bool hasFocus)
    {
    }

    protected virtual void OnQuit()
    {
    }

    internal void AttachTo(Node node)
    {
        if (_node != null)
            throw new InvalidOperationException($"{GetType().Name} is already on the node \"{_node.Name}\".");

        _node = node;
        OnBuild();
        FollowNode();
    }

    /// <summary>Calls whichever hooks bring this in line with its node. Any hook may change the node's state again.</summary>
    internal void FollowNode()
    {
        if (_node == null)
            return;

        if (!_created && !IsDestroyed && _node.ActiveInHierarchy)
        {
            _created = true;
            Call(Hook.Create);
        }

        if (_created && !_node.ActiveInHierarchy)
            Routine.StopThoseNeeding(this);

        bool shouldRun = _created && Enabled && !IsDestroyed && _node.ActiveInHierarchy;
        if (shouldRun == IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = shouldRun;
        if (shouldRun)
            Lifecycle.Enlist(this);
        Call(shouldRun ? Hook.Enable : Hook.Disable);
    }

    internal void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        FollowNode();
        if (_created)
            Call(Hook.Destroy);
        Log.Guard(_whenDestroyed);
        _whenDestroyed = null;
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.FixedStep: OnFixedStep(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.Focus: OnFocus(App.HasFocus); break;
                case Hook.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
