using System.Text.Json;
using System.Text.RegularExpressions;

namespace Numen.Platform.Storage;

/// <summary>The file handling that the local services share.</summary>
internal static partial class Disk
{
    public const string JsonExtension = ".json";

    private static readonly JsonSerializerOptions _json = new()
    {
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>False when the file system refuses. A full or locked disk must never stop the game.</summary>
    public static bool Try(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Whether the folder exists or can be made, and takes files.</summary>
    public static bool IsUsable(string folder) => Try(() =>
    {
        Directory.CreateDirectory(folder);
        File.Create(TemporaryBeside(Path.Combine(folder, "probe")), bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
    });

    /// <summary>Whether the name can be that of a file without leading out of its folder.</summary>
    public static bool IsPlainName(string name) => PlainName().IsMatch(name);

    public static string[] JsonFiles(string folder) =>
        Directory.Exists(folder) ? [.. Directory.GetFiles(folder, "*" + JsonExtension).Order(StringComparer.Ordinal)] : [];

    /// <summary>Null when the file is missing or damaged.</summary>
    public static T? ReadJson<T>(string path) where T : class
    {
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<T>(File.ReadAllBytes(path), _json) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Writes the file whole or not at all.</summary>
    public static void WriteJson<T>(string path, T value)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        string temporary = TemporaryBeside(path);
        try
        {
            File.WriteAllBytes(temporary, JsonSerializer.SerializeToUtf8Bytes(value, _json));
            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            File.Delete(temporary);
        }
    }

    private static string TemporaryBeside(string path) => $"{path}.{Guid.NewGuid():N}.tmp";

    [GeneratedRegex(@"^[\w~-][\w.~-]{0,99}\z")]
    private static partial Regex PlainName();
}
