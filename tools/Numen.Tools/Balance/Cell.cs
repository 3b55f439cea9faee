/*
 * Groups the standard games by player, archetype and difficulty, and works out win rates and
 * medians for each group. Games with events or atheism switched off are left out by Of, and a
 * group holds at least one result, so WinPercent has something to divide by.
 */
using Numen.Game.World.Tuning;
using Numen.Testing.Players;

namespace Numen.Tools.Balance;

/// <summary>The standard games of one player with one archetype on one difficulty.</summary>
internal sealed record Cell(PlayerKind Player, ArchetypeType Archetype, DifficultyType Difficulty, List<MatchResult> Results)
{
    public List<MatchResult> Wins => Results.FindAll(result => result.IsWon);

    public List<MatchResult> Losses => Results.FindAll(result => result.IsLost);

    /// <summary>
    /// Unfinished games count in the total but are neither wins nor losses: 9 won, 8 lost and 3
    /// unfinished give 45.
    /// </summary>
    public double WinPercent => 100.0 * Wins.Count / Results.Count;

    /// <summary>Null without a win.</summary>
    public double? MedianWinYears => Median(Wins.Select(win => (double)win.Years));

    /// <summary>Null without a loss.</summary>
    public double? MedianLossYears => Median(Losses.Select(loss => (double)loss.Years));

    public static List<Cell> Of(IEnumerable<PlayedGame> games) =>
    [
        .. from game in games
           where game.IsStandard
           group game.Result by (game.Match.Player, game.Match.Archetype, game.Match.Difficulty) into cell
           select new Cell(cell.Key.Player, cell.Key.Archetype, cell.Key.Difficulty, [.. cell]),
    ];

    /// <summary>
    /// The two middle places coincide for an odd count. For 3, 5, 8 and 20 they hold 5 and 8, which
    /// gives 6.5.
    /// </summary>
    public static double? Median(IEnumerable<double> values) =>
        values.Order().ToList() is { Count: > 0 } sorted ? (sorted[(sorted.Count - 1) / 2] + sorted[sorted.Count / 2]) / 2 : null;

    public override string ToString() => $"{Player} {Archetype} {Difficulty}";
}
