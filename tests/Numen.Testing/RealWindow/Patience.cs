using System.Diagnostics;

namespace Numen.Testing.RealWindow;

/// <summary>Waiting for other processes. Nothing sleeps for a fixed time, so a busy machine is only slower.</summary>
internal static class Patience
{
    // On two cores the program draws in software while every other suite runs.
    public static readonly TimeSpan Limit = TimeSpan.FromMinutes(3);

    private static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(100);

    /// <returns>False when the limit came first.</returns>
    public static bool Until(Func<bool> condition)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(Interval))
        {
            if (clock.Elapsed > Limit)
                return false;
        }

        return true;
    }
}
