using System.Text.Json.Nodes;
using Numen.Engine.Scenes;
using Numen.Game.Core.Boot;
using Numen.Game.Core.Profile;
using Numen.Game.Core.Saving;
using Numen.Game.Scenes;
using Numen.Game.World.Countries;
using Numen.Game.World.Tuning;

namespace Numen.Testing.Soak;

/// <summary>
/// A desk and a laptop that sync one games folder, started by turns: with the folder there or away, signed in late or
/// not at all, a game continued, begun, won, lost or left. Each start must offer the game that the last one left, and
/// a machine that has not read the folder must write nothing there. So no run is lost, none comes back after its
/// end, and none goes on under another archetype.
/// </summary>
public sealed class SharedFolderTrial : Trial
{
    private const int LongestSitting = 80;

    // Doubt can ebb again before a year finds the meter full, so a defeat may be long in coming.
    private const int LongestEnding = 1000;

    private const int MostDifferences = 5;

    private static readonly string[] Machines = ["desk", "laptop"];

    public override string Name => "machines";

    public override string Unit => "starts";

    public override int FullLength => 5000;

    public override int LengthOfRun => 20;

    private static string[] Countries => [.. CountryController.Instance.MapCountries.Select(country => country.Data.CountryID)];

    protected override void Play(Random random, int length, Journal journal)
    {
        using var folder = new SharedFolder();
        var kept = Machines.ToDictionary(machine => machine, _ => Holdings.None);
        var shared = Holdings.None;
        for (int faiths = 0; journal.Done < length; journal.Done++)
        {
            string machine = random.Pick(Machines);
            bool away = random.OneIn(3);
            bool signsInLate = away && !random.OneIn(3);
            bool olderStart = random.OneIn(3);
            journal.Note($"start the {machine}{(away ? " while the folder is away" : "")}{(olderStart ? " the older way" : "")}");
            journal.Count(away ? signsInLate ? "late sign-ins" : "starts with the folder away" : "starts with the folder there");

            var files = folder.Files();
            using (var game = Start(folder, machine, random.Next(), away, olderStart))
            {
                Expect(away ? kept[machine] : shared, "the start offers");
                if (away && !signsInLate)
                {
                    WayBack.Find(game.Host, journal);
                    journal.Note("quit without signing in");
                    game.Dispose();
                    if (!Same(files, folder.Files()))
                        throw new BrokenException("A run that had not read the shared folder wrote to it.");
                    Expect(kept[machine], Holdings.OnDisk(folder.DataFolder(machine)), "the machine keeps");
                    continue;
                }

                if (signsInLate)
                {
                    folder.BringBack();
                    journal.Note("the folder is back; sign in from the trophy window");
                    WayBack.Find(game.Host, journal);
                    game.SignInFromTrophyWindow();
                    Expect(shared, "the late sign-in offers");
                }

                Sit(game, random, journal, ref faiths);
            }

            kept[machine] = shared = Holdings.OnDisk(folder.DataFolder(machine));
            journal.Note($"the {machine} left {shared}");
        }
    }

    private static TestGame Start(SharedFolder folder, string machine, int seed, bool away, bool olderStart)
    {
        var game = folder.Start(machine, seed, away, host =>
        {
            if (olderStart)
                host.Content.Edit(StartupSettings.Path, settings => settings["firstScene"] = nameof(StartupPath.PreLoader));
        });
        game.Host.RunUntil(() => Stage.Find<PreLoader>() == null, step: 0.1f);
        return game;
    }

    /// <summary>Plays one sitting from the menu, and ends it by quitting, in play or after the game's end.</summary>
    private static void Sit(TestGame game, Random random, Journal journal, ref int faiths)
    {
        WayBack.Find(game.Host, journal);
        if (game.OffersToContinue && !random.OneIn(4))
        {
            Continue(game, journal);
        }
        else if (random.OneIn(6))
        {
            journal.Note("quit from the menu");
            journal.Count("sittings in the menu");
            return;
        }
        else
        {
            var archetype = random.Pick<ArchetypeType>();
            string faith = $"Faith {++faiths}";
            journal.Note($"begin {faith}, a game of {archetype}");
            if (random.OneIn(8))
            {
                journal.Note("quit before the founding");
                journal.Count("games left unfounded");
                game.NewGame(archetype, random.Pick<DifficultyType>(), faith);
                return;
            }

            game.NewGame(archetype, random.Pick<DifficultyType>(), faith).FoundIn(random.Pick(Countries));
            journal.Count("games founded");
        }

        Help.PlayYears(game, random.Next(1, LongestSitting), random, journal);
        End(game, random, journal);
    }

    private static void Continue(TestGame game, Journal journal)
    {
        var offered = Holdings.InMemory();
        journal.Note($"continue {offered}");
        journal.Count("games continued");
        game.Click("MenuContinue").WaitForScene(SceneLoader.Game);

        string played = Player.Instance.CurrentArchetype.ArchetypeName;
        if (played != offered.Archetype || SaveController.GameData?.Archetype is { } saved && saved != played)
            throw new BrokenException($"A game of {offered.Archetype} goes on as one of {played}.");
    }

    private static void End(TestGame game, Random random, Journal journal)
    {
        if (Whereabouts.InPlay && random.OneIn(4))
        {
            bool wins = random.OneIn(2);
            journal.Note(wins ? "everyone is converted" : "the atheism meter is filled");
            _ = wins ? game.ConvertEveryone() : game.FillAtheismMeter();
            game.PlayUntil(() => game.IsOver || !Whereabouts.InPlay, mostYears: LongestEnding);
        }

        if (game.IsOver)
        {
            journal.Count(game.IsWon ? "games won" : "games lost");
            game.Wait(2);
        }

        journal.Note($"[{Whereabouts.Describe()}] quit");
    }

    private static bool Same(Dictionary<string, byte[]> before, Dictionary<string, byte[]> after) => before.Count == after.Count
        && before.All(file => after.TryGetValue(file.Key, out byte[]? bytes) && bytes.SequenceEqual(file.Value));

    private static void Expect(Holdings expected, string what) => Expect(expected, Holdings.InMemory(), what);

    // Without a run, the pair holds nothing that a player would miss: a game begun and never founded is no game.
    private static void Expect(Holdings expected, Holdings found, string what)
    {
        if (expected.Run == null ? found.Run == null : found == expected)
            return;

        var differences = found.Run != null && expected.Run != null
            ? JsonTree.Differences(JsonNode.Parse(expected.Run), JsonNode.Parse(found.Run)).Take(MostDifferences)
            : [];
        throw new BrokenException($"Expected {expected}, but {what} {found}.\n{string.Join('\n', differences)}");
    }
}
