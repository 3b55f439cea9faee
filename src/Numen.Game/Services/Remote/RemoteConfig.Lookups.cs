using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;
using Keelson.Core.Runtime;
using Numen.Game.Services.Rewards;

namespace Numen.Game.Services.Remote;

// A value that does not convert counts as absent, so that a slip of the pen leaves its reader with the built-in value.
public sealed partial class RemoteConfig
{
    private const char ListSeparator = ';';

    private static readonly string[] _trueTexts = ["1", "true", "t", "yes", "y", "on"];
    private static readonly string[] _falseTexts = ["0", "false", "f", "no", "n", "off", ""];

    /// <summary>Reads "Kind=weight;Kind=weight". Faulty pairs are skipped, and a repeated kind ends the reading.</summary>
    public static Dictionary<RewardType, int> Parse(string text)
    {
        Dictionary<RewardType, int> weights = [];
        foreach (string pair in text.Split(ListSeparator))
        {
            // Enum.TryParse would take a list with commas for a combination of flags.
            if (pair.Split('=', StringSplitOptions.TrimEntries) is [var name, var number]
                && !name.Contains(',') && Enum.TryParse(name, out RewardType kind) && TryParseInt(number, out int weight)
                && !weights.TryAdd(kind, weight))
                break;
        }

        return weights;
    }

    public bool TryGetValue(string key, out string value)
    {
        string? stored = _configValues?.GetValueOrDefault(key);
        value = stored ?? "";
        return stored != null;
    }

    /// <summary>Reads the value as JSON. A text that is not JSON of that type throws.</summary>
    public bool TryGetValue<T>(string key, [NotNullWhen(true)] out T? value)
    {
        value = default;
        if (!TryGetValue(key, out string text))
            return false;

        value = JsonSerializer.Deserialize<T>(text, KLJson.DefaultSettings);
        return value != null;
    }

    /// <summary>Of a 64-bit integer, the low 32 bits are kept.</summary>
    public bool TryGetIntValue(string key, out int value)
    {
        long wide = 0;
        bool found = TryGetValue(key, out string text) && long.TryParse(text, CultureInfo.InvariantCulture, out wide);
        value = unchecked((int)wide);
        return found;
    }

    public bool TryGetFloatValue(string key, out float value)
    {
        double wide = 0;
        bool found = TryGetValue(key, out string text)
            && double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out wide);
        value = (float)wide;
        return OrEmpty(found && float.IsFinite(value), ref value, 0);
    }

    public bool TryGetBoolValue(string key, out bool value)
    {
        bool found = TryGetValue(key, out string text);
        value = _trueTexts.Contains(text, StringComparer.OrdinalIgnoreCase);
        return found && (value || _falseTexts.Contains(text, StringComparer.OrdinalIgnoreCase));
    }

    public bool TryGetIntArrayValue(string key, out int[] value)
    {
        bool found = TryGetValue(key, out string text);
        string[] pieces = text.Split(ListSeparator);
        value = new int[pieces.Length];
        for (int i = 0; found && i < pieces.Length; i++)
            found = TryParseInt(pieces[i], out value[i]);

        return OrEmpty(found, ref value, []);
    }

    private static bool TryParseInt(string text, out int value) => int.TryParse(text, CultureInfo.InvariantCulture, out value);

    private static bool OrEmpty<T>(bool found, ref T value, T empty)
    {
        if (!found)
            value = empty;

        return found;
    }
}
