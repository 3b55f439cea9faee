/*
 * Hands out one shared instance of each outside service, made by the property's getter on first
 * read and kept until it is replaced. The static constructor registers a shutdown action that sets
 * them back to null, so that the next read builds a new one. Code that has already read a property
 * keeps the instance it was given, which is why a replacement must be set early.
 */
using System.Diagnostics.CodeAnalysis;
using Numen.Engine;
using Numen.Platform.Ads;
using Numen.Platform.Device;
using Numen.Platform.Games;
using Numen.Platform.Online;
using Numen.Platform.Remote;
using Numen.Platform.Store;
using Numen.Platform.Telemetry;

namespace Numen.Platform;

/// <summary>The outside services of this run. Each is the local one, unless another is set before its first use.</summary>
public static class PlatformServices
{
    static PlatformServices() => App.OnEveryShutdown(() =>
    {
        (Games, RemoteParameters, Analytics, CrashReports, Network) = (null, null, null, null, null);
        (Installation, Permissions, Review, Online, Ads) = (null, null, null, null, null);
    });

    [AllowNull] public static IGamesService Games { get => field ??= new LocalGamesService(GamesFolder); set; }
    [AllowNull] public static IRemoteParameters RemoteParameters { get => field ??= new LocalRemoteParameters(Folder); set; }
    [AllowNull] public static IAnalytics Analytics { get => field ??= new LocalAnalytics(Folder); set; }
    [AllowNull] public static ICrashReports CrashReports { get => field ??= new LocalCrashReports(Folder); set; }
    [AllowNull] public static IReachability Network { get => field ??= new LocalReachability(Folder); set; }
    [AllowNull] public static IInstallation Installation { get => field ??= new LocalInstallation(Folder); set; }
    [AllowNull] public static IPermissions Permissions { get => field ??= new LocalPermissions(); set; }
    [AllowNull] public static IReviewService Review { get => field ??= new LocalReviewService(); set; }
    [AllowNull] public static IOnlineServices Online { get => field ??= new LocalOnlineServices(); set; }
    [AllowNull] public static IAdNetwork Ads { get => field ??= new LocalAdNetwork(); set; }

    private static string Folder => App.Host.DataFolder;
    /// <summary>
    /// Path.Combine drops the first part when the second is absolute: "games-service" lands inside
    /// the data folder, while "/srv/games" is used as it stands.
    /// </summary>
    private static string GamesFolder => Path.Combine(Folder, LocalServicesSettings.Instance.GamesFolder);

    /// <summary>From now until shutdown, every exception in the log also becomes a crash report.</summary>
    public static void ReportLoggedExceptions()
    {
        // Read once, outside the handler, which therefore keeps this instance even if CrashReports
        // is later set or cleared.
        var crashReports = CrashReports;
        Log.Written += entry =>
        {
            if (entry.Exception != null)
                crashReports.Report(entry.Exception);
        };
    }
}
