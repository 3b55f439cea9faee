using Numen.Game.Core.Boot;
using Numen.Game.Core.Saving;
using Numen.Game.World.Tuning;
using SkiaSharp;

namespace Numen.Testing.Soak;

/// <summary>Random input over both scenes: nothing throws, no number leaves its bounds, and there is always a way back.</summary>
public sealed class RandomInputTrial : Trial
{
    private const int RunsPerCostlyRun = 5;
    private const int StepsPerWayBack = 150;
    private const int StepsPerDrawing = 40;
    private const int StepsPerWindfall = 100;
    private const int StepsPerEnding = 1500;
    private const int StepsPerHelp = 250;
    private const int LongestHelp = 400;
    private const int StepsPerRelaunch = 3000;

    private static readonly string[] NoNumbers = ["NaN", "Infinity", "∞"];

    public override string Name => "input";

    public override string Unit => "clicks, drags and keys";

    public override int FullLength => 1_000_000;

    public override int LengthOfRun => 5000;

    protected override void Play(Random random, int length, Journal journal)
    {
        bool olderStart = random.OneIn(3);
        journal.Count(olderStart ? "runs on the older start-up path" : "runs on the boot pipeline");
        using var game = TestGame.Start(random.Next(), host =>
        {
            if (olderStart)
                host.Content.Edit(StartupSettings.Path, settings => settings["firstScene"] = "PreLoader");
        });

        // Left to themselves, they would seldom scroll as far as the last archetypes.
        if (!random.OneIn(4))
            game.NewGame(random.Pick<ArchetypeType>(), random.Pick<DifficultyType>());

        // Painting the art and saving every year are most of what a run costs, so only some runs do each.
        bool draws = random.OneIn(RunsPerCostlyRun), autosaves = random.OneIn(RunsPerCostlyRun);
        var player = new RandomPlayer(game, random, journal);
        var sights = new Sights(journal);
        while (journal.Done < length)
        {
            player.Step();
            journal.Done = Math.Min(player.Inputs, length);
            WorldBounds.Check();
            if (sights.Look() || random.OneIn(StepsPerDrawing))
            {
                ReadTheScreen(game.Host);
                if (draws)
                    Draw(game.Host, journal);
            }

            if (!autosaves && Whereabouts.InPlay && AutoSaveController.Existing is { } saver)
                game.Do(saver.Node.Destroy);

            if (game.Host.QuitRequested || random.OneIn(StepsPerRelaunch))
                Relaunch(game, crash: random.OneIn(2), journal);
            else if (random.OneIn(StepsPerWayBack))
                WayBack.Find(game.Host, journal);
            else if (Whereabouts.InPlay)
                Meddle(game, random, journal);
        }

        WayBack.Find(game.Host, journal);

        // The disk is sound, so whatever was saved must have been readable.
        game.QuitAndStartAgain();
        var messages = game.Host.Log.Select(entry => entry.Message);
        if (messages.FirstOrDefault(message => message.StartsWith("SaveController ", StringComparison.Ordinal)) is { } failure)
            throw new BrokenException(failure);
    }

    private static void ReadTheScreen(HeadlessHost host)
    {
        if (host.VisibleTexts().Find(text => NoNumbers.Any(text.Contains)) is { } wrong)
            throw new BrokenException($"The screen shows \"{wrong}\".");
    }

    /// <summary>All the drawing code runs, but into a single pixel: filling a screen would take all the time.</summary>
    private static void Draw(HeadlessHost host, Journal journal)
    {
        journal.Count("frames drawn");
        using var pixel = new SKBitmap(1, 1);
        using var canvas = new SKCanvas(pixel);
        host.Do(() => Engine.App.Draw(canvas));
    }

    private static void Relaunch(TestGame game, bool crash, Journal journal)
    {
        journal.Note($"[{Whereabouts.Describe()}] {(crash ? "crash" : "quit")} and start again");
        journal.Count("relaunches");
        game.Host.Restart(crash);
    }

    /// <summary>Nobody this aimless earns the dearer abilities or lives to see a victory.</summary>
    private static void Meddle(TestGame game, Random random, Journal journal)
    {
        if (random.OneIn(StepsPerWindfall))
        {
            Help.GiveWindfall(game, random, journal);
        }
        else if (random.OneIn(StepsPerHelp))
        {
            Help.PlayYears(game, random.Next(LongestHelp), random, journal);
        }
        else if (random.OneIn(StepsPerEnding))
        {
            bool wins = random.OneIn(2);
            journal.Note(wins ? "everyone is converted" : "the atheism meter is filled");
            _ = wins ? game.ConvertEveryone() : game.FillAtheismMeter();
        }
    }
}
