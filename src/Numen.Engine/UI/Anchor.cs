namespace Numen.Engine.UI;

/// <summary>A corner of a rectangle, the middle of an edge, or its centre.</summary>
public enum Anchor
{
    BottomLeft,
    Bottom,
    BottomRight,
    Left,
    Center,
    Right,
    TopLeft,
    Top,
    TopRight,
}
