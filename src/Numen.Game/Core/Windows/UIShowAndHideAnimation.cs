/*
 * Runs a notice's whole visit from one call to Show, as a single real-time sequence on the node's
 * CanvasGroup. With the default durations it lasts 0.5 + 1.5 + 2 = 4 seconds.
 */
using Numen.Engine.Animation;

namespace Numen.Game.Core.Windows;

/// <summary>A notice that fades in, stays a while, fades out and switches its node off.</summary>
public sealed class UIShowAndHideAnimation : UIBaseAnimation
{
    private Tween? _sequence;

    public float DurationShow { get; init; } = 0.5f;

    public float Duration { get; init; } = 1.5f;

    public float DurationHide { get; init; } = 2;

    public override void Show()
    {
        // Ends a sequence that is still running, so that two of them do not drive the same alpha.
        Hide();
        var group = Node.GetOrAdd<CanvasGroup>();
        group.Alpha = 0;
        Node.SetActive(true);

        Tween Fade(float end, float seconds) =>
            Tween.To(Node, () => group.Alpha, alpha => group.Alpha = alpha, end, seconds).WithEase(Ease.Linear);

        _sequence = Tween.Sequence(Node)
            .Append(Fade(1, DurationShow))
            .AppendInterval(Duration)
            .Append(Fade(0, DurationHide))
            .InRealTime()
            .OnComplete(() => Node.SetActive(false));
    }

    public override void Hide() => _sequence?.Kill();
}
