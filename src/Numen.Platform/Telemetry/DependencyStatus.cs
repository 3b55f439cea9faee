namespace Numen.Platform.Telemetry;

/// <summary>Whether analytics, crash reports and remote parameters have what they need to run.</summary>
public enum DependencyStatus
{
    Available,
    UnavailablePermission,
}
