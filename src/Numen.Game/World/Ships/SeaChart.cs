namespace Numen.Game.World.Ships;

/// <summary>The sea as the map tool charted it: its paths, and the places where a chest can surface.</summary>
public sealed record SeaChart(List<SeaRoute> Paths, List<Vector2> ChestPlaces)
{
    public const string File = "world/sea.json";

    public static SeaChart Shipped => Resources.Load<SeaChart>(File);
}
