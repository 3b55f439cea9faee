/*
 * Collects what KLDebug reports so that a test can search it. The constructor registers the
 * instance, and messages and exception messages go into the same list in order of arrival, without
 * their kind or context.
 */
using Keelson.Core.Runtime;

namespace Keelson.Tests;

/// <summary>Hears the framework's log from its creation on.</summary>
internal sealed class RecordingLogger : IKLLogger
{
    public RecordingLogger() => KLDebug.RegisterLogger(this);

    public List<string> Lines { get; } = [];

    public void Log(KLLogType kind, string message, object? context) => Lines.Add(message);

    public void LogException(Exception exception, object? context) => Lines.Add(exception.Message);
}
