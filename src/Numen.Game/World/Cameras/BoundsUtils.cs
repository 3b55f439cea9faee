/*
 * Gathers the boxes of a node's renderers and colliders into a list, then merges them into one.
 * The overloads for several nodes reuse the one for a single node, where null adds no boxes.
 */
using Numen.Engine.Graphics;

namespace Numen.Game.World.Cameras;

/// <summary>Measures the room that nodes take up in the world, by their renderers and colliders.</summary>
public static class BoundsUtils
{
    /// <summary>
    /// Boxes without size are dropped, as they would stretch the merged box to wherever they lie.
    /// </summary>
    public static List<Bounds> GetBoundsList(Node? node) => node == null ? [] :
    [
        .. node.GetAllInChildren<Renderer>().Select(renderer => renderer.Bounds)
            .Concat(node.GetAllInChildren<Collider>().Select(collider => collider.Bounds))
            .Where(bounds => bounds.Size != Vector3.Zero),
    ];

    public static List<Bounds> GetBoundsList(IEnumerable<Node?> nodes) => [.. nodes.SelectMany(GetBoundsList)];

    /// <summary>
    /// `Aggregate` without a seed throws on an empty list, hence the default box.
    /// </summary>
    public static Bounds GetBoundsEncapsulate(IReadOnlyList<Bounds> boxes) =>
        boxes.Count == 0 ? default : boxes.Aggregate((all, next) => all.Encapsulate(next));

    public static Bounds GetBounds(Node? node) => GetBoundsEncapsulate(GetBoundsList(node));

    public static Bounds GetBounds(IEnumerable<Node?> nodes) => GetBoundsEncapsulate(GetBoundsList(nodes));

    public static bool IsEmptyObject(Node? node) => GetBoundsList(node).Count == 0;
}
