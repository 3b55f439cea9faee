/*
 * Bursts a random bubble every 1.5 seconds for as long as the popup is shown. AfterShow starts the
 * endless routine and AfterHide stops it; taking the offer goes through AutoTapController.
 */
using Numen.Game.Core.Windows;

namespace Numen.Game.Services.Rewards;

/// <summary>The offer of the auto-tapper, with a picture of bubbles that burst by themselves.</summary>
public sealed partial class AutoTapRewardPopup : BaseGameObject
{
    private const string Parameter = "value";
    private const float SecondsPerBubble = 1.5f;

    private Routine? _bubbleAnimation;
    private int _prevDigit;

    public override bool IsPopUp => true;

    public override bool IsTimeBlocker => true;

    public override bool IsTimeBlockerForce => true;

    public override void AfterShow()
    {
        base.AfterShow();
        // Without this, showing the popup again before it was hidden would leave two routines
        // driving one animator.
        _bubbleAnimation?.Stop();
        _bubbleAnimation = StartRoutine(BurstBubbles());
    }

    public override void AfterHide()
    {
        base.AfterHide();
        _bubbleAnimation?.Stop();
        // The routine may stop in the middle of a burst, so the picture is restored for the next
        // show.
        _bubbles.ForEach(bubble => bubble.LocalScale = Vector3.One);
        _particles.ForEach(burst => burst.SetActive(false));
    }

    public void GiveAutoTapper()
    {
        AutoTapController.Instance.EnableAutoTap();
        Close();
    }

    private IEnumerable<Wait> BurstBubbles()
    {
        while (true)
        {
            int digit;
            // Draws again until the number differs from the last one, which needs at least two
            // bubbles to end.
            do
                digit = Chance.Decor.Range(1, _bubbles.Count + 1);
            while (digit == _prevDigit);

            _bubbleAnimator.SetInteger(Parameter, _prevDigit = digit);
            yield return Wait.Seconds(SecondsPerBubble);
        }
    }
}
