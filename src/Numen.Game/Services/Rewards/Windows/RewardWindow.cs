/*
 * Runs the strip chest from the draw to the payout. AfterShow draws a reward, fills the slots and
 * starts Spin, which turns the strip, fades it out and unrolls the full scroll. The reward is
 * settled before the strip moves, so the spin only leads up to it. The take button then runs the
 * manager's action and closes the window.
 */
using Numen.Engine.Animation;
using Numen.Game.Core.Windows;

namespace Numen.Game.Services.Rewards.Windows;

/// <summary>The older way to open a chest: a strip of rewards spins, and stops on the one that was drawn.</summary>
public sealed partial class RewardWindow : BaseGameObject
{
    private const int WinningSlot = 3;
    private const float FadeSeconds = 1;

    private Routine? _spin;
    private Tween? _fade;

    public RewardWindowManager RewardManager { get; } = new();

    public float DistributionPenalty { get; init; }

    public float SpinDelay { get; init; } = 1;

    /// <summary>In units of the interface a second.</summary>
    public float SpinSpeed { get; init; } = 2100;

    public float SpinCount { get; init; } = 3;

    public override bool IsTimeBlocker => true;

    public override bool IsTimeBlockerForce => true;

    public override void Init()
    {
        base.Init();
        _fullScroll.OnClick += TakeReward;
        // Copied here because the manager is made by a property initializer, which runs before an
        // object initializer can set the penalty.
        RewardManager.DistributionPenalty = DistributionPenalty;
    }

    public override void AfterShow()
    {
        base.AfterShow();
        RewardManager.SetRandomRewardWithExceptions();
        UpdateVisual();

        // A fade left over from an earlier show would end by hiding the strip that Spin is about
        // to show.
        _fade?.Kill();
        _spin?.Stop();
        _spin = StartRoutine(Spin());
    }

    /// <summary>Replaces what was drawn; for the cheat buttons.</summary>
    public void SetAndUpdate(RewardType type)
    {
        // The spin is left alone: the slots keep their places and only their contents change.
        RewardManager.SetReward(type);
        UpdateVisual();
    }

    private void UpdateVisual()
    {
        var settings = RewardSlotSettings.Of(RewardManager.SelectedReward);
        _fullScroll.Init(settings, RewardManager);

        // Seven slots need six decoys. Each record is used once, and Dequeue throws if the file
        // has too few.
        Queue<RewardSlotSettings> decoys = new(RewardSlotSettings.All
            .Where(other => other != settings && other.RewardType != RewardType.None)
            .OrderBy(_ => Chance.Decor.Value));
        for (int i = 0; i < SimpleSlots.Count; i++)
            SimpleSlots[i].Init(i == WinningSlot ? settings : decoys.Dequeue(), RewardManager.TargetAbility);
    }

    private IEnumerable<Wait> Spin()
    {
        PutSlotsAtRest();
        _fullScroll.Node.SetActive(false);
        _canvasSimple.Node.SetActive(true);
        _canvasSimple.Alpha = 1;
        yield return Wait.RealSeconds(SpinDelay);

        // The two end slots, both out of sight, share a place on the loop. So whole turns end where they began.
        float left = RestOf(0), right = RestOf(SimpleSlots.Count - 1);
        // Slots 0 and 6 cross the left end together, so with the defaults wraps goes from 20 to 22
        // as the third turn ends, after 3 * 1680 = 5040 units or about 2.4 seconds. SpinSpeed must
        // be above zero for the count to get there.
        for (int wraps = 0; wraps <= (SpinCount * SimpleSlots.Count) - 1;)
        {
            for (int i = 0; i < SimpleSlots.Count; i++)
            {
                float pastLeft = SimpleSlots[i].X - (SpinSpeed * Time.RealDelta) - left;
                // Carries the overshoot over to the other end, which keeps the spacing: a slot 10
                // units past -840 goes to 830, not 840.
                SimpleSlots[i].X = (pastLeft <= 0 ? right : left) + pastLeft;
                wraps += pastLeft <= 0 ? 1 : 0;
            }

            yield return Wait.Frame;
        }

        PutSlotsAtRest();
        _fullScroll.Node.SetActive(true);
        _fade = Tween.Progress(Node, FadeSeconds, faded => _canvasSimple.Alpha = 1 - faded).InRealTime()
            .OnComplete(() => _canvasSimple.Node.SetActive(false));
        // Speed 0 holds the scroll at the start of its opening, still rolled up, while the strip
        // fades. Setting it back to 1 below lets it unroll.
        _animatorScroll.Speed = 0;
        _animatorScroll.Play(ScrollOpening);
        yield return Wait.RealSeconds(FadeSeconds);

        _animatorScroll.Speed = 1;
        _particleOpening.System.Play();
    }

    private void PutSlotsAtRest()
    {
        for (int i = 0; i < SimpleSlots.Count; i++)
            SimpleSlots[i].X = RestOf(i);
    }

    private void TakeReward()
    {
        RewardManager.ApplyAction?.Invoke();
        Close();
    }
}
