/*
 * Finds the checkout by climbing from the running program's folder to the nearest one that holds
 * Numen.slnx.
 */
namespace Numen.Testing;

/// <summary>Where the checkout's own files are, for tests and tools.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot();

    /// <summary>
    /// Static initialisers run in textual order, so this must stay below Root.
    /// </summary>
    public static string ContentFolder { get; } = System.IO.Path.Combine(Root, "content");

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (folder.EnumerateFiles("Numen.slnx").Any())
                return folder.FullName;
        }

        throw new DirectoryNotFoundException("Tests and tools run from a checkout of the repository.");
    }
}
