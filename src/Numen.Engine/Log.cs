namespace Numen.Engine;

/// <summary>The application's log; the host decides where it goes.</summary>
public static class Log
{
    static Log() => App.OnEveryShutdown(() => Written = null);

    /// <summary>Raised on the thread that logged.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Write(new(LogLevel.Info, message));

    public static void Warning(string message) => Write(new(LogLevel.Warning, message));

    public static void Error(string message) => Write(new(LogLevel.Error, message));

    public static void Fault(string message) => Write(new(LogLevel.Fault, message));

    public static void Exception(Exception exception) => Write(new(LogLevel.Fault, exception.Message, exception));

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

    private static void Write(LogEntry entry)
    {
        if (App.IsRunning)
            App.Host.WriteLog(entry);
        else if (entry.Level == LogLevel.Fault)
            Console.Error.WriteLine(entry);
        Written?.Invoke(entry);
    }
}
