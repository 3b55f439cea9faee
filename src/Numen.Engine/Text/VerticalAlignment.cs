namespace Numen.Engine.Text;

/// <summary>Where the lines sit between the top and the bottom of their box.</summary>
public enum VerticalAlignment
{
    Top,
    Middle,
    Bottom,
}
