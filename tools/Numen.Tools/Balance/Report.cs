/*
 * Writes the results to standard output in three forms: a line for one game, a table with a row
 * for each cell, and the verdicts on the targets. The table gets its groups and medians from Cell,
 * while the verdicts arrive already judged and are only laid out here.
 */
using Numen.Testing.Players;

namespace Numen.Tools.Balance;

/// <summary>Prints what the games showed.</summary>
internal static class Report
{
    /// <summary>
    /// Shared by the headings and the rows, so a new column needs a place here and an argument in
    /// both calls, in the same order. Negative widths align to the left. A longer text is not cut
    /// but pushes the rest of its row aside.
    /// </summary>
    private const string Row =
        "{0,-17} {1,-17} {2,-9} {3,5} {4,5} {5,7} {6,4} {7,7} {8,4} {9,7} {10,9} {11,6} {12,7} {13,6} {14,6}";
    private const int MostMissesShown = 12;

    public static void Print(PlayedGame game)
    {
        var result = game.Result;
        // A game can end neither won nor lost, so the last case is needed.
        string ending = result.IsWon ? $"won by {result.Creed}" : result.IsLost ? "lost" : "unfinished";
        Console.WriteLine($"{game}: {ending} in {result.Years} ({result.Minutes:0} minutes), "
            + $"{result.PointsEarned} points, "
            + $"{result.AbilitiesLearned} abilities, atheism up to {result.AtheismPeak:0%}, "
            + $"{result.YearsOnLastCountry} years on the last country; something to decide after "
            + $"{result.SecondsToFirstDecision?.ToString("0") ?? "-"} s, "
            + $"nothing for {result.LongestSecondsUndecided:0} s at most; "
            + $"{result.Popups} popups, {result.FlavourPopups} of flavour, {result.PopupsInARow} in a row; "
            + $"{result.Chests.Count(chest => chest.IsMixed)} of {result.Chests.Count} chests mixed");
    }

    public static void PrintTable(List<PlayedGame> games)
    {
        Console.WriteLine(
            "Medians; \"min\" is the minutes at normal speed, \"atheism\" the fullest that the meter was, \"quiet\" the "
            + "longest stretch of seconds with nothing to decide, \"popups\" those that stopped the game.");
        Console.WriteLine(
            Row, "player", "archetype", "level", "games", "wins", "won in", "min", "lost in", "min",
            "points", "abilities", "events", "atheism", "quiet", "popups");
        // Cell.Of passes over games with a switch turned off, so the games column can add up to
        // less than the number played or listed.
        foreach (var cell in Cell.Of(games))
        {
            // Taken over all the results of the cell, won or not, unlike the columns for wins and
            // losses. The format only rounds, so the atheism peak, a fraction, is multiplied by
            // 100 before it comes here.
            string Median(Func<MatchResult, double> figure) => $"{Cell.Median(cell.Results.Select(figure)):0}";

            Console.WriteLine(
                Row, cell.Player, cell.Archetype, cell.Difficulty, cell.Results.Count, $"{cell.WinPercent:0}%",
                Year(cell.MedianWinYears), Year(Cell.Median(cell.Wins.Select(win => win.Minutes))),
                Year(cell.MedianLossYears), Year(Cell.Median(cell.Losses.Select(loss => loss.Minutes))),
                Median(result => result.PointsEarned), Median(result => result.AbilitiesLearned),
                Median(result => result.Events.Count), Median(result => 100 * result.AtheismPeak) + "%",
                Median(result => result.LongestSecondsUndecided), Median(result => result.Popups));
        }
    }

    public static void Print(List<Verdict> verdicts)
    {
        Console.WriteLine();
        foreach (var verdict in verdicts)
        {
            // Padding to seven places lines up the targets behind "met" and "MISSED".
            Console.WriteLine($"{(verdict.IsMet ? "met" : "MISSED"),-7} {verdict.Target}: {verdict.Measured}");
            verdict.Misses.Take(MostMissesShown).ToList().ForEach(miss => Console.WriteLine($"          {miss}"));
            // Fifteen misses print as twelve lines and "and 3 more".
            if (verdict.Misses.Count > MostMissesShown)
                Console.WriteLine($"          and {verdict.Misses.Count - MostMissesShown} more");
        }

        Console.WriteLine($"\n{verdicts.Count(verdict => verdict.IsMet)} of {verdicts.Count} targets met");
    }

    /// <summary>
    /// Shows a dash for a cell without a win or without a loss, where the median is null. The
    /// minutes go through it too.
    /// </summary>
    private static string Year(double? year) => year?.ToString("0") ?? "-";
}
