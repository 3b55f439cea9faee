namespace Keelson.Configs.Runtime;

/// <summary>A node of a configuration tree.</summary>
public interface IKLConfigNode
{
    string Id { get; set; }

    /// <summary>The ids from the root down to this node, joined by "/".</summary>
    string FullId { get; set; }

    IKLConfigNode? Parent { get; set; }
    IKLConfigNode[]? Children { get; }

    /// <summary>Sets the parent and the full id of every node below.</summary>
    void BuildTree();
}
