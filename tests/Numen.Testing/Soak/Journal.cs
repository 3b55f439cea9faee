namespace Numen.Testing.Soak;

/// <summary>What a run of a trial has done so far.</summary>
public sealed class Journal
{
    private const int StepsKept = 25;

    private readonly Queue<string> _lastSteps = [];

    /// <summary>In the trial's own unit.</summary>
    public int Done { get; set; }

    public Dictionary<string, int> Tally { get; } = [];

    public IEnumerable<string> LastSteps => _lastSteps;

    /// <summary>Call it before the step, which may be the one that throws.</summary>
    public void Note(string step)
    {
        _lastSteps.Enqueue(step);
        if (_lastSteps.Count > StepsKept)
            _lastSteps.Dequeue();
    }

    public void ForgetSteps() => _lastSteps.Clear();

    public void Count(string what, int times = 1) => Tally[what] = Tally.GetValueOrDefault(what) + times;
}
