using System.Globalization;
using Numen.Engine;
using Numen.Platform.Storage;

namespace Numen.Desktop;

/// <summary>The log on disk, "numen.log". Faults are also printed.</summary>
internal sealed class LogFile(string folder)
{
    private readonly Lock _gate = new();
    private readonly BoundedLog _file = new(Path.Combine(folder, "numen.log"));
    private string? _lastLine;

    public void Write(LogEntry entry)
    {
        string line = entry.ToString();
        lock (_gate)
        {
            // A fault in a frame is the same fault in the next sixty.
            if (line == _lastLine)
                return;

            _lastLine = line;
            if (entry.Level == LogLevel.Fault)
                Console.Error.WriteLine(line);
            _file.Append(string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {line}"));
        }
    }
}
