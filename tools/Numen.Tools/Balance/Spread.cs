namespace Numen.Tools.Balance;

/// <summary>Whether any archetype stands out from the others, for one player on one level.</summary>
internal static class Spread
{
    /// <summary>In points of win rate, from the mean over the archetypes.</summary>
    private const double WidestGap = 15;

    /// <summary>
    /// Twenty games tell a win rate only to some eleven points, so a gap counts once it passes the widest by more than this
    /// many standard errors of its cell. Strictly, a perfectly balanced game would miss in nearly every run; with one error
    /// in almost half of them, with one and a half in about one in twelve.
    /// </summary>
    private const double Allowance = 1.5;

    /// <summary>"Twice as early": no median loss under half of another's.</summary>
    private const double EarliestLoss = 0.5;

    /// <summary>A cell that loses less often than this has no median loss to speak of, and is judged by its wins alone.</summary>
    private const int FewestLosses = 5;

    public static Verdict OfWins(List<Cell> cells)
    {
        List<string> misses = [];
        double widest = 0;
        foreach (var level in Levels(cells))
        {
            double mean = level.Average(cell => cell.WinPercent);
            foreach (var cell in level)
            {
                double gap = Math.Abs(cell.WinPercent - mean);
                double error = 100 * Math.Sqrt(mean / 100 * (1 - (mean / 100)) / cell.Results.Count);
                widest = Math.Max(widest, gap);
                if (gap > WidestGap + (Allowance * error))
                    misses.Add($"{cell}: {cell.WinPercent:0}% against a mean of {mean:0}%");
            }
        }

        return new(
            $"Each archetype wins within {WidestGap} points of the mean of its player and level, give or take "
            + $"{Allowance} standard errors", $"widest gap {widest:0}", misses);
    }

    public static Verdict OfLosses(List<Cell> cells)
    {
        List<string> misses = [];
        double lowest = 1;
        foreach (var level in Levels(cells))
        {
            var medians = level.Where(cell => cell.Losses.Count >= FewestLosses)
                .Select(cell => (Cell: cell, Year: cell.MedianLossYears!.Value)).ToList();
            if (medians.Count < 2)
                continue;

            var (earliest, latest) = (medians.MinBy(one => one.Year), medians.MaxBy(one => one.Year));
            lowest = Math.Min(lowest, earliest.Year / latest.Year);
            if (earliest.Year < EarliestLoss * latest.Year)
            {
                misses.Add($"{earliest.Cell}: lost in {earliest.Year:0}, "
                    + $"against {latest.Year:0} with {latest.Cell.Archetype}");
            }
        }

        return new(
            $"No archetype's median loss comes before half of another's, with {FewestLosses} losses or more",
            $"earliest {100 * lowest:0}% of the latest", misses);
    }

    private static IEnumerable<List<Cell>> Levels(List<Cell> cells) =>
        cells.GroupBy(cell => (cell.Player, cell.Difficulty)).Select(level => level.ToList());
}
