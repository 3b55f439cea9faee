using Numen.Engine.Scenes;

namespace Numen.Engine.Graphics;

/// <summary>Something with a place in the world's drawing order. Among equals, what stands lower on the map is on top.</summary>
public abstract class Sortable : Component
{
    private static long _made;

    public SortingLayer Layer { get; set; } = SortingLayer.Objects;

    public int SortingOrder { get; set; }

    /// <summary>Breaks the last tie: what was made later is on top.</summary>
    internal long Serial { get; } = _made++;
}
