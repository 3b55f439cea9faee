namespace Numen.Platform.Storage;

/// <summary>A file of lines that cannot fill the disk: when full it becomes "*.old", and a new one begins.</summary>
public sealed class BoundedLog(string path)
{
    public const int MaxBytes = 256 * 1024;

    private const int MaxLineLength = 8 * 1024;

    private readonly Lock _lock = new();

    public void Append(string line)
    {
        line = line[..Math.Min(line.Length, MaxLineLength)].ReplaceLineEndings(" | ") + "\n";
        lock (_lock)
        {
            Disk.Try(() =>
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                if (new FileInfo(path) is { Exists: true, Length: >= MaxBytes } full)
                    full.MoveTo(path + ".old", overwrite: true);

                File.AppendAllText(path, line);
            });
        }
    }
}
