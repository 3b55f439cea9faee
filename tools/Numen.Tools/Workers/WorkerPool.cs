using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;

namespace Numen.Tools.Workers;

/// <summary>Shares jobs out among copies of this program, since one process runs one application at a time.</summary>
internal static class WorkerPool
{
    /// <param name="verb">It answers <see cref="Worker.Flag"/> by calling <see cref="Worker.Serve"/>.</param>
    /// <param name="onResult">Hears of each job as it ends, one at a time.</param>
    public static void Run<TJob, TResult>(string verb, IEnumerable<TJob> jobs, int workers, Action<TJob, TResult> onResult)
    {
        ConcurrentQueue<TJob> waiting = new(jobs);
        Lock reporting = new();
        var tenders = Enumerable.Range(0, Math.Min(Math.Max(1, workers), waiting.Count))
            .Select(_ => Task.Factory.StartNew(Tend, TaskCreationOptions.LongRunning));
        Task.WhenAll(tenders).GetAwaiter().GetResult();

        void Tend()
        {
            using var worker = Start(verb);
            while (waiting.TryDequeue(out var job))
            {
                worker.StandardInput.WriteLine(JsonSerializer.Serialize(job));
                if (worker.StandardOutput.ReadLine() is not { } line)
                {
                    waiting.Clear();
                    throw new InvalidOperationException($"A worker died of {job}.");
                }

                lock (reporting)
                    onResult(job, JsonSerializer.Deserialize<TResult>(line)!);
            }

            worker.StandardInput.Close();
            worker.WaitForExit();
        }
    }

    private static Process Start(string verb)
    {
        ProcessStartInfo start = new("dotnet", [typeof(WorkerPool).Assembly.Location, verb, Worker.Flag])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,

            // The workers fill the cores between them, which leaves none for collecting or profiling in the background.
            Environment = { ["DOTNET_gcConcurrent"] = "0", ["DOTNET_TieredPGO"] = "0" },
        };
        return Process.Start(start)!;
    }
}
