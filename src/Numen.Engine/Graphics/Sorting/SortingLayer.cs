namespace Numen.Engine.Graphics;

/// <summary>The storeys of the world, from the lowest to the highest. A sorting order only counts within one.</summary>
public enum SortingLayer
{
    Ground,
    Regions,
    Surface,
    Objects,
    Effects,
    Markers,
}
