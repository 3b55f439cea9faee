/*
 * Measures the published game from outside, in processes that are started on the given display.
 * Creating the trial builds the game; Launch then times fresh starts up to the menu, and
 * PlayInWindow runs this tool's own window mode on the game's assemblies, from a late save.
 * Meanwhile the two processes talk in lines of text: the child prints a request,
 * AnswerMeasurements measures its use of the processor and tells it the result. At the end the
 * child prints its figures as one line of JSON, which is read back here.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Numen.Game.Scenes;
using Numen.Testing;
using Numen.Testing.RealWindow;

namespace Numen.Tools.Bench;

/// <summary>The trials that need a process of their own, as fresh as a player's.</summary>
internal sealed class ProcessTrial(VirtualDisplay display)
{
    private const int Launches = 3;

    // The game's frames settle for a moment before they are measured for a while.
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(2), Measuring = TimeSpan.FromSeconds(10);
    /// <summary>
    /// Bounds the answering of requests, and then once more the wait for the process to exit.
    /// </summary>
    private static readonly TimeSpan LongestPlay = TimeSpan.FromMinutes(10);
    /// <summary>
    /// Its length also tells how much of a log line is the time, so it must match the log's format
    /// character for character.
    /// </summary>
    private const string LogTime = "yyyy-MM-dd HH:mm:ss.fff";

    /// <summary>
    /// The build runs while the trial is constructed, and a failure to get a program throws there.
    /// </summary>
    private readonly string _program = Publish();

    /// <summary>
    /// The median of three is the second fastest, so a single slow launch does not decide.
    /// </summary>
    public Figure Launch() => new(
        "Launch to the menu",
        Enumerable.Range(0, Launches).Select(_ => SecondsToMenu()).Median(),
        "s",
        Limit: 2);

    /// <param name="coresOnly">Measures only what the game costs while it is left alone.</param>
    public List<Figure> PlayInWindow(bool coresOnly)
    {
        // This tool opens the window, but with the game's published assemblies and runtime settings in place of its own.
        string folder = Path.Combine(Repository.Root, "artifacts", "bench");
        // Assemblies left by an earlier run would otherwise be mixed with the new ones.
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
        Copy(AppContext.BaseDirectory, folder);
        // Must come second, since files of the same name overwrite those copied from the tool.
        Copy(Path.GetDirectoryName(_program)!, folder);
        using var process = Prepare(
        [
            "exec", "--runtimeconfig", Path.ChangeExtension(_program, "runtimeconfig.json"),
            Path.Combine(folder, Path.GetFileName(typeof(BenchVerb).Assembly.Location)), "bench", BenchVerb.WindowFlag,
            .. coresOnly ? [BenchVerb.CoresFlag] : Array.Empty<string>(),
        ]);
        // The save has to lie in the data folder before the process starts.
        HeadlessTrial.SaveLateGame(process.DataFolder);
        AnswerMeasurements(process.Start());
        // Exactly one line of output may start with a bracket, or Single throws.
        return process.WaitForExit(LongestPlay) == 0
            ? JsonSerializer.Deserialize<List<Figure>>(process.Output.Single(line => line.StartsWith('[')))!
            : throw new InvalidOperationException($"The game in the window failed:\n{string.Join('\n', process.Output)}");
    }

    /// <summary>Measures the game from outside whenever it asks, until it ends.</summary>
    private static void AnswerMeasurements(GameProcess process)
    {
        // The output keeps its old lines, so requests already answered are skipped: after two
        // answers, the third request is the next.
        int answered = 0;
        for (var clock = Stopwatch.StartNew(); !process.HasExited && clock.Elapsed < LongestPlay; Thread.Sleep(100))
        {
            if (process.Output.Where(line => line.StartsWith(WindowDriver.Request, StringComparison.Ordinal)).Skip(answered)
                .FirstOrDefault() is not { } request)
                continue;

            bool minimises = request.EndsWith(WindowDriver.Minimised, StringComparison.Ordinal);
            if (minimises)
                process.WaitForWindow().Minimise();
            // This result is dropped on purpose; the call only lets the settling time pass.
            process.CoresOver(Settling);
            double cores = process.CoresOver(Measuring);
            // The window comes back before the answer goes out, because the driver, once answered,
            // runs on until its window is seen.
            if (minimises)
                process.Restore();
            // The driver parses the number with the invariant culture too.
            process.Tell(cores.ToString(CultureInfo.InvariantCulture));
            answered++;
        }
    }

    /// <summary>
    /// The first line that the script prints is taken as the path of the program.
    /// </summary>
    private static string Publish()
    {
        string script = Path.Combine(Repository.Root, "tools", "scripts", "publish.sh");
        using var build = Process.Start(new ProcessStartInfo(script) { RedirectStandardOutput = true })!;
        string? program = build.StandardOutput.ReadLine();
        build.WaitForExit();
        return program ?? throw new InvalidOperationException("The game could not be built.");
    }

    private static void Copy(string from, string to)
    {
        foreach (string file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = new FileInfo(Path.Combine(to, Path.GetRelativePath(from, file)));
            copy.Directory!.Create();
            File.Copy(file, copy.FullName, overwrite: true);
        }
    }

    /// <summary>
    /// The end is read from the log line rather than from the clock here, so the delay in noticing
    /// the line does not count. The log must therefore be in local time, like the start.
    /// </summary>
    private double SecondsToMenu()
    {
        const string shown = $"Scene shown: {SceneLoader.Menu}";
        using var process = Prepare(_program);
        var start = DateTime.Now;
        process.Start().WaitUntil("the menu shows", () => process.Log.Contains(shown));
        string line = process.Log.Split('\n').First(line => line.Contains(shown));
        return (DateTime.ParseExact(line[..LogTime.Length], LogTime, CultureInfo.InvariantCulture) - start).TotalSeconds;
    }

    /// <summary>
    /// The window size is written to the preferences before the start, so that each process opens
    /// at the size of the trial.
    /// </summary>
    private GameProcess Prepare(params string[] command)
    {
        var process = new GameProcess(display) { Command = command, RecordsSound = true };
        var size = new { WindowWidth = WindowTrial.Size.Width, WindowHeight = WindowTrial.Size.Height };
        Directory.CreateDirectory(process.DataFolder);
        File.WriteAllText(Path.Combine(process.DataFolder, "preferences.json"), JsonSerializer.Serialize(size));
        return process;
    }
}
