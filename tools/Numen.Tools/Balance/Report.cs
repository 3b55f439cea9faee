using Numen.Testing.Players;

namespace Numen.Tools.Balance;

/// <summary>Prints what the games showed.</summary>
internal static class Report
{
    private const string Row = "{0,-9} {1,-17} {2,-9} {3,6} {4,5} {5,8} {6,8} {7,7} {8,10} {9,7} {10,8}";
    private const int MostMissesShown = 12;

    public static void Print(PlayedGame game)
    {
        var result = game.Result;
        string ending = result.IsWon ? $"won by {result.Creed}" : result.IsLost ? "lost" : "unfinished";
        Console.WriteLine($"{game}: {ending} in {result.Years}, {result.PointsEarned} points, "
            + $"{result.AbilitiesLearned} abilities, atheism up to {result.AtheismPeak:0%}, "
            + $"{result.YearsOnLastCountry} years on the last country");
    }

    public static void PrintTable(List<PlayedGame> games)
    {
        Console.WriteLine("Medians; \"atheism\" is the fullest that the meter was.");
        Console.WriteLine(
            Row, "player", "archetype", "level", "games", "wins", "won in", "lost in",
            "points", "abilities", "events", "atheism");
        foreach (var cell in Cell.Of(games))
        {
            string Median(Func<MatchResult, double> figure) => $"{Cell.Median(cell.Results.Select(figure)):0}";

            var lossYears = cell.Results.Where(result => result.IsLost).Select(loss => (double)loss.Years);
            Console.WriteLine(
                Row, cell.Player, cell.Archetype, cell.Difficulty, cell.Results.Count, $"{cell.WinPercent:0}%",
                Year(cell.MedianWinYears), Year(Cell.Median(lossYears)), Median(result => result.PointsEarned),
                Median(result => result.AbilitiesLearned), Median(result => result.Events.Count),
                Median(result => 100 * result.AtheismPeak) + "%");
        }
    }

    public static void Print(List<Verdict> verdicts)
    {
        Console.WriteLine();
        foreach (var verdict in verdicts)
        {
            Console.WriteLine($"{(verdict.IsMet ? "met" : "MISSED"),-7} {verdict.Target}: {verdict.Measured}");
            verdict.Misses.Take(MostMissesShown).ToList().ForEach(miss => Console.WriteLine($"          {miss}"));
            if (verdict.Misses.Count > MostMissesShown)
                Console.WriteLine($"          and {verdict.Misses.Count - MostMissesShown} more");
        }

        Console.WriteLine($"\n{verdicts.Count(verdict => verdict.IsMet)} of {verdicts.Count} targets met");
    }

    private static string Year(double? year) => year?.ToString("0") ?? "-";
}
