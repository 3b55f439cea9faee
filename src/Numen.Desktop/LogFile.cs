using System.Globalization;
using Numen.Engine;

namespace Numen.Desktop;

/// <summary>The log on disk. When it is full it becomes "numen.log.old" and a new one begins, so it never fills the disk.</summary>
internal sealed class LogFile(string folder)
{
    public const int MaxBytes = 512 * 1024;

    private readonly Lock _gate = new();
    private readonly string _path = Path.Combine(folder, "numen.log");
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
            Append(string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {line}\n"));
        }
    }

    private void Append(string text)
    {
        try
        {
            Directory.CreateDirectory(folder);
            if (new FileInfo(_path) is { Exists: true, Length: >= MaxBytes } full)
                full.MoveTo(_path + ".old", overwrite: true);
            File.AppendAllText(_path, text);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A full or locked disk costs the log, not the game.
        }
    }
}
