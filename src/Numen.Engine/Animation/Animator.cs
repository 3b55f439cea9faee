using Numen.Engine.Scenes;
using Numen.Engine.Timing;

namespace Numen.Engine.Animation;

/// <summary>Plays named states, one at a time. A state is a function that poses things for a progress from 0 to 1.</summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, AnimatorState> _states = [];
    private readonly Dictionary<string, float> _parameters = [];
    private readonly Dictionary<(string Parameter, int Value), string> _transitions = [];
    private AnimatorState? _playing;
    private float _elapsed;

    public float Speed { get; set; } = 1;

    /// <summary>A float parameter that multiplies the speed, once it has been set.</summary>
    public string? SpeedParameter { get; init; }

    public bool InRealTime { get; init; }

    /// <summary>Only decorates, so it moves on the decoration's clocks.</summary>
    public bool IsDecoration { get; init; }

    /// <summary>Plays whenever the animator is enabled, unless it was just told to play another state.</summary>
    public string? DefaultState { get; init; }

    /// <summary>The state that is playing, or that played last and holds its final pose.</summary>
    public string? CurrentState { get; private set; }

    /// <summary>Whether it holds a last pose or repeats a state: nothing is on its way in.</summary>
    public bool IsSettled => _playing == null || _playing.Next == CurrentState;

    /// <summary>Defines a state that plays once, and then holds its last pose or goes on to <paramref name="next"/>.</summary>
    public Animator State(string name, float seconds, Action<float> pose, string? next = null)
    {
        _states.Add(name, new AnimatorState(seconds, pose, next));
        return this;
    }

    /// <summary>Defines a state that repeats.</summary>
    public Animator Loop(string name, float seconds, Action<float> pose) => State(name, seconds, pose, next: name);

    /// <summary>Plays a state whenever an integer parameter changes to a value.</summary>
    public Animator When(string parameter, int value, string state)
    {
        _transitions.Add((parameter, value), state);
        return this;
    }

    /// <summary>Starts a state from its beginning, whose pose shows at once.</summary>
    public void Play(string state)
    {
        if (!_states.TryGetValue(state, out _playing))
        {
            Log.Fault($"The animator of \"{Node}\" has no state \"{state}\".");
            return;
        }

        (CurrentState, _elapsed) = (state, 0);
        _playing.Pose(_playing.Seconds > 0 ? 0 : 1);
    }

    /// <summary>Ends the state that is on its way in at once, in its last pose, and goes on as it would have.</summary>
    public void Finish()
    {
        if (IsSettled || _playing is not { } state)
            return;

        _playing = null;
        state.Pose(1);
        if (_playing == null && state.Next != null && IsActiveAndEnabled)
            Play(state.Next);
    }

    public void SetFloat(string parameter, float value) => _parameters[parameter] = value;

    public void SetInteger(string parameter, int value)
    {
        bool changed = !_parameters.TryGetValue(parameter, out float old) || old != value;
        _parameters[parameter] = value;
        if (changed && _transitions.TryGetValue((parameter, value), out string? state))
            Play(state);
    }

    protected override void OnEnable()
    {
        if (_playing == null && DefaultState != null)
            Play(DefaultState);
    }

    protected override void OnDisable()
    {
        _playing = null;
        _parameters.Clear();
    }

    protected override void OnFrame()
    {
        if (_playing is not { } state)
            return;

        float multiplier = SpeedParameter == null ? 1 : _parameters.GetValueOrDefault(SpeedParameter, 1);
        float delta = IsDecoration ? (InRealTime ? Decoration.RealDelta : Decoration.Delta) : InRealTime ? Time.RealDelta : Time.Delta;
        _elapsed += delta * Speed * multiplier;
        if (_elapsed >= state.Seconds && state.Next == CurrentState)
            _elapsed %= state.Seconds;

        if (_elapsed < state.Seconds)
        {
            state.Pose(_elapsed / state.Seconds);
            return;
        }

        // The last pose may itself play another state, or switch the node off.
        _playing = null;
        state.Pose(1);
        if (_playing == null && state.Next != null && IsActiveAndEnabled)
            Play(state.Next);
    }

    private sealed record AnimatorState(float Seconds, Action<float> Pose, string? Next);
}
