/*
 * Checks how an animator turns passing time into poses and moves between its states. The
 * constructor shows one animator whose states write their latest pose into a shared dictionary;
 * the tests drive it with calls and frames of chosen length, then read the poses back. Curves are
 * tested on their own.
 */
using Numen.Engine.Animation;

namespace Numen.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    private readonly Animator _animator;
    private readonly HeadlessHost _host;
    private readonly Dictionary<string, float> _poses = [];

    public AnimatorTests()
    {
        _animator = new Animator { SpeedParameter = "Pace", DefaultState = "Idle" }
            .State("Appear", 1, t => _poses["Appear"] = t, next: "Idle")
            .State("Disappear", 1, t => _poses["Disappear"] = t)
            .Loop("Idle", 2, t => _poses["Idle"] = t)
            .When("Number", 3, "Disappear");
        _host = HeadlessHost.Show(_animator);
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_state_shows_at_once_reaches_its_last_pose_and_hands_over_to_a_loop()
    {
        _animator.Play("Appear");
        Assert.Equal(0, _poses["Appear"]);

        _host.Frame(1.25f);
        Assert.Equal((1, "Idle"), (_poses["Appear"], _animator.CurrentState));
        // The 0.25 seconds left over from Appear are not carried along: 4.5 seconds are 2.25
        // rounds of the 2-second loop, hence 0.25.
        _host.Frame(4.5f);
        Assert.Equal(0.25f, _poses["Idle"]);
    }

    [Theory]
    [InlineData(1, 2, 0.5f)]
    [InlineData(0.5f, 1, 0.125f)]
    [InlineData(0, 2, 0)]
    public void Speed_and_its_parameter_multiply(float speed, float pace, float expected)
    {
        _animator.Speed = speed;
        _animator.SetFloat("Pace", pace);
        _animator.Play("Appear");
        _host.Frame(0.25f);

        Assert.Equal(expected, _poses["Appear"]);
    }

    [Fact]
    public void An_integer_plays_its_state_when_it_changes_and_is_forgotten_while_switched_off()
    {
        _animator.SetInteger("Number", 3);
        _host.Frame(0.5f);
        // The same number again must not restart the state, so the pose stays at 0.5. After the
        // switch-off below, it counts as a change once more.
        _animator.SetInteger("Number", 3);
        Assert.Equal(0.5f, _poses["Disappear"]);

        _animator.Node.SetActive(false);
        _animator.Node.SetActive(true);
        Assert.Equal("Idle", _animator.CurrentState);
        _animator.SetInteger("Number", 3);
        Assert.Equal(("Disappear", 0), (_animator.CurrentState, _poses["Disappear"]));
    }

    [Fact]
    public void A_curve_meets_its_keys_without_overshooting_them()
    {
        var curve = new AnimationCurve((0, 0), (0.1f, 1), (0.7f, 1), (1, 0.2f));

        // Beyond its ends the curve holds the value of the nearest key, so -1 gives 0 and 2 gives
        // 0.2.
        Assert.Equal([0, 1, 1, 0.2f], new[] { -1, 0.1f, 0.4f, 2 }.Select(curve.Evaluate));
        Assert.All(Enumerable.Range(0, 100), i => Assert.InRange(curve.Evaluate(i / 100f), 0, 1));
        Assert.Equal(0.3f, new AnimationCurve((0, 0), (1, 1)).Evaluate(0.3f), 5);
    }
}
