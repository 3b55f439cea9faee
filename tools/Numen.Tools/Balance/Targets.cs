/*
 * Judges a batch of played games against the targets of a balanced game and yields one verdict for
 * each target. Judge groups the games into cells, picks out Careful's games and standard wins, and
 * hands these to Within for figures with bounds or to Always for conditions, which EachArchetype
 * and EveryEventIsMet build upon. Both list the cases that failed, and a verdict without misses is
 * met. The verdicts are computed lazily, while the caller enumerates them, and those on lazy play
 * come last.
 */
using Numen.Game.World.Countries;
using Numen.Game.World.Tuning;
using Numen.Testing;
using Numen.Testing.ContentChecks;
using Numen.Testing.Players;
using static Numen.Game.World.Tuning.DifficultyType;
using static Numen.Testing.Players.PlayerKind;

namespace Numen.Tools.Balance;

/// <summary>What a balanced game is.</summary>
internal static partial class Targets
{
    /// <summary>
    /// All three are in years of the game; a win in the year 1200 itself is no longer early.
    /// </summary>
    private const int ShortestMedianWin = 1000, LongestMedianWin = 2000, EarlyWin = 1200;
    /// <summary>
    /// Both are fractions: the first is multiplied by 100 where it is compared with a percentage,
    /// the second by the years of a win.
    /// </summary>
    private const double MostSharedChoices = 2.0 / 3, LongestWait = 0.1;

    /// <summary>In per cent, for each archetype.</summary>
    private static readonly (PlayerKind Player, DifficultyType Difficulty, int Least, int Most)[] WinRates =
    [
        (Careful, Easy, 90, 100), (Careful, Middle, 70, 100), (Careful, Hard, 40, 80), (Careful, VeryHard, 15, 55),
        (Careless, Easy, 40, 100), (Careless, Hard, 0, 25), (Careless, VeryHard, 0, 10),
    ];

    public static IEnumerable<Verdict> Judge(List<PlayedGame> games)
    {
        // In an iterator this is opened when the first verdict is asked for, and closed only when
        // the enumeration ends or is disposed, so all the targets below are judged while it is
        // open.
        using var content = HeadlessHost.Show();
        var cells = Cell.Of(games);
        var careful = games.FindAll(game => game.Match.Player == Careful);
        var carefulWins = careful.FindAll(game => game is { IsStandard: true, Result.IsWon: true });

        foreach (var (player, difficulty, least, most) in WinRates)
        {
            yield return Within(
                $"{player} on {difficulty} wins {least} to {most}%", least, most,
                cells.Where(cell => cell.Player == player && cell.Difficulty == difficulty), cell => cell.WinPercent);
        }

        yield return Always("Idle never wins", games.Where(game => game.Match.Player == Idle), game => !game.Result.IsWon);
        // A cell without a median win counts as 0 years, which lies below the least and so is a
        // miss.
        yield return Within(
            $"Careful's median win takes {ShortestMedianWin} to {LongestMedianWin} years", ShortestMedianWin, LongestMedianWin,
            cells.Where(cell => cell.Player == Careful), cell => cell.MedianWinYears ?? 0);
        yield return EachArchetype($"wins before the year {EarlyWin}", carefulWins, game => game.Result.Years < EarlyWin);
        foreach (var creed in Enum.GetValues<Creed>())
            yield return EachArchetype($"wins by {creed}", carefulWins, game => game.Result.Creed == creed);
        // This and the next target search all of Careful's games, because carefulWins holds
        // standard ones only.
        yield return EachArchetype("wins with events off", careful, game => game is { Match.Events: false, Result.IsWon: true });
        yield return EachArchetype(
            "wins with atheism off", careful, game => game is { Match.Atheism: false, Result.IsWon: true });
        yield return Always(
            "Careful wins from every country on Easy", CountryData.All.Select(country => country.CountryID),
            id => carefulWins.Exists(game => game.Match.Difficulty == Easy && game.Match.StartCountry == id));
        yield return Always(
            $"Every game with atheism ends by the year {Match.LastYear}", games.Where(game => game.Match.Atheism),
            game => game.Result.Years <= Match.LastYear);
        yield return Always("The first purchase is possible at once", games, game => game.Result.CouldBuyAtOnce);
        // A win after 1500 years misses when 150 or more of them went on the last country.
        yield return Always(
            "No win of Careful's spends a tenth of its years on one last country", carefulWins,
            game => game.Result.YearsOnLastCountry < LongestWait * game.Result.Years);
        yield return EveryEventIsMet(games);
        // An archetype needs at least two standard games of Careful's, with choices made, or there
        // is no pair to average and the average throws.
        yield return Within(
            "Two games of an archetype share at most 66.7% of their choices on average", 0, 100 * MostSharedChoices,
            Enum.GetValues<ArchetypeType>(),
            archetype => SharedPercent([.. careful.Where(game => game.IsStandard && game.Match.Archetype == archetype)]));
        foreach (var verdict in JudgeLazyPlay(games, cells))
            yield return verdict;
    }

    /// <summary>
    /// Both bounds are allowed values. A figure that is NaN is never a miss, since each comparison
    /// with it is false. There must be at least one case, because Min and Max throw on an empty
    /// list of doubles.
    /// </summary>
    private static Verdict Within<T>(string target, double least, double most, IEnumerable<T> cases, Func<T, double> measure)
    {
        var figures = cases.Select(one => (Case: one, Figure: measure(one))).ToList();
        // The texts are rounded but the comparison is not: with a least of 90, a figure of 89.6 is
        // a miss although it is printed as 90.
        return new(
            target, $"{figures.Min(one => one.Figure):0} to {figures.Max(one => one.Figure):0}",
            [.. figures.Where(one => one.Figure < least || one.Figure > most).Select(one => $"{one.Case}: {one.Figure:0}")]);
    }

    /// <summary>
    /// Without any cases this gives "0 of 0" and counts as met. The text of each failed case
    /// becomes its miss, so cases should print readably.
    /// </summary>
    private static Verdict Always<T>(string target, IEnumerable<T> cases, Func<T, bool> holds)
    {
        List<T> all = [.. cases];
        List<string> misses = [.. all.Where(one => !holds(one)).Select(one => $"{one}")];
        return new(target, $"{all.Count - misses.Count} of {all.Count}", misses);
    }

    /// <summary>
    /// One game that achieves the feat is enough for its archetype; an archetype without any such
    /// game is named as a miss.
    /// </summary>
    private static Verdict EachArchetype(string feat, List<PlayedGame> games, Func<PlayedGame, bool> achieves) => Always(
        $"Careful {feat} with each archetype", Enum.GetValues<ArchetypeType>(),
        archetype => games.Exists(game => game.Match.Archetype == archetype && achieves(game)));

    private static Verdict EveryEventIsMet(List<PlayedGame> games)
    {
        // The archetype is part of the key, so an event met by one archetype does not count for a
        // listing under another.
        var met = games.SelectMany(game => game.Result.Events.Select(id => (game.Match.Archetype, id))).ToHashSet();

        // A shared event is listed for each archetype, and any of them may meet it.
        var listings = ListedEvent.All().ToLookup(listed => $"{listed.File} {listed.Data.EventID}");
        // Listings are grouped by file and event, so a shared event is one case, and it is met as
        // soon as one of its archetypes has met it.
        return Always(
            "Every event is met in some game", listings.Select(listing => listing.Key),
            name => listings[name].Any(listed => met.Contains((listed.Archetype.ArchetypeType, listed.Data.EventID))));
    }

    /// <summary>How many of a game's choices another game has too, over all pairs.</summary>
    private static double SharedPercent(List<PlayedGame> games) => (
        from one in games
        from other in games
        where one != other && one.Result.Choices.Count > 0
        select 100.0 * one.Result.Choices.Intersect(other.Result.Choices).Count() / one.Result.Choices.Count).Average();
}
