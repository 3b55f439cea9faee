namespace Numen.Game.World.Map;

/// <summary>The map as the map tool wrote it: its size, its pictures and the outlines of its regions.</summary>
/// <param name="Terrain">One picture of the whole map, in strips from top to bottom.</param>
/// <param name="Overview">A small copy of that picture.</param>
public sealed record MapShapes(float Width, float Height, string[] Terrain, string Overview, RegionShape[] Regions)
{
    public static MapShapes Shipped => Resources.Load<MapShapes>("world/shapes.json");

    public RegionShape Of(string countryID) =>
        Array.Find(Regions, region => region.CountryID == countryID)
        ?? throw new ContentException("world/shapes.json", $"it has no region \"{countryID}\".");
}
