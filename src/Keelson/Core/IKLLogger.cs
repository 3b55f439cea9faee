namespace Keelson.Core.Runtime;

/// <summary>A sink for the framework's log lines. The context is the object that a line is about, if any.</summary>
public interface IKLLogger
{
    void Log(KLLogType kind, string message, object? context);

    void LogException(Exception exception, object? context);
}
