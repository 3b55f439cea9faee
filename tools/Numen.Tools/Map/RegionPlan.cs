namespace Numen.Tools.Map;

/// <summary>The hand-written <c>Data/regions.json</c>.</summary>
internal sealed record RegionPlan(OrderedDictionary<string, string> Outlines, string[][] Straits);
