namespace Numen.Game.World.Tuning;

/// <summary>Turns unlock points into the keys that the player sees. They are one for one.</summary>
public static class PointsConverter
{
    public const int POINTS = 1;
    public const int POINTS_FOR_COMBO = 5;

    public static int PointToKey(int points) => points;
}
