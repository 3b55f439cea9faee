using System.Text.Json;
using Numen.Testing.RealWindow;

namespace Numen.Tools.Bench;

/// <summary>Measures how fast and how lean the game is, in a real window on a display of its own.</summary>
internal sealed class BenchVerb : IVerb
{
    /// <summary>Tells a copy of this program to be the one that plays in the window.</summary>
    public const string WindowFlag = "--in-window";

    public string Name => "bench";

    public string Usage => "[--check]";

    public string Summary => "Measures frames, ticks, loading and memory against their targets; --check fails on a miss.";

    public int Run(Arguments arguments)
    {
        if (arguments.Flag(WindowFlag))
        {
            Console.WriteLine(JsonSerializer.Serialize(WindowTrial.Run()));
            return 0;
        }

        bool check = arguments.Flag("--check");
        if (arguments.Next() is { } word)
            throw new UsageException($"What is \"{word}\"?");

        Console.WriteLine($"{Environment.ProcessorCount} cores, load {File.ReadAllText("/proc/loadavg").Split(' ')[0]}");
        int missed = 0;
        foreach (var figure in Measure())
        {
            Console.WriteLine(figure);
            missed += figure.IsMissed ? 1 : 0;
        }

        Console.WriteLine(missed == 0 ? "Every target is met." : $"Targets missed: {missed}.");
        return check && missed > 0 ? 1 : 0;
    }

    private static IEnumerable<Figure> Measure()
    {
        // First, while nothing in this process is compiled or cached yet.
        yield return HeadlessTrial.WholeGame();

        using var display = new VirtualDisplay(WindowTrial.Size.Width, WindowTrial.Size.Height);
        var trial = new ProcessTrial(display);
        yield return trial.Launch();
        foreach (var figure in trial.PlayInWindow())
            yield return figure;
    }
}
