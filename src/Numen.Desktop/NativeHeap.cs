using System.Runtime.InteropServices;

namespace Numen.Desktop;

/// <summary>Pixels live on the C library's heap, and on Linux that keeps what is freed unless it is told otherwise.</summary>
internal static class NativeHeap
{
    private const int TrimThreshold = -1, MappingThreshold = -3;

    // Smaller blocks come and go in every frame, and are better reused than asked of the system anew.
    private const int LargeBlock = 1024 * 1024, Slack = 4 * LargeBlock;

    // Other C libraries than GNU's neither have these calls nor need them.
    private static readonly bool IsGnu = OperatingSystem.IsLinux()
        && NativeLibrary.TryLoad("libc.so.6", out nint library) && NativeLibrary.TryGetExport(library, "malloc_trim", out _);

    /// <summary>From now on a large block goes back to the system as soon as it is freed.</summary>
    public static void KeepNoLargeBlocks()
    {
        if (!IsGnu)
            return;

        _ = mallopt(MappingThreshold, LargeBlock);
        _ = mallopt(TrimThreshold, Slack);
    }

    /// <summary>Gives back the gaps between the small blocks.</summary>
    public static void Trim()
    {
        if (IsGnu)
            _ = malloc_trim(0);
    }

    [DllImport("libc.so.6")]
    private static extern int mallopt(int parameter, int value);

    [DllImport("libc.so.6")]
    private static extern int malloc_trim(nuint spare);
}
