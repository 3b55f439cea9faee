namespace Numen.Platform.Telemetry;

/// <summary>Takes note of what players do.</summary>
public interface IAnalytics
{
    bool CollectionEnabled { get; set; }

    /// <summary>The check that analytics, crash reports and remote parameters share.</summary>
    Task<DependencyStatus> CheckAndFixDependencies();

    void LogEvent(string name, params AnalyticsParameter[] parameters);
}
