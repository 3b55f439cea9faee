using Numen.Engine.Scenes;

namespace Numen.Engine.Animation;

/// <summary>Tweens on one time line, played once.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(float At, Tween Tween)> _steps = [];
    private float _duration;

    internal TweenSequence(Node? node) : base(node)
    {
    }

    public override float Duration => _duration;

    public TweenSequence Insert(float at, Tween tween)
    {
        tween.IsInSequence = true;
        _steps.Insert(_steps.FindLastIndex(step => step.At <= at) + 1, (at, tween));
        _duration = Math.Max(_duration, at + tween.Duration);
        return this;
    }

    public TweenSequence Append(Tween tween) => Insert(_duration, tween);

    public TweenSequence AppendInterval(float seconds)
    {
        _duration += seconds;
        return this;
    }

    private protected override void Show(float time)
    {
        foreach (var (at, tween) in _steps)
        {
            // At the very end, rounding must not leave a step a hair short of its own.
            if (IsActive && time >= at)
                tween.Seek(time >= _duration ? tween.Duration : time - at);
        }
    }
}
