using System.Text.Json;
using Numen.Testing.RealWindow;
using SkiaSharp;

namespace Numen.Tools.Bench;

/// <summary>Measures how fast and how lean the game is, in a real window on a display of its own.</summary>
internal sealed class BenchVerb : IVerb
{
    private const int WindowFrame = 100;

    /// <summary>Tells a copy of this program to be the one that plays in the window.</summary>
    public const string WindowFlag = "--in-window";

    /// <summary>Measures only what the game costs while it is left alone, which takes a minute.</summary>
    public const string CoresFlag = "--cores";

    public string Name => "bench";

    public string Usage => $"[--check] [{CoresFlag}]";

    public string Summary => "Measures frames, ticks, loading and memory against their targets; --check fails on a miss.";

    public int Run(Arguments arguments)
    {
        bool coresOnly = arguments.Flag(CoresFlag);
        if (arguments.Flag(WindowFlag))
        {
            Console.WriteLine(JsonSerializer.Serialize(WindowTrial.Run(coresOnly)));
            return 0;
        }

        bool check = arguments.Flag("--check");
        if (arguments.Next() is { } word)
            throw new UsageException($"What is \"{word}\"?");

        Console.WriteLine($"{Environment.ProcessorCount} cores, load {File.ReadAllText("/proc/loadavg").Split(' ')[0]}");
        int missed = 0;
        foreach (var figure in Measure(coresOnly))
        {
            Console.WriteLine(figure);
            missed += figure.IsMissed ? 1 : 0;
        }

        Console.WriteLine(missed == 0 ? "Every target is met." : $"Targets missed: {missed}.");
        return check && missed > 0 ? 1 : 0;
    }

    private static IEnumerable<Figure> Measure(bool coresOnly)
    {
        // First, while nothing in this process is compiled or cached yet.
        if (!coresOnly)
            yield return HeadlessTrial.WholeGame();

        // A window manager minimises the window, and its frame needs room about the window.
        var room = WindowTrial.Size + new SKSizeI(WindowFrame, WindowFrame);
        using var display = new VirtualDisplay(room.Width, room.Height).WithWindowManager();
        var trial = new ProcessTrial(display);
        if (!coresOnly)
            yield return trial.Launch();
        foreach (var figure in trial.PlayInWindow(coresOnly))
            yield return figure;
    }
}
