using Numen.Platform.Storage;

namespace Numen.Platform.Device;

/// <summary>Identifies the installation by a random number kept in the data folder, never by its hardware.</summary>
public sealed class LocalInstallation(string folder) : IInstallation
{
    public string UniqueIdentifier => field ??= ReadOrDraw(Path.Combine(folder, "installation.json"));

    private static string ReadOrDraw(string path)
    {
        string? stored = null;
        Disk.Try(() => stored = Disk.ReadJson<string>(path));
        if (Guid.TryParse(stored, out _))
            return stored;

        string drawn = Guid.NewGuid().ToString("N");
        Disk.Try(() => Disk.WriteJson(path, drawn));
        return drawn;
    }
}
