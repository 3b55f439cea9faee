using Numen.Engine.Scenes;
using Numen.Engine.Timing;

namespace Numen.Engine.Animation;

/// <summary>A change spread over time. It starts by itself, on game time, and ends early when its node is destroyed.</summary>
public abstract partial class Tween
{
    private static readonly List<Tween> Running = [];

    private readonly Node? _node;
    private Action? _completed;
    private float _elapsed;
    private bool _realTime;
    private bool _decoration;
    private bool _ended;

    static Tween() => App.OnEveryShutdown(Running.Clear);

    private protected Tween(Node? node)
    {
        _node = node;
        Running.Add(this);
    }

    public bool IsActive => !_ended && _node?.IsDestroyed != true;

    /// <summary>Whether a change on real time is under way, as the interface makes when a window comes or goes.</summary>
    internal static bool IsTransitionRunning
    {
        get
        {
            foreach (var tween in Running)
            {
                if (tween is { _realTime: true, _decoration: false, IsActive: true })
                    return true;
            }

            return false;
        }
    }

    /// <summary>In seconds.</summary>
    public abstract float Duration { get; }

    /// <summary>Its sequence moves it, not the clock.</summary>
    internal bool IsInSequence { get; set; }

    private protected Ease Ease { get; private set; } = Ease.OutQuad;

    public Tween WithEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>Plays on while game time is slowed or stopped.</summary>
    public Tween InRealTime()
    {
        _realTime = true;
        return this;
    }

    /// <summary>Only decorates, so it moves on the decoration's clocks.</summary>
    public Tween AsDecoration()
    {
        _decoration = true;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        _completed += action;
        return this;
    }

    /// <summary>Stops where it is, or with <paramref name="complete"/> jumps to the end first.</summary>
    public void Kill(bool complete = false)
    {
        if (complete)
            Seek(Duration);
        _ended = true;
    }

    internal static void AdvanceAll()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
            Running[i].Advance();
        Running.RemoveAll(tween => !tween.IsActive || tween.IsInSequence);
    }

    /// <summary>Shows the state at a time since the start, and completes if that is the end.</summary>
    internal void Seek(float time)
    {
        if (!IsActive)
            return;

        Show(Math.Min(time, Duration));
        if (time < Duration || _ended)
            return;

        _ended = true;
        _completed?.Invoke();
    }

    private protected abstract void Show(float time);

    private void Advance()
    {
        if (IsInSequence)
            return;

        try
        {
            Seek(_elapsed += _decoration ? (_realTime ? Decoration.RealDelta : Decoration.Delta)
                : _realTime ? Time.RealDelta : Time.Delta);
        }
        catch (Exception exception)
        {
            _ended = true;
            Log.Exception(exception);
        }
    }
}
