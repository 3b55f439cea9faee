namespace Keelson.Configs.Runtime;

/// <summary>How the ids of a configuration tree are put together.</summary>
public static class KLConfigsExtensions
{
    /// <summary>The full id of the node at the end of that path.</summary>
    public static string GetKLId(params ReadOnlySpan<string> parts) => string.Join('/', parts);

    internal static void AdoptChildren(this IKLConfigNode parent)
    {
        foreach (var child in parent.Children ?? [])
        {
            child.FullId = GetKLId(parent.FullId, child.Id);
            child.Parent = parent;
            child.BuildTree();
        }
    }
}
