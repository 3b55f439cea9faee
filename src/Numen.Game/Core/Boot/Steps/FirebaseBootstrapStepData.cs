/*
 * Gates the remote services on a dependency check: unless it reports Available, the step logs the
 * status and ends normally, with the helper not started. Otherwise it switches on crash reports
 * and analytics collection, then waits for FirebaseInitializeHelper.
 */
using Keelson.Bootstrap.Runtime;
using Numen.Platform;
using Numen.Platform.Telemetry;

namespace Numen.Game.Core.Boot.Steps;

/// <summary>Starts analytics, crash reports and the remote parameters. The game runs without them too.</summary>
public sealed class FirebaseBootstrapStepData : KLBootstrapStepData
{
    public override async Task Run(Action<float, string> stepProgress, CancellationToken cancellationToken, long elapsedMs)
    {
        // A cancelled token ends this wait with an exception, even while the check itself is still
        // running.
        var status = await PlatformServices.Analytics.CheckAndFixDependencies().WaitAsync(cancellationToken);
        if (status != DependencyStatus.Available)
        {
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
            return;
        }

        PlatformServices.CrashReports.ReportUncaughtExceptionsAsFatal = true;
        PlatformServices.CrashReports.CollectionEnabled = true;
        PlatformServices.Analytics.CollectionEnabled = true;
        await FirebaseInitializeHelper.LoadingAsync();
    }
}
