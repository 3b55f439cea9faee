using System.Diagnostics;

namespace Numen.Testing.RealWindow;

/// <summary>Waiting for other processes. Nothing sleeps for a fixed time, so a busy machine is only slower.</summary>
public static class Patience
{
    public static readonly TimeSpan Limit = TimeSpan.FromMinutes(2);

    private static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(50);

    public static void Until(string what, Func<bool> condition)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(Interval))
        {
            if (clock.Elapsed > Limit)
                throw new TimeoutException($"Waited in vain until {what}.");
        }
    }
}
