/*
 * Picks by nearest rank, so each result is a value that was measured, not a mean of two.
 */
namespace Numen.Tools.Bench;

/// <summary>Ranks among measurements.</summary>
internal static class Statistics
{
    public static double Median(this IEnumerable<double> values) => values.Percentile(50);

    public static double Percentile(this IEnumerable<double> values, int percent)
    {
        double[] sorted = [.. values.Order()];
        // Of 4 values, the median is rank 2, at index 1. An empty sequence gives index -1 and
        // throws.
        return sorted[(int)Math.Ceiling(sorted.Length * percent / 100.0) - 1];
    }
}
