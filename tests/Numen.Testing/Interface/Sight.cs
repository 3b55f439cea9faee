using Numen.Engine;
using Numen.Engine.Input;
using Numen.Engine.Scenes;
using Numen.Engine.UI;
using Numen.Engine.UI.Controls;

namespace Numen.Testing.Interface;

/// <summary>What a player can see of the interface, and reach.</summary>
internal static class Sight
{
    // The middle first; a backdrop is only free near its edges.
    private static readonly float[] Spots = [0.5f, 0.25f, 0.75f, 0.02f, 0.98f];

    public static Rect ScreenArea => new(Vector2.Zero, Screen.Size);

    /// <summary>The labels that would be drawn if they were on the screen.</summary>
    public static IEnumerable<Label> DrawnLabels() => Stage.FindAll<Label>().Where(label =>
        label is { Enabled: true, Alpha: > 0 } && !string.IsNullOrWhiteSpace(label.Text) && Canvas.Shows(label));

    public static IEnumerable<Label> Labels() => DrawnLabels().Where(label =>
        ClipsAbove(label).Select(clip => clip.RectTransform.ScreenRect).Append(ScreenArea).All(ScreenRectOf(label).Overlaps));

    public static IEnumerable<Clip> ClipsAbove(Node node) =>
        SelfAndAncestors(node).Select(above => above.Get<Clip>()).OfType<Clip>();

    /// <summary>The node that would take a click on this one.</summary>
    public static Node? ControlAt(Node node) =>
        SelfAndAncestors(node)
            .FirstOrDefault(above => above.Get<IPointerClickHandler>() != null || above.Get<IPointerDownHandler>() != null);

    public static bool IsEnabled(Node node) => ControlAt(node)?.Get<Control>()?.IsInteractable != false;

    public static Rect ScreenRectOf(Node node) => node.GetInParents<RectTransform>()!.ScreenRect;

    /// <summary>A screen point at which a click reaches the node, if there is one.</summary>
    public static Vector2? PointOn(Node node)
    {
        var rect = ScreenRectOf(node);
        var control = ControlAt(node);
        return Spots.SelectMany(x => Spots.Select(y => rect.Min + (rect.Size * new Vector2(x, y))))
            .Where(point => ScreenArea.Contains(point) && ScreenLayer.Pick(point).Node is { } hit && Reaches(hit))
            .Cast<Vector2?>()
            .FirstOrDefault();

        // A piece with no handler of its own may be a card that holds its button.
        bool Reaches(Node hit) => control == node ? ControlAt(hit) == node : hit.IsWithin(node) || hit == control;
    }

    private static IEnumerable<Node> SelfAndAncestors(Node node)
    {
        for (var above = node; above != null; above = above.Parent)
            yield return above;
    }
}
