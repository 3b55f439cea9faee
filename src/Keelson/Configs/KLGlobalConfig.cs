using System.Text.Json.Serialization;

namespace Keelson.Configs.Runtime;

/// <summary>Base of global configurations, which add public fields.</summary>
public abstract class KLGlobalConfig : IKLGlobalConfig
{
    protected KLGlobalConfig() => Type = GetType().Name;

    [JsonPropertyOrder(KLKeyOrder.Type)]
    public string Type { get; set; }

    [JsonPropertyOrder(KLKeyOrder.Version)]
    public long Version { get; set; }
}
