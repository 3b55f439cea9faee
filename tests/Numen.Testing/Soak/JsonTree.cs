/*
 * Compares and lists JSON trees by recursion, for reports that must name the exact place of a
 * difference.
 */
using System.Text.Json.Nodes;

namespace Numen.Testing.Soak;

/// <summary>Walks over JSON.</summary>
internal static class JsonTree
{
    private const int QuotedLength = 300;

    /// <summary>Each place where two trees differ, with both values.</summary>
    public static IEnumerable<string> Differences(JsonNode? before, JsonNode? after, string place = "") => (before, after) switch
    {
        _ when JsonNode.DeepEquals(before, after) => [],
        (JsonObject first, JsonObject second) => first.Concat(second).Select(member => member.Key).Distinct()
            .SelectMany(name => Differences(first[name], second[name], $"{place}.{name}")),
        (JsonArray first, JsonArray second) when first.Count == second.Count =>
            first.Index().SelectMany(entry => Differences(entry.Item, second[entry.Index], $"{place}[{entry.Index}]")),
        _ => [$"{place} was {Quote(before)} and is {Quote(after)}"],
    };

    /// <summary>
    /// JSON nulls are left out, and a plain value has no children.
    /// </summary>
    public static List<JsonNode> Children(JsonNode node) => node switch
    {
        JsonObject members => [.. members.Select(member => member.Value).OfType<JsonNode>()],
        JsonArray entries => [.. entries.OfType<JsonNode>()],
        _ => [],
    };

    /// <summary>
    /// Parents come before their children, and the node itself is not included: [1,[2]] gives 1,
    /// [2], 2.
    /// </summary>
    public static IEnumerable<JsonNode> Descendants(JsonNode node) =>
        Children(node).SelectMany(child => Descendants(child).Prepend(child));

    public static string Quote(JsonNode? node) => (node?.ToJsonString() ?? "null") switch
    {
        { Length: > QuotedLength } text => text[..QuotedLength] + "…",
        var text => text,
    };
}
