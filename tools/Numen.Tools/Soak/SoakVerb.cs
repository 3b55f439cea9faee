/*
 * Splits each chosen trial into jobs with consecutive seeds, runs them in worker processes and
 * adds up the results. The same verb plays both parts: the parent hands out jobs through
 * WorkerPool, and a child started with the worker flag answers them through Worker.Serve. A Job
 * carries the trial's name rather than the trial, since it crosses between them as JSON and is
 * looked up again by Find.
 */
using System.Diagnostics;
using Numen.Testing;
using Numen.Testing.Soak;
using Numen.Tools.Workers;

namespace Numen.Tools.Soak;

/// <summary>Runs the trials at length, a seed to each job.</summary>
internal sealed class SoakVerb : IVerb
{
    private static readonly List<Trial> Trials = [.. Implementations.Of<Trial>()];

    public string Name => "soak";

    public string Usage => $"[{string.Join(" | ", Trials.Select(trial => trial.Name))}]... [--length N] [--seed N] [--jobs N]";

    public string Summary => "Tries to break the game: random input, quits, kills, damaged saves and a full disk.";

    public int Run(Arguments arguments)
    {
        // This comes before any other argument is read, as a worker gets its seed and length from
        // each job.
        if (arguments.Flag(Worker.Flag))
            return Worker.Serve<Job, TrialResult>(job => Find(job.Trial).Run(job.Seed, job.Length));

        int length = arguments.Number("--length", 0);
        int firstSeed = arguments.Number("--seed", 1);
        int workers = arguments.Number("--jobs", Environment.ProcessorCount);
        List<Trial> chosen = [];
        while (arguments.Next() is { } name)
            chosen.Add(Find(name));

        // Zero or less means each trial's own full length. Trials run one after another, each
        // starting from the same first seed.
        int failures = (chosen.Count > 0 ? chosen : Trials)
            .Sum(trial => Run(trial, length > 0 ? length : trial.FullLength, firstSeed, workers));
        Console.WriteLine($"Failures: {failures}");
        return failures == 0 ? 0 : 1;
    }

    private static Trial Find(string name) =>
        Trials.Find(trial => trial.Name == name) ?? throw new UsageException($"There is no trial \"{name}\".");

    /// <returns>How many seeds failed.</returns>
    private int Run(Trial trial, int length, int firstSeed, int workers)
    {
        // With a length of 250 and runs of 100, the jobs are 100, 100 and 50 long, with seeds 1, 2
        // and 3 if the first is 1.
        var jobs = Enumerable.Range(0, length).Chunk(trial.LengthOfRun)
            .Select((share, index) => new Job(trial.Name, firstSeed + index, share.Length))
            .ToList();
        var (clock, total, failures) = (Stopwatch.StartNew(), new Journal(), 0);
        // The pool calls back under a lock, so these totals need none of their own. Results come
        // in the order that jobs finish, not by seed.
        WorkerPool.Run<Job, TrialResult>(Name, jobs, workers, (_, result) =>
        {
            total.Done += result.Done;
            foreach (var (what, times) in result.Tally)
                total.Count(what, times);
            if (result.Failure != null)
            {
                failures++;
                Console.WriteLine($"{result.Failure}\n");
            }

            Console.Error.Write($"{trial.Name}: {total.Done:N0} of {length:N0}\r");
        });

        Console.WriteLine($"{trial.Name}: {total.Done:N0} {trial.Unit} in {clock.Elapsed.TotalSeconds:N0} s, "
            + $"seeds {firstSeed} to {jobs[^1].Seed}, {failures} failed");
        foreach (var (what, times) in total.Tally.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            Console.WriteLine($"  {times,9:N0}  {what}");
        return failures;
    }

    private sealed record Job(string Trial, int Seed, int Length);
}
