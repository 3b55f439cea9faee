/*
 * Passes log lines and exceptions on to each registered sink. The overloads with arguments end in
 * the one that takes a context, which does the formatting. IsDebug does not filter anything here;
 * callers check it before they log.
 */
using System.Globalization;
using Numen.Engine;
using Numen.Engine.Scenes;

namespace Keelson.Core.Runtime;

/// <summary>The framework's own log. It is silent until a sink is registered.</summary>
public static class KLDebug
{
    private static readonly HashSet<IKLLogger> _loggers = [];

    /// <summary>
    /// Sinks and the flag last for one run, so start-up has to set both again after a shutdown.
    /// </summary>
    static KLDebug() => App.OnEveryShutdown(() =>
    {
        _loggers.Clear();
        IsDebug = false;
    });

    /// <summary>Whether the container reports its bindings and mistakes.</summary>
    public static bool IsDebug { get; private set; }

    public static void RegisterLogger(IKLLogger logger) => _loggers.Add(logger);

    public static void SetDebug(bool isDebug) => IsDebug = isDebug;

    /// <summary>
    /// The message goes out unformatted, so it may contain braces; the overloads with arguments
    /// need literal braces doubled.
    /// </summary>
    public static void Log(string message)
    {
        foreach (var logger in _loggers)
            logger.Log(KLLogType.Log, message, null);
    }

    public static void Log(string message, params object?[] arguments) => Log(KLLogType.Log, message, arguments);

    /// <summary>
    /// Naming the argument settles the overload, since a bare null could also be taken as the
    /// message.
    /// </summary>
    public static void Log(KLLogType kind, string message, params object?[] arguments) =>
        Log(kind, context: null, message, arguments);

    public static void Log(KLLogType kind, Component? context, string message, params object?[] arguments)
    {
        // Formatting happens per sink, so with none registered it costs nothing.
        foreach (var logger in _loggers)
            logger.Log(kind, string.Format(CultureInfo.InvariantCulture, message, arguments), context);
    }

    public static void Exception(Exception exception, object? context = null)
    {
        foreach (var logger in _loggers)
            logger.LogException(exception, context);
    }
}
