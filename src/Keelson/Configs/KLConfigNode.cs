/*
 * Gives a nested node its place in the tree. BuildTree reads the parent's full id before it passes
 * on to the children, so a tree is built from the root down.
 */
using System.Text.Json.Serialization;

namespace Keelson.Configs.Runtime;

/// <summary>Base of the nodes inside a node configuration.</summary>
public abstract class KLConfigNode : IKLConfigNode
{
    [JsonPropertyOrder(KLKeyOrder.Id)]
    public virtual string Id { get; set; } = "";

    [JsonIgnore]
    public string FullId { get; set; } = "";

    [JsonIgnore]
    public IKLConfigNode? Parent { get; set; }

    public abstract IKLConfigNode[]? Children { get; }

    public virtual void BuildTree()
    {
        // Id "b" under the parent "root/a" gives "root/a/b".
        FullId = Parent == null ? Id : KLConfigsExtensions.GetKLId(Parent.FullId, Id);
        this.AdoptChildren();
    }
}
