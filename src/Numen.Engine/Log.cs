namespace Numen.Engine;

/// <summary>The application's log; the host decides where it goes.</summary>
public static class Log
{
    // Enough for every distinct fault of a run; past that the log is bounded anyway.
    private const int RememberedFaults = 1024;

    private static readonly HashSet<string> Logged = [];

    static Log() => App.OnEveryShutdown(() =>
    {
        Written = null;
        lock (Logged)
            Logged.Clear();
    });

    /// <summary>Raised on the thread that logged.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Write(new(LogLevel.Info, message));

    public static void Warning(string message) => Write(new(LogLevel.Warning, message));

    public static void Error(string message) => Write(new(LogLevel.Error, message));

    public static void Fault(string message) => Write(new(LogLevel.Fault, message));

    /// <summary>Logs an exception, unless one of its kind was thrown at the same place before in this run.</summary>
    public static void Exception(Exception exception)
    {
        if (IsFirst(exception))
            Write(new(LogLevel.Fault, exception.Message, exception));
    }

    /// <summary>Runs a callback; if it throws, that is logged and the frame goes on.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T>? callback, T argument)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    // A fault in a per-frame callback comes back in every frame, often by another path or with a longer trace (a value that
    // failed to be made throws the same exception again), and would push its own first report out of the log in seconds.
    private static bool IsFirst(Exception exception)
    {
        var cause = exception.GetBaseException();
        var site = cause.TargetSite;
        string fault = $"{exception.GetType()} {cause.GetType()} {site?.DeclaringType}.{site?.Name} {cause.Message}";
        lock (Logged)
        {
            if (Logged.Count >= RememberedFaults)
                Logged.Clear();
            return Logged.Add(fault);
        }
    }

    private static void Write(LogEntry entry)
    {
        if (App.IsRunning)
            App.Host.WriteLog(entry);
        else if (entry.Level == LogLevel.Fault)
            Console.Error.WriteLine(entry);
        Written?.Invoke(entry);
    }
}
