namespace Numen.Testing.Soak;

/// <summary>One way of trying to break the game. A run depends on nothing but its seed and its length.</summary>
public abstract class Trial
{
    /// <summary>What <c>./dev soak</c> calls it.</summary>
    public abstract string Name { get; }

    /// <summary>What its length counts, in the plural.</summary>
    public abstract string Unit { get; }

    public abstract int FullLength { get; }

    /// <summary>How much of the full length one seed is given.</summary>
    public abstract int LengthOfRun { get; }

    public TrialResult Run(int seed, int length)
    {
        var journal = new Journal();
        try
        {
            Play(new Random(seed), length, journal);
            return new TrialResult(journal.Done, journal.Tally, null);
        }
        catch (Exception failure)
        {
            string report = $"""
                {Name} failed with seed {seed}, after {journal.Done} {Unit}.
                To see it again: ./dev soak {Name} --seed {seed} --length {length}
                {(failure is BrokenException ? failure.Message : failure.ToString())}
                The last steps:
                {string.Join('\n', journal.LastSteps.Select(step => "  " + step))}
                """;
            return new TrialResult(journal.Done, journal.Tally, report);
        }
    }

    /// <summary>Throws at the first thing that is wrong.</summary>
    protected abstract void Play(Random random, int length, Journal journal);
}
