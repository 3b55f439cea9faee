using System.Text.Json;

namespace Numen.Tools.Workers;

/// <summary>The child's side of a <see cref="WorkerPool"/>: a job in and a result out, each a line of JSON.</summary>
internal static class Worker
{
    /// <summary>Tells a verb that it was started as a worker.</summary>
    public const string Flag = "--worker";

    /// <returns>The exit code, once there are no more jobs.</returns>
    public static int Serve<TJob, TResult>(Func<TJob, TResult> work)
    {
        // Whatever the work itself prints must not be taken for a result.
        var results = Console.Out;
        Console.SetOut(Console.Error);
        while (Console.ReadLine() is { } line)
            results.WriteLine(JsonSerializer.Serialize(work(JsonSerializer.Deserialize<TJob>(line)!)));
        return 0;
    }
}
