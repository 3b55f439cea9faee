using Numen.Engine.Timing;
using Numen.Platform.Storage;

namespace Numen.Platform.Telemetry;

/// <summary>Crash reports as lines in a file of bounded size, for the player to pass on or not.</summary>
public sealed class LocalCrashReports(string folder) : ICrashReports
{
    public const string FileName = "crashes.log";

    private readonly BoundedLog _file = new(Path.Combine(folder, FileName));
    private string? _lastReport;

    public bool CollectionEnabled { get; set; } = true;
    public bool ReportUncaughtExceptionsAsFatal { get; set; }

    public void Log(string message)
    {
        if (CollectionEnabled)
            _file.Append($"{Time.Calendar.UtcDateTime:s}Z note {message}");
    }

    public void Report(Exception exception)
    {
        if (!CollectionEnabled)
            return;

        // A fault in a per-frame callback repeats itself, and would push its own cause out of the file.
        string report = exception.ToString();
        if (Interlocked.Exchange(ref _lastReport, report) != report)
            _file.Append($"{Time.Calendar.UtcDateTime:s}Z {(ReportUncaughtExceptionsAsFatal ? "fatal" : "non-fatal")} {report}");
    }
}
