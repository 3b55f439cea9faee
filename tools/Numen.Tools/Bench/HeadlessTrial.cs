using System.Diagnostics;
using Numen.Game.World.Clock;
using Numen.Game.World.Tuning;
using Numen.Testing;
using Numen.Testing.Players;

namespace Numen.Tools.Bench;

/// <summary>The games that are played without a window.</summary>
internal static class HeadlessTrial
{
    // Enough for the years that pass in the window, before the end is hurried through.
    private const int YearsInHand = 130;

    private static readonly Match Match = new(PlayerKind.Careful, ArchetypeType.Paganism, DifficultyType.Easy, "Arabia", Seed: 1);

    public static Figure WholeGame()
    {
        var clock = Stopwatch.StartNew();
        int years = Match.Play().Years;
        return new Figure($"A whole headless game ({years} years, cold)", clock.Elapsed.TotalSeconds, "s", Limit: 3);
    }

    /// <summary>Plays far into a game, and quits with its save in a folder.</summary>
    public static void SaveLateGame(string dataFolder)
    {
        int lastCalmYear = Play(_ => { }, until: _ => TimeController.Instance.IsAcceleration);
        Play(host => host.DataFolder = dataFolder, until: year => year >= lastCalmYear - YearsInHand);
    }

    /// <returns>The year in which it stopped.</returns>
    private static int Play(Action<HeadlessHost> prepare, Func<int, bool> until)
    {
        using var game = TestGame.Start(Match.Seed, prepare)
            .NewGame(Match.Archetype, Match.Difficulty)
            .FoundIn(Match.StartCountry);
        var player = new CarefulPlayer(game, Match.Creed);
        while (!until(game.Year) && !game.IsOver)
            player.PlayYear();
        return game.Year;
    }
}
