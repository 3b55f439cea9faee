/*
 * Holds the plan's shapes as text that Lines.Parse turns into points; covers are painted in array
 * order.
 */
namespace Numen.Tools.Map.Terrain;

/// <summary>The hand-written <c>Data/terrain.json</c>.</summary>
internal sealed record TerrainPlan(TerrainPlan.Patch[] Covers, TerrainPlan.Range[] Ranges, string[] Rivers, string[] Lakes)
{
    internal sealed record Patch(string Cover, string Ring);

    internal sealed record Range(float Width, float Height, string Crest);
}
