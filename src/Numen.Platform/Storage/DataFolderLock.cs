namespace Numen.Platform.Storage;

/// <summary>
/// Keeps a data folder to one running game: a file in it, held open and unshared for the life of the process. The system
/// lets go of it when the process ends, however it ends, so a killed game locks nobody out.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "numen.lock";

    // How the system says that another process holds the file: a sharing violation on Windows, elsewhere the EWOULDBLOCK
    // of the advisory lock that .NET takes for an unshared file.
    private const int SharingViolation = unchecked((int)0x80070020);
    private const int WouldBlockOnLinux = 11;
    private const int WouldBlockOnBsd = 35;

    private readonly FileStream? _file;

    private DataFolderLock(FileStream? file) => _file = file;

    /// <summary>False when the folder takes no files, so that nothing can be spoilt there either.</summary>
    public bool IsHeld => _file != null;

    /// <returns>Null if another process holds the folder. Taking it writes nothing but the empty lock file, once.</returns>
    public static DataFolderLock? Take(string folder)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            return new DataFolderLock(Open(path, FileMode.OpenOrCreate, FileAccess.ReadWrite));
        }
        catch (IOException error) when (IsHeldElsewhere(error))
        {
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A folder that has become read-only still has its lock file from earlier games, and it can be held.
        }

        try
        {
            return new DataFolderLock(Open(path, FileMode.Open, FileAccess.Read));
        }
        catch (IOException error) when (IsHeldElsewhere(error))
        {
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return new DataFolderLock(null);
        }
    }

    // Never deleted: a copy that had just opened it would then hold a file that the next copy cannot find, and make anew.
    public void Dispose() => _file?.Dispose();

    private static FileStream Open(string path, FileMode mode, FileAccess access) =>
        new(path, mode, access, FileShare.None, bufferSize: 1);

    private static bool IsHeldElsewhere(IOException error) => error.GetType() == typeof(IOException) && error.HResult ==
        (OperatingSystem.IsWindows() ? SharingViolation : OperatingSystem.IsLinux() ? WouldBlockOnLinux : WouldBlockOnBsd);
}
