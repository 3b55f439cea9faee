/*
 * Moves the parts of the look with three animators, which BuildMotion sets up. _animator poses the
 * body and the lock at the pace given by SetTickLength, _rewardAnimator lifts the number and the
 * prize, and a decorative loop idles. Appear must undo what the last use left behind, as the look
 * returns from the pool with its collider off and perhaps its lock dropped.
 */
using Numen.Engine.Animation;

namespace Numen.Game.World.Bubbles.Looks;

// Coming and going keep pace with the years. Idling and the rising reward keep their own time, to stay readable at any speed.
public sealed partial class BubbleLook
{
    private const string AnimationSpeedMultiplier = nameof(AnimationSpeedMultiplier);
    private const float IdleSeconds = 12;
    /// <summary>
    /// Whole numbers, so that the loop closes without a jump: in 12 seconds the head bobs every 2
    /// seconds and a ripple starts every 1.5.
    /// </summary>
    private const int BobsPerIdle = 6;
    private const int RipplesPerIdle = 8;

    private static readonly Vector3 LockPlace = new(0.4f, -0.34f, 0);
    private static readonly AnimationCurve Pop = new((0, 1), (0.35f, 1.3f), (1, 0.2f));
    private static readonly AnimationCurve RewardOpacity = new((0, 0), (0.12f, 1), (0.7f, 1), (1, 0));

    private readonly Animator _animator = new() { SpeedParameter = AnimationSpeedMultiplier };
    private readonly Animator _rewardAnimator = new();
    private float _idlePhase;

    /// <summary>
    /// State lengths thus count in ticks: with a tick of 2 seconds the speed is 0.5, and the 0.35
    /// of Appear takes 0.7 seconds. The length must be above zero.
    /// </summary>
    public void SetTickLength(float seconds) => _animator.SetFloat(AnimationSpeedMultiplier, 1 / seconds);

    public void Appear()
    {
        // A random phase keeps bubbles from bobbing in step.
        _idlePhase = Chance.Decor.Value;
        _collider.Enabled = true;
        _reward.SetActive(false);
        PoseLock(0);
        _animator.Play("Appear");
    }

    public void Disappear()
    {
        _collider.Enabled = false;
        _burst.Play();
        _animator.Play("Disappear");
        _reward.SetActive(true);
        _rewardAnimator.Play("Rise");
    }

    public void RemoveLock() => _animator.Play("RemoveLock");

    private void BuildMotion() => Node.With(
        _animator
            .State("Appear", 0.35f, t => PoseBody(Ease.OutBack.Apply(t), 3 * t))
            .State("Disappear", 0.3f, t => PoseBody(Pop.Evaluate(t), 2 - 2 * t))
            .State("RemoveLock", 0.9f, PoseLock),
        _rewardAnimator.State("Rise", 1, PoseReward),
        new Animator { DefaultState = "Idle", IsDecoration = true }.Loop("Idle", IdleSeconds, t => PoseIdle(t + _idlePhase)));

    /// <summary>
    /// Callers pass opacities above 1, which are cut here: 3 * t is full after a third of Appear,
    /// and 2 - 2 * t stays full for the first half of Disappear.
    /// </summary>
    private void PoseBody(float scale, float opacity) => (_body.LocalScale, _fading.Opacity) = (new(scale), Math.Min(1, opacity));

    private void PoseIdle(float turns)
    {
        float bob = MathF.Sin(MathF.Tau * BobsPerIdle * turns);
        // The offset runs from 0 to 0.08 and is never negative, so a pin's point does not dip
        // below its place on the map.
        _head.LocalPosition = new(0, HeadHeight + 0.04f * (1 + bob), 0);
        _halo.Opacity = 0.6f + 0.2f * bob;
        _aura.Node.LocalAngle = -360 * turns;

        float ripple = RipplesPerIdle * turns % 1;
        _ripple.Size = 0.2f + 1.7f * ripple;
        // The ripple lies outside the body, so the body's fade does not reach it and must be
        // multiplied in.
        _ripple.Opacity = style.Beckons ? (1 - ripple) * _fading.Opacity : 0;
    }

    private void PoseReward(float t)
    {
        _reward.LocalPosition = new(0, HeadHeight + 0.9f * Ease.OutCubic.Apply(t), 0);
        _number.Opacity = _prize.Opacity = RewardOpacity.Evaluate(t);
    }

    // The lock rattles, and then drops.
    private void PoseLock(float t)
    {
        // Fall runs from 0 at t = 0.45 to 1 at the end, damping the rattle as it grows. Halfway,
        // at t = 0.725, the lock has dropped by 0.225 and its opacity is 0.75.
        float fall = Mathematics.InverseLerp(0.45f, 1, t);
        _lock.Node.LocalAngle = 22 * MathF.Sin(MathF.Tau * 4 * t) * (1 - fall) - 70 * fall;
        _lock.Node.LocalPosition = LockPlace + new Vector3(0.3f * fall, -0.9f * fall * fall, 0);
        _lock.Opacity = 1 - fall * fall;
    }
}
