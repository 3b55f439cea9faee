using Numen.Platform;

namespace Numen.Game.Services.Social;

/// <summary>One errand to the games service, which ends by reporting success or error, once.</summary>
/// <typeparam name="TSuccess">The callback that hears of success.</typeparam>
public abstract class BaseRequest<TSuccess> where TSuccess : Delegate
{
    public const float TimeOut = 15;

    private Routine? _timer;

    public TSuccess? Success { get; set; }
    public Action? Error { get; set; }

    /// <summary>After this the request reports nothing more.</summary>
    protected void Clear()
    {
        _timer?.Stop();
        (_timer, Success, Error) = (null, null, null);
    }

    /// <summary>Without a network there is nothing to wait for: the callback runs at once and the result is false.</summary>
    protected bool StartTimer(Action expired)
    {
        if (!PlatformServices.Network.IsReachable)
        {
            expired();
            return false;
        }

        _timer = Timers.After(Wait.RealSeconds(TimeOut), expired);
        return true;
    }

    /// <summary>An exception of the service is a failure like any other: the result is then the type's default.</summary>
    protected async Task<T?> Guarded<T>(Func<Task<T>> errand)
    {
        try
        {
            return await errand();
        }
        catch (Exception error)
        {
            Log.Warning(Tagged(error.Message));
            return default;
        }
    }

    /// <summary>Calls the callback, which is <see cref="Error"/> or stands for <see cref="Success"/>, and clears.</summary>
    protected void Report(Action? callback)
    {
        callback?.Invoke();
        Clear();
    }

    protected void Refuse(string reason)
    {
        Log.Error(Tagged(reason));
        Report(Error);
    }

    protected void Note(string line) => Log.Info(Tagged(line));

    private string Tagged(string line) => $"[{GetType().Name}] {line}";
}
