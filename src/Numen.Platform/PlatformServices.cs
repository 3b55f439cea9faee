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
    private static readonly Dictionary<Type, object> _services = [];

    static PlatformServices() => App.OnEveryShutdown(_services.Clear);

    public static IGamesService Games
    {
        get => Get<IGamesService>(folder => new LocalGamesService(Path.Combine(folder, LocalServicesSettings.Instance.GamesFolder)));
        set => Set(value);
    }

    public static IRemoteParameters RemoteParameters
    {
        get => Get<IRemoteParameters>(folder => new LocalRemoteParameters(folder));
        set => Set(value);
    }

    public static IAnalytics Analytics { get => Get<IAnalytics>(folder => new LocalAnalytics(folder)); set => Set(value); }
    public static ICrashReports CrashReports { get => Get<ICrashReports>(folder => new LocalCrashReports(folder)); set => Set(value); }
    public static IReachability Network { get => Get<IReachability>(folder => new LocalReachability(folder)); set => Set(value); }
    public static IInstallation Installation { get => Get<IInstallation>(folder => new LocalInstallation(folder)); set => Set(value); }
    public static IPermissions Permissions { get => Get<IPermissions>(_ => new LocalPermissions()); set => Set(value); }
    public static IReviewService Review { get => Get<IReviewService>(_ => new LocalReviewService()); set => Set(value); }
    public static IOnlineServices Online { get => Get<IOnlineServices>(_ => new LocalOnlineServices()); set => Set(value); }
    public static IAdNetwork Ads { get => Get<IAdNetwork>(_ => new LocalAdNetwork()); set => Set(value); }

    /// <summary>From now until shutdown, every exception in the log also becomes a crash report.</summary>
    public static void ReportLoggedExceptions()
    {
        var crashReports = CrashReports;
        Log.Written += entry =>
        {
            if (entry.Exception != null)
                crashReports.Report(entry.Exception);
        };
    }

    private static T Get<T>(Func<string, T> makeInDataFolder) where T : class
    {
        if (!_services.TryGetValue(typeof(T), out object? service))
            _services[typeof(T)] = service = makeInDataFolder(App.Host.DataFolder);

        return (T)service;
    }

    private static void Set<T>(T service) where T : class => _services[typeof(T)] = service;
}
