using Numen.Engine.Animation;

namespace Numen.Game.Core.Windows;

/// <summary>Fades its node in. There is no fading out: a hidden window is gone at once.</summary>
public sealed class UIFadeAnimation : UIBaseAnimation
{
    private Tween? _tween;

    public float Duration { get; init; } = 0.5f;

    public override void Show()
    {
        Kill(complete: false);
        var group = Node.GetOrAdd<CanvasGroup>();
        group.Alpha = 0;
        _tween = Tween.Progress(Node, Duration, alpha => group.Alpha = alpha).WithEase(Ease.Linear).InRealTime();
    }

    public override void Hide() => Kill(complete: false);

    public override void Kill(bool complete) => _tween?.Kill(complete);
}
