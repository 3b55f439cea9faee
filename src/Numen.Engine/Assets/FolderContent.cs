namespace Numen.Engine.Assets;

/// <summary>Content in a folder on disk.</summary>
public sealed class FolderContent(string root) : IContentSource
{
    // File browsers and editors leave hidden files about, such as ".DS_Store".
    private static readonly EnumerationOptions AllButHidden =
        new() { RecurseSubdirectories = true, AttributesToSkip = FileAttributes.Hidden };

    public byte[]? Read(string path)
    {
        string file = Path.Combine(root, path);
        return File.Exists(file) ? File.ReadAllBytes(file) : null;
    }

    public IReadOnlyList<string> List(string folder)
    {
        string directory = Path.Combine(root, folder);
        if (!Directory.Exists(directory))
            return [];

        return [.. Directory.EnumerateFiles(directory, "*", AllButHidden)
            .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)];
    }
}
