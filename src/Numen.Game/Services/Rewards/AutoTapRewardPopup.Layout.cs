/*
 * Builds the offer's dialog with three bubbles, and registers one animator state for each.
 * BurstBubbles sets the shared parameter to a bubble's number, which starts that bubble's state.
 */
using Numen.Engine.Animation;
using Numen.Game.Interface.Hud;
using SkiaSharp;

namespace Numen.Game.Services.Rewards;

public sealed partial class AutoTapRewardPopup
{
    private readonly Animator _bubbleAnimator = new();
    private readonly List<Node> _bubbles = [];
    private readonly List<Node> _particles = [];

    protected override Node Build() => Theme.Dialog(
            Theme.Title("AutoTapHeader"),
            Theme.Well(
                    Theme.Row(
                        Bubble("BubbleNewCountry", Palette.Believers),
                        Bubble("BubbleEnlightened", Palette.Enlightened),
                        Bubble("BubbleFanatic", Palette.Fanatics)).Spacing(50))
                .Padding(30).With(_bubbleAnimator),
            Theme.Body("AutoTapDescriptionTake"),
            Theme.Row(Theme.PrimaryButton("AutoTapTake").OnClick(GiveAutoTapper)))
        .Width(820).ClosedBy(Close);

    // It vanishes in sparks, and grows back at the end of its turn.
    private RectTransform Bubble(string sprite, SKColor color)
    {
        Node pin = Theme.Picture(sprite).Sized(140);
        Node burst = new ParticleView(HudPieces.Burst(color, 24, 300) with { PlayOnEnable = true }).Inactive();
        _bubbles.Add(pin);
        _particles.Add(burst);

        // The count is read after the bubble was added, so the numbers run from 1 to 3, just as
        // BurstBubbles draws them.
        _bubbleAnimator.When(Parameter, _bubbles.Count, sprite).State(sprite, 1.2f, progress =>
        {
            // The larger ramp wins: the bubble is gone by progress 0.125 and grows back from 0.75
            // to 1. At 0.5 the ramps are -3 and -1, clamped to 0.
            float shrinking = 1 - (progress * 8), growing = (progress * 4) - 3;
            pin.LocalScale = new Vector3(Mathematics.Clamp01(Math.Max(shrinking, growing)));
            // Switched off at the end, so that the next activation can play the burst again.
            burst.SetActive(progress < 1);
        });
        return Theme.Box(pin, burst).Sized(140);
    }
}
