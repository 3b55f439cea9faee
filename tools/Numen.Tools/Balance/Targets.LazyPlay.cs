using Numen.Game.World.Tuning;
using Numen.Testing.Players;
using static Numen.Game.World.Tuning.DifficultyType;
using static Numen.Testing.Players.PlayerKind;

namespace Numen.Tools.Balance;

// That no lazy strategy wins, that the levels climb like stairs, and that a game is worth the time that it takes.
internal static partial class Targets
{
    /// <summary>Well before the year 3,000, when a faith that nobody tends has had half as long again as a played game.</summary>
    private const int LastYearOfNeglect = 2500;

    /// <summary>In per cent of games over all archetypes: Easy forgives one who buys cheaply and ignores the rest.</summary>
    private const double EasyForThrifty = 50;

    /// <summary>In points of win rate: chests help, and never decide.</summary>
    private const double MostFromChests = 30;

    /// <summary>In per cent: a weak buyer who opens chests still wins one Hard game in twenty.</summary>
    private const double LeastHardForThrifty = 5;

    /// <summary>From 15 to 30 minutes at normal speed, the median game of each cell, won or lost.</summary>
    private const double ShortestMinutes = 15, LongestMinutes = 30;

    /// <summary>Seconds of play.</summary>
    private const double FirstDecision = 20, LongestQuiet = 60;

    /// <summary>"Nearly all" of Careful's games on a level: one in ten may have its bad luck.</summary>
    private const double NearlyAll = 90;

    /// <summary>"The common case": fewer than one popup in ten comes on the heels of another.</summary>
    private const double MostInARow = 10;

    /// <summary>"More often than not"; and "depends on the moment": no kind in over two thirds of Careful's chests.</summary>
    private const double LeastMixedChests = 50, MostOfOneKind = 100.0 * 2 / 3;

    /// <summary>Turns a bound that must not be reached into one that may.</summary>
    private const double Rounding = 0.001;

    private static readonly PlayerKind[] NonBuyers = [Idle, Miser];
    private static readonly PlayerKind[] Players = [Careful, Careless, Thrifty, ThriftyWithChests, Zealot, ZealotWithChests];
    private static readonly PlayerKind[] ChestOpeners = [Careful, Miser, ThriftyWithChests, ZealotWithChests];
    private static readonly (PlayerKind Without, PlayerKind With)[] ChestPairs =
        [(Thrifty, ThriftyWithChests), (Zealot, ZealotWithChests)];

    private static IEnumerable<Verdict> JudgeLazyPlay(List<PlayedGame> games, List<Cell> cells)
    {
        var levels = Enum.GetValues<DifficultyType>();
        var standard = games.FindAll(game => game.IsStandard);
        IEnumerable<MatchResult> Of(PlayerKind player, DifficultyType? level = null) => standard
            .Where(game => game.Match.Player == player && (level == null || game.Match.Difficulty == level))
            .Select(game => game.Result);
        double WinPercent(PlayerKind player, DifficultyType level) => Percent(Of(player, level), result => result.IsWon);

        yield return Always(
            $"A player who buys nothing never wins, and loses by the year {LastYearOfNeglect}",
            games.Where(game => game.Match.Atheism && NonBuyers.Contains(game.Match.Player)),
            game => game.Result is { IsLost: true, Years: <= LastYearOfNeglect });
        yield return Within(
            $"Thrifty wins Easy at least {EasyForThrifty}% over all archetypes", EasyForThrifty, 100, [Easy],
            level => WinPercent(Thrifty, level));

        var gains = (
            from pair in ChestPairs
            from level in levels
            let gain = WinPercent(pair.With, level) - WinPercent(pair.Without, level)
            select ($"{pair.With} over {pair.Without} on {level}", gain)).ToDictionary();
        yield return Within(
            $"Opening chests adds at most {MostFromChests} points of win rate on any level", -100, MostFromChests,
            gains.Keys, name => gains[name]);
        yield return Within(
            $"ThriftyWithChests wins Hard at least {LeastHardForThrifty}% over all archetypes", LeastHardForThrifty, 100,
            [Hard], level => WinPercent(ThriftyWithChests, level));
        yield return Spread.OfWins(cells);
        yield return Spread.OfLosses(cells);
        yield return Within(
            $"The median game of a player who plays lasts {ShortestMinutes} to {LongestMinutes} minutes",
            ShortestMinutes, LongestMinutes, cells.Where(cell => Players.Contains(cell.Player)),
            cell => Cell.Median(cell.Results.Select(result => result.Minutes)) ?? 0);

        yield return Within(
            $"Careful has something to decide within {FirstDecision} s in {NearlyAll}% of the games of each level",
            NearlyAll, 100, levels,
            level => Percent(Of(Careful, level), result => result.SecondsToFirstDecision <= FirstDecision));
        yield return Within(
            $"Careful never goes {LongestQuiet} s without something to decide in {NearlyAll}% of the games of each level",
            NearlyAll, 100, levels,
            level => Percent(Of(Careful, level), result => result.LongestSecondsUndecided <= LongestQuiet));

        yield return Always(
            "No flavour stops the game", standard, game => game.Result.FlavourPopups == 0);
        yield return Within(
            $"Fewer than {MostInARow}% of each player's popups come in a row", 0, MostInARow - Rounding,
            Enum.GetValues<PlayerKind>().Where(player => Of(player).Any(result => result.Popups > 0)),
            player => 100.0 * Of(player).Sum(result => result.PopupsInARow) / Of(player).Sum(result => result.Popups));

        yield return Within(
            $"The cards of more than {LeastMixedChests}% of each player's chests differ in kind",
            LeastMixedChests + Rounding, 100, ChestOpeners,
            player => Percent(Of(player).SelectMany(result => result.Chests), chest => chest.IsMixed));
        yield return Within(
            $"Careful takes no kind of card from more than {MostOfOneKind:0.#}% of its chests", 0, MostOfOneKind,
            Enum.GetValues<CardKind>(),
            kind => Percent(Of(Careful).SelectMany(result => result.Chests), chest => chest.Taken == kind));
    }

    /// <summary>Of none, nothing can be said, and so nothing is missed.</summary>
    private static double Percent<T>(IEnumerable<T> cases, Func<T, bool> holds)
    {
        List<T> all = [.. cases];
        return all.Count == 0 ? double.NaN : 100.0 * all.Count(holds) / all.Count;
    }
}
