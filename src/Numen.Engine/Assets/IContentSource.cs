namespace Numen.Engine.Assets;

/// <summary>The game's read-only files. Paths are relative and use "/".</summary>
public interface IContentSource
{
    /// <returns>Null when there is no such file.</returns>
    byte[]? Read(string path);

    /// <summary>The paths of all files in a folder and below it, in ordinal order.</summary>
    IReadOnlyList<string> List(string folder);
}
