/*
 * Keeps whole numbers by key in one dictionary, which the first access fills from a JSON file in
 * the host's data folder and each SetInt writes back in full. Shutdown drops the dictionary, so
 * the next access reads the file again.
 */
using System.Text.Json;

namespace Numen.Engine.Hosting;

/// <summary>A few named numbers that outlive the run. A file that cannot be read or written just forgets them.</summary>
public static class Preferences
{
    private static Dictionary<string, int>? _values;

    static Preferences() => App.OnEveryShutdown(() => _values = null);

    private static string FilePath => Path.Combine(App.Host.DataFolder, "preferences.json");

    private static Dictionary<string, int> Values => _values ??= Read();

    public static int GetInt(string key, int fallback = 0) => Values.GetValueOrDefault(key, fallback);

    public static void SetInt(string key, int value)
    {
        // Memory is changed before the disk, so the value holds until shutdown even when saving
        // fails.
        Values[key] = value;
        try
        {
            Directory.CreateDirectory(App.Host.DataFolder);
            // The text goes to a neighbouring file first, so a write that breaks off halfway
            // leaves the earlier preferences whole.
            File.WriteAllText(FilePath + ".new", JsonSerializer.Serialize(Values));
            File.Move(FilePath + ".new", FilePath, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Preferences were not saved: {error.Message}");
        }
    }

    private static Dictionary<string, int> Read()
    {
        try
        {
            return File.Exists(FilePath)
                ? JsonSerializer.Deserialize<Dictionary<string, int>>(File.ReadAllText(FilePath)) ?? []
                : [];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"Preferences were not read: {error.Message}");
            // The empty set is kept like a real one, so the file is not read again before
            // shutdown.
            return [];
        }
    }
}
