using System.Diagnostics;
using Numen.Engine.Scenes;
using Numen.Engine.UI.Controls;
using Numen.Game.Core.Saving;
using Numen.Game.Scenes;
using Numen.Platform.Remote;
using Numen.Testing.RealWindow;
using SkiaSharp;

namespace Numen.Testing.Soak;

/// <summary>
/// Kills the real program in play, starts it again and clicks Continue. It must go on from no earlier than the last
/// autosave that was seen finished, and what it goes on from must be one year: the first kill after each Continue falls as
/// soon as the continued game has saved its second year, which is played again from its first to see that they agree. When
/// exactly a kill falls is the one thing that the seed does not decide.
/// </summary>
public sealed class KillTrial : Trial
{
    private const int LongestPlayMilliseconds = 800;
    private const int KillsPerGame = 5;

    private static readonly TimeSpan EscapeEvery = TimeSpan.FromMilliseconds(100);

    private const string ShortYears = """{ "NormalTickDuration": 0.01 }""";

    // Time for the faith to spread a little.
    private const int YearsBeforeFirstKill = 200;

    private static readonly SKSizeI WindowSize = new(1024, 640);

    public override string Name => "kills";

    public override string Unit => "kills";

    public override int FullLength => 200;

    public override int LengthOfRun => 2 * KillsPerGame;

    protected override void Play(Random random, int length, Journal journal)
    {
        using var display = new VirtualDisplay(WindowSize.Width, WindowSize.Height);
        var button = FindContinueButton();
        while (journal.Done < length)
        {
            using var program = new GameProcess(display);
            DataFiles.OfGame(YearsBeforeFirstKill, random, new Journal()).CopyTo(program.DataFolder);
            File.WriteAllText(Path.Combine(program.DataFolder, LocalRemoteParameters.FileName), ShortYears);
            MakeYearsQuiet(program.DataFolder);

            bool soon = true;
            Continue(program, button, journal, soon);
            for (int kills = 0; kills < KillsPerGame && journal.Done < length; kills++)
            {
                Kill(program, random, journal, soon);
                Continue(program, button, journal, soon = random.OneIn(3));
                journal.Done++;
            }
        }
    }

    private static Vector2 FindContinueButton()
    {
        using var game = TestGame.Start(prepare: host => host.Display.Size = WindowSize).Wait(1);
        return Stage.FindAll<Button>().Single(button => button.Node.Name == "MenuContinue").RectTransform.ScreenRect.Center;
    }

    /// <param name="soon">Returns as soon as the second year of the continued game is saved.</param>
    private static void Continue(GameProcess program, Vector2 button, Journal journal, bool soon)
    {
        int year = SavedYear(program) ?? throw new BrokenException("There is no run to continue.");
        journal.Note($"start the program and continue the year {year}");
        program.Start().WaitForScene(SceneLoader.Menu).Resize(WindowSize);
        Repeat(() => program.ClickAt(button), "Continue leads to the game", () => program.HasLoaded(SceneLoader.Game));

        // A game that is only just begun saves nothing before its founding. A popup put back at the continue holds the first
        // year until it is closed.
        Repeat(() => program.PressKey("Escape"), $"a year after {year} is saved", () => SavedYear(program) > year);

        // The years do not pass before the scene is uncovered, nor behind an event. A year lasts a hundredth of a second.
        var pressed = Stopwatch.StartNew();
        while (soon && SavedYear(program) <= year + 1 && pressed.Elapsed < Patience.Limit)
        {
            if (pressed.Elapsed > EscapeEvery)
            {
                program.PressKey("Escape");
                pressed.Restart();
            }

            Thread.Sleep(1);
        }

        Repeat(() => program.PressKey("Escape"), "the years pass", () => SavedYear(program) > year + 1);
        if (program.Output.Any(line => line.Contains(nameof(Engine.LogLevel.Fault))))
            throw new BrokenException($"The program logged faults:\n{string.Join('\n', program.Output)}");

        void Repeat(Action input, string what, Func<bool> condition) => program.WaitUntil(what, () =>
        {
            bool holds = condition();
            if (!holds)
                input();
            return holds;
        });
    }

    /// <param name="soon">Kills at once, while the backup still holds the continued game's first save.</param>
    private static void Kill(GameProcess program, Random random, Journal journal, bool soon)
    {
        string run = Path.Combine(program.DataFolder, SaveController.fileNameGame);
        string unfinished = run + IOSaveController.postFixTemp;
        if (!soon)
            Thread.Sleep(random.Next(LongestPlayMilliseconds));
        int? seen = SavedYear(program);

        // A write is over in a moment, so chance alone would hardly ever hit one.
        Func<bool>[] moments = [() => true, () => File.Exists(unfinished), () => !File.Exists(run)];
        var isTime = soon ? moments[0] : random.Pick(moments);
        for (var clock = Stopwatch.StartNew(); !isTime() && clock.ElapsedMilliseconds < LongestPlayMilliseconds;)
            Thread.SpinWait(1);
        program.Kill();

        string moment = !File.Exists(run) ? "between the two renames"
            : File.Exists(unfinished) ? "in mid-write"
            : "between saves";
        journal.Note($"killed {moment}, after the year {seen} was saved");
        journal.Count(moment);
        if (SavedYear(program) is var kept && (kept == null || kept < seen))
            throw new BrokenException($"The year {seen} was saved, but what is left is {kept?.ToString() ?? "nothing"}.");

        journal.Note($"play the years up to {kept} again from the save before");
        if (OneYear.Fault(program.DataFolder, journal) is { } fault)
            throw new BrokenException(fault);
    }

    /// <summary>
    /// Without the auto-tapper no bubble brings points or lands by itself, and once the world has noticed the faith the game
    /// saves every year: so the years after a kill can be played again.
    /// </summary>
    private static void MakeYearsQuiet(string folder)
    {
        string path = Path.Combine(folder, SaveController.fileNameGame);
        var run = IOSaveController.LoadDataContainerFromString<GameSavedData>(File.ReadAllText(path))!;
        run.BubbleContainer.AutoTapper = false;
        run.AteismContainer.ReligionDetected |= run.GameModeContainer.Atheism;
        File.WriteAllText(path, Convert.ToBase64String(IOSaveController.SimpleContainerToByte(run)));
    }

    private static int? SavedYear(GameProcess program)
    {
        string path = Path.Combine(program.DataFolder, SaveController.fileNameGame);
        var run = IOSaveController.LoadDataContainerFromJsonFromPath<GameSavedData>(path)
            ?? IOSaveController.LoadDataContainerFromJsonFromPath<GameSavedData>(path + IOSaveController.postFixBackup);
        return run?.GameContainer.CurrentTick;
    }
}
