using Numen.Engine.Scenes;

namespace Numen.Engine.UI;

/// <summary>Fades a whole branch of the interface, or keeps the pointer from it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>Off, the controls of the branch still stop the pointer but do nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Off, the pointer passes through the branch.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>The product of the alphas of all groups at and above a node.</summary>
    public static float OpacityOf(Node? node) =>
        node == null ? 1 : (node.Get<CanvasGroup>()?.Alpha ?? 1) * OpacityOf(node.Parent);

    internal static bool AllowInteraction(Node? node) =>
        node == null || (node.Get<CanvasGroup>()?.Interactable != false && AllowInteraction(node.Parent));
}
