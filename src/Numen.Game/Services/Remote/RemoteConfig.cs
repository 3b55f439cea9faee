/*
 * Makes one timed attempt to fetch the remote parameters and keeps them for lookups by key. Being
 * switched off, an unreachable network, a time-out, a failed fetch and a success all end in
 * EndAttempt, which raises Initialized and drops its handlers. The time-out doesn't cancel the
 * fetch, so values can still arrive later and lookups then begin to find them. Subscribe before
 * calling Initialize, because an unreachable network ends the attempt inside that call.
 */
using Numen.Game.Services.Settings;
using Numen.Platform;

namespace Numen.Game.Services.Remote;

/// <summary>The remote parameters: fetched once at start-up, then asked for by key. Every reader has its own fallback.</summary>
public sealed partial class RemoteConfig : Component
{
    public const float TimeOut = 15;

    private const string TimeOutError = "Connection Time out";

    /// <summary>
    /// Zero makes a development build fetch afresh at each start; other builds may reuse values up
    /// to two hours old.
    /// </summary>
    private static readonly TimeSpan _cacheExpiry = NumenGame.IsDevelopmentBuild ? TimeSpan.Zero : TimeSpan.FromHours(2);
    private static RemoteConfig? _instance;

    private IReadOnlyDictionary<string, string>? _configValues;
    private Routine? _timer;

    /// <summary>Raised once when the attempt has ended, however it ended. Its handlers are then dropped.</summary>
    public event Action? Initialized;

    public static RemoteConfig Instance => _instance ??=
        Stage.Spawn(new Node("FirebaseRemoteConfig").With(new RemoteConfig())).Require<RemoteConfig>();

    /// <summary>Whether values have been fetched and activated, be it after the time-out.</summary>
    public bool IsInitialized { get; private set; }

    public bool HasParameters => _configValues?.Count > 0;

    public void Initialize()
    {
        if (!PlatformSettings.Instance.FirebaseRemoteConfigSettings.Enable)
        {
            // Put off by a frame, so handlers added just after this call still hear the end.
            Timers.After(Wait.Frame, () => OnInitializeError("Disable"), this);
            return;
        }

        Stage.KeepAcrossLoads(Node);
        if (StartTimer())
            FetchData().Forget();
    }

    protected override void OnDestroy() => _instance = null;

    private bool StartTimer()
    {
        if (!PlatformServices.Network.IsReachable)
        {
            OnInitializeError(TimeOutError);
            return false;
        }

        // Real seconds, so a game time scale of 0 can't hold up the time-out.
        _timer = Timers.After(Wait.RealSeconds(TimeOut), () => OnInitializeError(TimeOutError), this);
        return true;
    }

    private async Task FetchData()
    {
        var service = PlatformServices.RemoteParameters;
        try
        {
            await service.Fetch(_cacheExpiry);
            await service.Activate();
        }
        catch (Exception error)
        {
            OnInitializeError(error.Message);
            return;
        }

        // Kept outside the try, so an error raised while handling the values isn't reported as a
        // failed fetch.
        OnInitializeSuccess(service.AllValues);
    }

    private void OnInitializeSuccess(IReadOnlyDictionary<string, string>? values)
    {
        // Stored before EndAttempt, so handlers of Initialized can already read the values.
        _configValues = values;
        string entries = values == null ? "null" : string.Join(';', values.Select(entry => $"({entry.Key}:{entry.Value})"));
        Log.Info($"Firebase RemoteConfig OnInitializeSuccess Values:{entries}");
        IsInitialized = true;
        EndAttempt();
    }

    private void OnInitializeError(string error)
    {
        Log.Warning($"Firebase RemoteConfig OnInitializeError: {error}");
        EndAttempt();
    }

    private void EndAttempt()
    {
        Log.Guard(Initialized);
        // Keeps a finished attempt from timing out later. The timer is null when the attempt ended
        // before one was started.
        _timer?.Stop();
        Initialized = null;
    }
}
