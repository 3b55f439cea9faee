/*
 * Walks two JSON trees side by side and yields one line per difference, named by its path, while
 * numbers that nearly agree pass.
 */
using System.Text.Json.Nodes;

namespace Numen.Testing.Soak;

// Holding two worlds against each other.
public static partial class LiveWorld
{
    // A single that is added up again in another order differs in its last bits.
    private const float SingleTolerance = 1e-5f;

    private static IEnumerable<string> Compare(JsonNode? before, JsonNode? after, string place)
    {
        if (JsonNode.DeepEquals(before, after))
            return [];

        // A member that only one side has is read as null on the other, so a missing member equals
        // an explicit null. Arrays of unequal length are not walked: they reach the last arm and
        // are reported whole.
        return (before, after) switch
        {
            (JsonObject first, JsonObject second) => first.Select(member => member.Key)
                .Concat(second.Select(member => member.Key).Where(key => !first.ContainsKey(key)))
                .SelectMany(key => Compare(first[key], second[key], $"{place}.{key}")),
            (JsonArray first, JsonArray second) when first.Count == second.Count =>
                first.Index().SelectMany(entry => Compare(entry.Item, second[entry.Index], $"{place}[{entry.Index}]")),
            (JsonValue first, JsonValue second) when AreClose(first, second) => [],
            _ => [$"{place} was {JsonTree.Quote(before)} and is {JsonTree.Quote(after)}"],
        };
    }

    /// <summary>
    /// The tolerance grows with the larger number but never falls below 1e-5: 1000 and 1000.005
    /// pass, since 0.005 is under 0.01.
    /// </summary>
    private static bool AreClose(JsonValue first, JsonValue second) =>
        first.TryGetValue(out float one) && second.TryGetValue(out float other)
        && MathF.Abs(one - other) <= SingleTolerance * Math.Max(1, Math.Max(MathF.Abs(one), MathF.Abs(other)));
}
