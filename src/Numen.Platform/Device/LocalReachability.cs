using Numen.Platform.Storage;

namespace Numen.Platform.Device;

/// <summary>The local services live in the data folder, so they are within reach while it can be written to.</summary>
public sealed class LocalReachability(string folder) : IReachability
{
    // Offers ask often: once the folder has taken a file, it is enough that it is still there.
    private bool _wasUsable;

    public bool IsReachable => _wasUsable = _wasUsable ? Directory.Exists(folder) : Disk.IsUsable(folder);
}
