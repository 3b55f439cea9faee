namespace Numen.Platform.Storage;

/// <summary>What the game may ask of a folder before it counts on keeping files there.</summary>
public static class FolderCheck
{
    /// <summary>Whether the folder exists or can be made, and takes a file. It leaves nothing behind.</summary>
    public static bool IsWritable(string folder) => Disk.IsUsable(folder);
}
