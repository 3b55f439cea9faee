namespace Numen.Engine.UI;

/// <summary>Turns named anchors into numbers.</summary>
public static class AnchorExtensions
{
    /// <summary>From (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public static Vector2 Point(this Anchor anchor) => new Vector2((int)anchor % 3, (int)anchor / 3) / 2;
}
