/*
 * Plays a schedule of matches in a pool of workers and reports on them. Run has two roles: given
 * the worker flag it serves matches, otherwise it reads the options, plays the schedule and prints
 * the results. Targets are judged only on a whole schedule, and a miss changes the exit code only
 * with --check.
 */
using System.Diagnostics;
using Numen.Testing.Players;
using Numen.Tools.Workers;

namespace Numen.Tools.Balance;

/// <summary>Has the scripted players play whole games, and holds the results against the targets.</summary>
internal sealed class BalanceVerb : IVerb
{
    private const int ProgressLines = 20;

    public string Name => "balance";

    public string Usage => "[--check] [--seeds N] [--player P,..] [--archetype A,..] [--difficulty D,..] [--jobs N] [--list]";

    public string Summary =>
        "Plays whole games with scripted players, and prints how they went. --check fails on a missed target.";

    public int Run(Arguments arguments)
    {
        if (arguments.Flag(Worker.Flag))
            return Worker.Serve((Match match) => match.Play());

        var (check, list) = (arguments.Flag("--check"), arguments.Flag("--list"));
        int jobs = arguments.Number("--jobs", Environment.ProcessorCount);
        var schedule = Schedule.From(arguments);
        if (arguments.Next() is { } word)
            throw new UsageException($"\"{word}\" means nothing here.");
        // Refused before the games are played, since a narrowed schedule is never judged and the
        // check would pass without having tested anything.
        if (check && !schedule.IsWhole)
            throw new UsageException($"--check takes no filter, and needs {Schedule.FewestSeeds} seeds or more.");

        var games = Play(schedule.Matches(), jobs);
        if (list)
            games.ForEach(Report.Print);
        Report.PrintTable(games);
        if (!schedule.IsWhole)
            return 0;

        List<Verdict> verdicts = [.. Targets.Judge(games)];
        Report.Print(verdicts);
        return check && verdicts.Exists(verdict => !verdict.IsMet) ? 1 : 0;
    }

    private List<PlayedGame> Play(List<Match> matches, int jobs)
    {
        Dictionary<Match, MatchResult> results = [];
        var clock = Stopwatch.StartNew();
        WorkerPool.Run(Name, matches, jobs, (Match match, MatchResult result) =>
        {
            results[match] = result;
            // With 420 matches this reports every 21 games. Under 20 matches the division gives 0,
            // and Math.Max keeps the remainder from dividing by it.
            if (results.Count % Math.Max(1, matches.Count / ProgressLines) == 0 || results.Count == matches.Count)
                Console.Error.WriteLine($"{results.Count} of {matches.Count} games, {clock.Elapsed:m\\:ss}");
        });
        // Restores the order of the schedule, whatever order the results came in. A match without
        // a result would throw here.
        return matches.ConvertAll(match => new PlayedGame(match, results[match]));
    }
}
