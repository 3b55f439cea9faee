/*
 * Chains two event-driven start-ups, analytics and then the remote parameters, and lets a caller
 * wait for the pair by polling two static flags once a frame. StartAnalytics subscribes and
 * initializes, its handler queues StartRemoteConfig, and the second handler sets the last flag.
 * Loading serves routines, LoadingAsync serves tasks. The flags outlive a call and are cleared at
 * application shutdown.
 */
using Numen.Game.Services;
using Numen.Game.Services.Analytics;
using Numen.Game.Services.Remote;

namespace Numen.Game.Core.Boot;

/// <summary>Starts analytics, then the remote parameters, and waits for both. Either start-up path uses it.</summary>
public static class FirebaseInitializeHelper
{
    private static bool _isFirebaseInitialized;
    private static bool _isRemoteConfigInitialized;
    private static RemoteConfig? _awaitedRemoteConfig;

    static FirebaseInitializeHelper() => App.OnEveryShutdown(() =>
        (_isFirebaseInitialized, _isRemoteConfigInitialized, _awaitedRemoteConfig) = (false, false, null));

    private static bool IsDone => _isFirebaseInitialized && _isRemoteConfigInitialized;

    public static IEnumerable<Wait> Loading()
    {
        MainThreadDispatcher.Instance.Enqueue(StartAnalytics);
        while (!IsDone)
            yield return Wait.EndOfFrame;
    }

    public static async Task LoadingAsync()
    {
        StartAnalytics();
        while (!IsDone)
            await Wait.Frame;
    }

    public static void Destroy()
    {
        FirebaseInitializer.Initialized -= OnFirebaseInitialized;
        _awaitedRemoteConfig?.Initialized -= OnRemoteConfigInitialized;
    }

    private static void StartAnalytics()
    {
        FirebaseInitializer.Initialized += OnFirebaseInitialized;
        FirebaseInitializer.Initialize();
    }

    private static void OnFirebaseInitialized()
    {
        Log.Info("PreLoader OnFirebaseInitialized");
        FirebaseInitializer.Initialized -= OnFirebaseInitialized;
        _isFirebaseInitialized = true;
        // Queued rather than called, so the remote parameters start from the main thread's queue
        // whichever thread raised the event.
        MainThreadDispatcher.Instance.Enqueue(StartRemoteConfig);
    }

    private static void StartRemoteConfig()
    {
        // Kept in a field so that the handler and Destroy unsubscribe from the very instance
        // subscribed to here.
        _awaitedRemoteConfig = RemoteConfig.Instance;
        _awaitedRemoteConfig.Initialized += OnRemoteConfigInitialized;
        _awaitedRemoteConfig.Initialize();
    }

    private static void OnRemoteConfigInitialized()
    {
        Log.Info("PreLoader OnRemoteConfigInitialized");
        _awaitedRemoteConfig?.Initialized -= OnRemoteConfigInitialized;
        _isRemoteConfigInitialized = true;
    }
}
