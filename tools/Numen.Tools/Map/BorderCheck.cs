/*
 * Derives each region's neighbours from touching shapes plus the listed straits, then reports
 * where countries.json disagrees and which regions are cut off. Faults is a lazy iterator, so
 * nothing is checked until the caller enumerates it.
 */
using System.Text.Json.Nodes;

namespace Numen.Tools.Map;

/// <summary>Holds the borders in <c>countries.json</c> against the shapes that touch and the named straits.</summary>
internal static class BorderCheck
{
    public static IEnumerable<string> Faults(List<Region> regions, string[][] straits, JsonArray countries)
    {
        var neighbours = regions.ToDictionary(region => region.Id, _ => new SortedSet<string>(StringComparer.Ordinal));
        // Pairing each region only with those before it tests every pair once; both directions are
        // recorded below.
        var touching = regions.SelectMany((first, index) => regions.Take(index)
            .Where(second => RegionCutter.Touch(first.Shape, second.Shape))
            .Select(second => new[] { first.Id, second.Id }));
        foreach (string[] pair in touching.Concat(straits))
        {
            neighbours[pair[0]].Add(pair[1]);
            neighbours[pair[1]].Add(pair[0]);
        }

        var written = countries.ToDictionary(c => (string)c!["countryID"]!, c => c!["borders"]!.AsArray().GetValues<string>());
        foreach (string id in written.Keys.Except(neighbours.Keys))
            yield return $"{id} has no outline.";
        foreach (var (id, found) in neighbours)
        {
            // The comparison ignores order, and the message prints the derived list ready to paste
            // in.
            if (!written.TryGetValue(id, out var borders) || !found.SetEquals(borders))
                yield return $"countries.json: {id} borders [{string.Join(", ", found.Select(other => $"\"{other}\""))}]";
        }

        // The list grows while the loop walks it, so it spreads from the first region through
        // neighbours of neighbours until nothing new turns up.
        var reached = new List<string> { regions[0].Id };
        for (int i = 0; i < reached.Count; i++)
            reached.AddRange([.. neighbours[reached[i]].Except(reached)]);
        foreach (string id in neighbours.Keys.Except(reached))
            yield return $"{id} cannot be reached from {reached[0]}: name a strait.";
    }
}
