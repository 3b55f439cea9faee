using System.Text.Json;
using Numen.Engine.Timing;

namespace Numen.Platform.Remote;

/// <summary>Remote parameters from an optional JSON file, key to text.</summary>
public sealed class LocalRemoteParameters(string folder) : IRemoteParameters
{
    public const string FileName = "remote-config.json";

    private static readonly JsonDocumentOptions _handWritten =
        new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    private Dictionary<string, string> _defaults = [];
    private Dictionary<string, string> _active = [];
    private Dictionary<string, string>? _fetched;

    public IReadOnlyDictionary<string, string> AllValues => _active.UnionBy(_defaults, entry => entry.Key).ToDictionary();

    public Task SetDefaults(IReadOnlyDictionary<string, string> defaults)
    {
        _defaults = defaults.ToDictionary();
        return Task.CompletedTask;
    }

    // A file costs nothing to read again, and whoever edits it expects the next start to show it: there is no cache.
    public async Task Fetch(TimeSpan cacheExpiry) => _fetched = await Background.Run(ReadFile);

    public Task<bool> Activate()
    {
        bool isNew = _fetched != null;
        (_active, _fetched) = (_fetched ?? _active, null);
        return Task.FromResult(isNew);
    }

    private Dictionary<string, string> ReadFile()
    {
        string path = Path.Combine(folder, FileName);
        Dictionary<string, string> values = [];
        if (!File.Exists(path))
            return values;

        // A number, a switch or an object that was written without quotes stands for its own text.
        using var file = JsonDocument.Parse(File.ReadAllText(path), _handWritten);
        foreach (var entry in file.RootElement.EnumerateObject().Where(entry => entry.Value.ValueKind != JsonValueKind.Null))
            values[entry.Name] = entry.Value.ToString();

        return values;
    }
}
