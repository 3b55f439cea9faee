using Numen.Engine.Scenes;

namespace Numen.Engine.Graphics;

/// <summary>
/// Makes everything on and below its node sort and fade as one. Within the group only the sorting orders count,
/// and then the order in which the parts were made. Of nested groups, the outermost decides the place.
/// </summary>
public sealed class SortingGroup : Sortable
{
    public float Opacity { get; set; } = 1;

    internal static float OpacityOf(Node? node)
    {
        float opacity = 1;
        for (; node != null; node = node.Parent)
            opacity *= node.Get<SortingGroup>()?.Opacity ?? 1;
        return Math.Min(opacity, 1);
    }

    internal static SortingGroup? Outermost(Node? node) =>
        node == null ? null : Outermost(node.Parent) ?? node.Get<SortingGroup>();
}
