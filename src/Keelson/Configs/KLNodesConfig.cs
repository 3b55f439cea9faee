using System.Text.Json.Serialization;

namespace Keelson.Configs.Runtime;

/// <summary>Base of node configurations, which add public fields and name one array of them as their children.</summary>
public abstract class KLNodesConfig : IKLNodesConfig
{
    protected KLNodesConfig() => Type = GetType().Name;

    [JsonPropertyOrder(KLKeyOrder.Type)]
    public string Type { get; set; }

    [JsonPropertyOrder(KLKeyOrder.Version)]
    public long Version { get; set; }

    [JsonPropertyOrder(KLKeyOrder.Id)]
    public string Id { get; set; } = "";

    [JsonIgnore]
    public string FullId { get; set; } = "";

    [JsonIgnore]
    public IKLConfigNode? Parent { get; set; }

    public abstract IKLConfigNode[]? Children { get; }

    public virtual void BuildTree()
    {
        FullId = Id;
        this.AdoptChildren();
    }
}
