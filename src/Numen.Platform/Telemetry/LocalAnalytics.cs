using Numen.Engine.Timing;
using Numen.Platform.Storage;

namespace Numen.Platform.Telemetry;

/// <summary>Analytics that never leave the machine: one line to an event, in a file of bounded size.</summary>
public sealed class LocalAnalytics(string folder) : IAnalytics
{
    public const string FileName = "analytics.log";

    private readonly BoundedLog _file = new(Path.Combine(folder, FileName));

    public bool CollectionEnabled { get; set; } = true;

    public Task<DependencyStatus> CheckAndFixDependencies() =>
        Task.FromResult(Disk.IsUsable(folder) ? DependencyStatus.Available : DependencyStatus.UnavailablePermission);

    public void LogEvent(string name, params AnalyticsParameter[] parameters)
    {
        if (CollectionEnabled)
            _file.Append($"{Time.Calendar.UtcDateTime:s}Z {name} {string.Join(' ', parameters)}".TrimEnd());
    }
}
