namespace Numen.Engine;

/// <summary>Whether the screen is wider than it is high.</summary>
public enum ScreenOrientation
{
    Landscape,
    Portrait,
}
