/*
 * Builds a typed store of configurations from local texts, then lets remote values with a higher
 * version replace them. Init maps class names to types, loads the folder's texts, gives them to
 * the remote client as defaults and applies what the client returns. Lookups go by class first and
 * then by id, where a global configuration uses its type text as its id. An error in one text is
 * logged and the others still load; if the remote step fails, the local configurations stay in
 * use.
 */
using System.Collections.Concurrent;
using System.Text;
using System.Text.Json;
using Keelson.Configs.Runtime;
using Keelson.Core.Runtime;
using Numen.Platform;

namespace Numen.Game.Services.Remote;

/// <summary>The game's configuration repository: the texts in "_Configs", each giving way to a newer remote version.</summary>
public sealed class FirebaseConfigsService : IKLConfigsService
{
    private const string Folder = "_Configs";

    /// <summary>
    /// The outer key is the concrete class, so asking for a base type or interface finds nothing.
    /// The inner key is the id, or the type text for a global configuration.
    /// </summary>
    private readonly ConcurrentDictionary<Type, ConcurrentDictionary<string, IKLConfig>> _configsByType = [];
    /// <summary>
    /// A flat copy filled at the end of Init. Until then Configs is empty, even though lookups by
    /// type may already find entries.
    /// </summary>
    private readonly HashSet<IKLConfig> _configs = [];
    /// <summary>
    /// Keys are written as the remote parameters are named: "Type" for a global configuration,
    /// "Type_Id" for a node configuration.
    /// </summary>
    private readonly ConcurrentDictionary<string, string> _defaultsConfigByTypeId = [];
    private Dictionary<string, Type> _availableTypes = [];

    public IEnumerable<IKLConfig> Configs => _configs;

    public bool TryGetConfigs<T>(out T[] configs) where T : IKLConfig
    {
        configs = [.. GetConfigs<T>()];
        return _configsByType.ContainsKey(typeof(T));
    }

    public bool TryGetGlobalConfig<T>(out T config) where T : IKLConfig, new()
    {
        TryGetConfigs(out T[] configs);
        // Config is usable either way: when none is stored it is a new T with its built-in values,
        // and the result is false.
        config = configs.Length > 0 ? configs[0] : new T();
        return configs.Length > 0;
    }

    public IEnumerable<T> GetConfigs<T>() where T : IKLConfig =>
        _configsByType.TryGetValue(typeof(T), out var configs) ? configs.Values.Cast<T>() : [];

    /// <summary>Fetches nothing itself: it sees the remote values that earlier steps have activated.</summary>
    public async Task Init(CancellationToken cancellationToken)
    {
        // Keyed by the bare class name, because that is what "Type" holds in the texts. Two
        // classes with the same name in different namespaces would make ToDictionary throw and end
        // Init.
        _availableTypes = KLTypeUtility.GetClasses<IKLConfig>().Where(type => !type.IsAbstract).ToDictionary(type => type.Name);

        foreach (string path in Content.List(Folder))
        {
            // Guarded one by one, so a malformed text costs only itself.
            Guard(() =>
            {
                cancellationToken.ThrowIfCancellationRequested();
                LoadLocal(Content.ReadText(path));
            });
        }

        // Must follow the local loading, since a remote value needs an existing entry to replace.
        // The flat set is filled afterwards, so it holds the replacements and not the versions
        // they displaced.
        await ApplyRemoteValues(cancellationToken);
        _configs.UnionWith(_configsByType.Values.SelectMany(configs => configs.Values));
    }

    public void Dispose()
    {
        _configsByType.Clear();
        _configs.Clear();
    }

    private void LoadLocal(string text)
    {
        // A text with no "Type", or with one that names no known class, is passed over without a
        // log entry.
        if (!_availableTypes.TryGetValue(FindTypeName(text), out var type))
            return;

        if (Read(text, type) is not { } config)
        {
            KLDebug.Log(KLLogType.Error, "Config is NULL {0}", type.Name);
            return;
        }

        // Of two texts with one key, the first stays.
        var configs = _configsByType.GetOrAdd(type, _ => []);
        // The global test comes first, so a class with both interfaces is stored as global. A
        // configuration with neither is not stored.
        if (config is IKLGlobalConfig)
        {
            _defaultsConfigByTypeId.TryAdd(config.Type, text);
            configs.TryAdd(config.Type, config);
            KLDebug.Log("[Local Configs] - Loaded Global Config {0}, Version {1}", config.Type, config.Version);
        }
        else if (config is IKLNodesConfig nodes)
        {
            // Built before it is stored, so a reader never receives a node configuration without
            // its tree.
            nodes.BuildTree();
            _defaultsConfigByTypeId.TryAdd($"{nodes.Type}_{nodes.Id}", text);
            configs.TryAdd(nodes.Id, nodes);
            KLDebug.Log("[Local Configs] - Loaded Nodes Config {0}, Id {1} ,Version {2}", nodes.Type, nodes.Id, nodes.Version);
        }
    }

    private async Task ApplyRemoteValues(CancellationToken cancellationToken)
    {
        try
        {
            var client = PlatformServices.RemoteParameters;
            await client.SetDefaults(_defaultsConfigByTypeId);
            // The awaited call may finish on another thread; the values are applied on the main
            // thread.
            await MainThread.Switch();
            cancellationToken.ThrowIfCancellationRequested();

            // When the client has no values the local texts are walked instead. Their versions
            // equal the stored ones, so nothing is replaced.
            foreach (var (key, text) in client.AllValues ?? _defaultsConfigByTypeId)
                Guard(() => ApplyRemoteValue(key, text));

            KLDebug.Log("[Remote Configs] - Firebase Remote Config initialized successfully");
        }
        catch (Exception error)
        {
            KLDebug.Log(KLLogType.Error,
                "[Remote Configs] - Failed to initialize Firebase Remote Config: {0}. Using local configs only.", error.Message);
            KLDebug.Exception(error);
        }
    }

    // A remote value only ever replaces a configuration; it never adds one.
    private void ApplyRemoteValue(string key, string text)
    {
        KLDebug.Log("[Remote Configs] - Check Remote Config: {0}", key);
        // The text is deserialised only once its class and id are known to exist locally. The
        // version must be strictly higher: against a stored version 3, a remote 3 is ignored and a
        // remote 4 replaces it.
        if (TryParseRemoteConfigKey(key, out string typeName, out string id)
            && _availableTypes.TryGetValue(typeName, out var type)
            && _configsByType.TryGetValue(type, out var configs)
            && configs.TryGetValue(id, out var existing)
            && Read(text, type) is { } remote
            && remote.Version > existing.Version)
        {
            (remote as IKLNodesConfig)?.BuildTree();
            configs[id] = remote;
            KLDebug.Log("[Remote Configs] - Replacing config {0}, version {1}", key, remote.Version);
        }
    }

    /// <summary>"Type_Id" names a node configuration, and "Type" alone a global one, which is stored under its type.</summary>
    private static bool TryParseRemoteConfigKey(string key, out string type, out string id)
    {
        // Cut at the first underscore only, so an id may contain more: "Quest_a_b" gives "Quest"
        // and "a_b". "Quest" gives a single part, which serves as both type and id.
        string[] parts = key.Split('_', count: 2);
        (type, id) = (parts[0], parts[^1]);
        return key.Length > 0;
    }

    /// <summary>The value of the first "Type" key at any depth; empty when there is none.</summary>
    private static string FindTypeName(string text)
    {
        var reader = new Utf8JsonReader(
            Encoding.UTF8.GetBytes(text), new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
        while (reader.Read())
        {
            // The last Read moves from the property name to its value. The first match in text
            // order wins, so a nested "Type" that stands before the outer one would be taken.
            if (reader.TokenType == JsonTokenType.PropertyName && reader.ValueTextEquals(nameof(IKLConfig.Type)) && reader.Read())
                return reader.GetString() ?? throw new JsonException("\"Type\" is null.");
        }

        return "";
    }

    /// <summary>
    /// Null comes from the JSON literal null; malformed JSON throws instead and ends up in the
    /// caller's Guard.
    /// </summary>
    private static IKLConfig? Read(string text, Type type) =>
        JsonSerializer.Deserialize(text, type, KLJson.DefaultSettings) as IKLConfig;

    private static void Guard(Action work)
    {
        try
        {
            work();
        }
        catch (Exception error)
        {
            KLDebug.Exception(error);
        }
    }
}
