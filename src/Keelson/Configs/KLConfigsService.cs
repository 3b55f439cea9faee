/*
 * Finds, loads and hands out configurations. Init reads the JSON texts, compacts them and compares
 * each with the name of each configuration class; Load deserialises a match, builds its tree if it
 * has one, and files it both by class and in one flat list. The lookups only read these
 * collections, so they find nothing until Init has run.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Keelson.Core.Runtime;
using Numen.Engine.Assets;

namespace Keelson.Configs.Runtime;

/// <summary>The plain repository: it loads every text of the content whose first or last key names a configuration.</summary>
public sealed partial class KLConfigsService : IKLConfigsService
{
    private readonly Dictionary<Type, List<IKLConfig>> _repositoriesByType = [];
    private readonly List<IKLConfig> _configs = [];

    public IEnumerable<IKLConfig> Configs => _configs;

    public bool TryGetConfigs<T>(out T[] configs) where T : IKLConfig
    {
        // A list is created only when Load has a configuration to put in it, so a true result
        // means at least one entry.
        configs = _repositoriesByType.TryGetValue(typeof(T), out var loaded) ? [.. loaded.Cast<T>()] : [];
        return loaded != null;
    }

    public bool TryGetNodesConfigs<T>(out T[] configs) where T : IKLNodesConfig => TryGetConfigs(out configs);

    public bool TryGetGlobalConfig<T>(out T config) where T : IKLConfig, new()
    {
        bool found = TryGetConfigs(out T[] configs);
        // With several loaded, the first one wins, in the order in which the content was listed.
        config = found ? configs[0] : new T();
        return found;
    }

    public IEnumerable<T> GetConfigs<T>() where T : IKLConfig => _configs.Cast<T>();

    public Task Init(CancellationToken cancellationToken)
    {
        string[] texts = [.. Content.List("").Where(path => path.EndsWith(".json")).Select(Content.ReadText).Select(Compact)];
        foreach (var type in KLTypeUtility.GetClasses<IKLConfig>())
        {
            string typeKey = $"\"Type\":\"{type.Name}\"";
            foreach (string text in texts)
            {
                // The comparison is on plain text, which is why the texts are compacted first. The
                // closing quote is part of the key, so a class Shop does not match a text of
                // ShopConfig.
                if (text.StartsWith('{' + typeKey, StringComparison.Ordinal)
                    || text.EndsWith(typeKey + '}', StringComparison.Ordinal))
                    Load(text, type);
            }
        }

        return Task.CompletedTask;
    }

    public void Dispose() => _repositoriesByType.Clear();

    private void Load(string text, Type type)
    {
        if (JsonSerializer.Deserialize(text, type, KLJson.DefaultSettings) is not IKLConfig config)
            return;

        (config as IKLNodesConfig)?.BuildTree();
        _repositoriesByType.TryAdd(type, []);
        _repositoriesByType[type].Add(config);
        _configs.Add(config);
    }

    /// <summary>
    /// String literals are matched first and put back whole by "$1"; for white space outside them
    /// the group is empty, so it vanishes: { "a": "x y" } becomes {"a":"x y"}.
    /// </summary>
    private static string Compact(string json) => LiteralOrWhiteSpace().Replace(json, "$1");

    [GeneratedRegex("""("(?:[^"\\]|\\.)*")|\s+""")]
    private static partial Regex LiteralOrWhiteSpace();
}
