using Numen.Engine.Animation;

namespace Numen.Game.Interface.Widgets;

/// <summary>An item of a carousel that is not drawn while it is off the screen, and fades in when it returns.</summary>
public sealed class CustomScrollObjectToCull(Canvas canvas, CanvasGroup canvasGroup, Node transform)
{
    private const float FadeSeconds = 0.1f;

    private Tween? _tweener;

    /// <summary>Gives the item the canvas and the group that it needs.</summary>
    public CustomScrollObjectToCull(Node item) : this(item.Rect.Node.GetOrAdd<Canvas>(), item.GetOrAdd<CanvasGroup>(), item)
    {
    }

    public Node Transform => transform;

    public void SetActive(bool value)
    {
        Kill();
        canvas.Enabled = value;
        if (!value)
            return;

        canvasGroup.Alpha = 0;
        _tweener = Tween.Progress(transform, FadeSeconds, alpha => canvasGroup.Alpha = alpha).WithEase(Ease.Linear).InRealTime();
    }

    public void Kill()
    {
        _tweener?.Kill();
        _tweener = null;
    }
}
