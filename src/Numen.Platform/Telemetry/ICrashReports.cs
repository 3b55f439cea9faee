namespace Numen.Platform.Telemetry;

/// <summary>Keeps the exceptions that nobody caught.</summary>
public interface ICrashReports
{
    bool CollectionEnabled { get; set; }
    bool ReportUncaughtExceptionsAsFatal { get; set; }

    /// <summary>May be called from any thread.</summary>
    void Report(Exception exception);

    /// <summary>Notes something that may help to explain a later report.</summary>
    void Log(string message);
}
