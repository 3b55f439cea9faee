using System.Globalization;
using System.Text.Json;
using Numen.Game.Scenes;
using Numen.Testing.RealWindow;

namespace Numen.Tools.Bench;

/// <summary>The trials that need a process of their own, as fresh as a player's.</summary>
internal static class ProcessTrial
{
    private const int Launches = 3;
    private const string LogTime = "yyyy-MM-dd HH:mm:ss.fff";

    public static Figure Launch(VirtualDisplay display) => new(
        "Launch to the menu",
        Enumerable.Range(0, Launches).Select(_ => SecondsToMenu(display)).Median(),
        "s",
        Limit: 2);

    public static List<Figure> PlayInWindow(VirtualDisplay display)
    {
        using var process = Prepare(new GameProcess(display)
        {
            RecordsSound = true,
            HostedBy = [typeof(BenchVerb).Assembly.Location, "bench", BenchVerb.WindowFlag],
        });
        HeadlessTrial.SaveLateGame(process.DataFolder);
        return process.Start().WaitForExit(TimeSpan.FromMinutes(10)) == 0
            ? JsonSerializer.Deserialize<List<Figure>>(process.Output.Single(line => line.StartsWith('[')))!
            : throw new InvalidOperationException($"The game in the window failed:\n{string.Join('\n', process.Output)}");
    }

    private static double SecondsToMenu(VirtualDisplay display)
    {
        const string shown = $"Scene shown: {SceneLoader.Menu}";
        using var process = Prepare(new GameProcess(display) { RecordsSound = true });
        var start = DateTime.Now;
        process.Start().WaitUntil("the menu shows", () => process.Log.Contains(shown));
        string line = process.Log.Split('\n').First(line => line.Contains(shown));
        return (DateTime.ParseExact(line[..LogTime.Length], LogTime, CultureInfo.InvariantCulture) - start).TotalSeconds;
    }

    private static GameProcess Prepare(GameProcess process)
    {
        var size = new { WindowWidth = WindowTrial.Size.Width, WindowHeight = WindowTrial.Size.Height };
        Directory.CreateDirectory(process.DataFolder);
        File.WriteAllText(Path.Combine(process.DataFolder, "preferences.json"), JsonSerializer.Serialize(size));
        return process;
    }
}
