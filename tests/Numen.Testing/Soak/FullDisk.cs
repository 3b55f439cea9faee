using System.ComponentModel;
using System.Diagnostics;
using Numen.Engine.Timing;
using Numen.Game.Core.Saving;

namespace Numen.Testing.Soak;

/// <summary>
/// A data folder that can run out of room. It is a small file system of its own where this user may mount one. Elsewhere
/// a folder stands at each name that the game writes first, and the game can neither write it nor clear it away.
/// </summary>
internal sealed class FullDisk : IDisposable
{
    private const string Size = "4m";
    private const int Block = 4096;

    private static readonly string[] Written =
    [
        SaveController.fileNameGame + IOSaveController.postFixTemp,
        SaveController.fileNamePlayer + IOSaveController.postFixTemp,
        "preferences.json.new",
        "analytics.log",
    ];

    public FullDisk(bool mayMount) =>
        IsMounted = mayMount && Succeeds("mount", "-t", "tmpfs", "-o", $"size={Size}", "tmpfs", Folder);

    public string Folder { get; } = Directory.CreateTempSubdirectory("numen-disk-").FullName;

    public bool IsMounted { get; }

    private string Ballast => Path.Combine(Folder, "ballast");

    /// <param name="spareBlocks">Room that is left, so that a write can also fail half way.</param>
    public void Fill(int spareBlocks)
    {
        // The cloud's copy is written on another thread, and would change the room that is left.
        Background.WaitUntilIdle();
        if (!IsMounted)
        {
            foreach (string path in Written.Select(name => Path.Combine(Folder, name)))
            {
                File.Delete(path);
                Directory.CreateDirectory(path);
            }

            return;
        }

        using var ballast = new FileStream(Ballast, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        ballast.Write(new byte[new DriveInfo(Folder).AvailableFreeSpace - (spareBlocks * Block)]);
    }

    public void Free()
    {
        if (IsMounted)
        {
            File.Delete(Ballast);
            return;
        }

        foreach (string path in Written.Select(name => Path.Combine(Folder, name)).Where(Directory.Exists))
            Directory.Delete(path);
    }

    /// <summary>Makes the whole folder refuse every write, or take them again. Only a mounted one can.</summary>
    public bool MakeReadOnly(bool readOnly)
    {
        Background.WaitUntilIdle();
        return IsMounted && Succeeds("mount", "-o", $"remount,{(readOnly ? "ro" : "rw")}", Folder);
    }

    public void Dispose()
    {
        if (IsMounted)
            Succeeds("umount", Folder);
        Directory.Delete(Folder, recursive: true);
    }

    private static bool Succeeds(string program, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
