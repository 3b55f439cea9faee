/*
 * Builds the window in which a cake shivers, snaps in two and gives up its spirits and its
 * fortune. One animator state moves the halves, the spirits and the parchment from the same t,
 * while the crumbs keep time by a delay of their own. InitPopup plays that state and sets the
 * text.
 */
using Numen.Engine.Animation;
using Numen.Engine.Graphics;
using Numen.Game.Abilities.Effects.Looks;

namespace Numen.Game.Abilities.Active.Popups;

public sealed partial class CookiePopup
{
    /// <summary>
    /// Snap is the share of the animation at which the cake breaks: 0.35 of 1.4 seconds, or 0.49
    /// seconds in. The crumbs' delay is worked out from both, so they burst at the break even if
    /// either is changed.
    /// </summary>
    private const float CrushSeconds = 1.4f, Snap = 0.35f;

    private static readonly ParticleStyle Crumbs = new()
    {
        Sprite = ParticleSprites.Spark,
        Burst = 36,
        Delay = CrushSeconds * Snap,
        InRealTime = true,
        Lifetime = (0.6f, 1.3f),
        Size = (14, 34),
        Speed = (120, 520),
        Drag = 2.2f,
        Gravity = new Vector3(0, -160, 0),
        Color = Palette.Gold,
    };

    private readonly Label _text = Theme.Body().Ink();
    private readonly Animator _anim = new() { InRealTime = true };

    protected override Node Build()
    {
        var left = Theme.Picture("CookieLeft").Sized(300, 260).Floating();
        var right = Theme.Picture("CookieRight").Sized(300, 260).Floating();
        var spirits = Theme.Picture("LuckySpirits").Sized(660, 300).Floating();
        // Fades the parchment and its text as one.
        var fortune = new CanvasGroup();

        Node.Add(_anim).State(Crush, CrushSeconds, t =>
        {
            float apart = Ease.OutBack.Apply(Motion.Phase(t, Snap, 0.7f));
            // The cake trembles by up to 4 either way, about five swings, and stops dead at the
            // break.
            float shiver = t < Snap ? 4 * MathF.Sin(t * 90) : 0;
            left.RectTransform.AnchoredPosition = new Vector2(-60 * apart, -50);
            right.RectTransform.AnchoredPosition = new Vector2(60 * apart, -50);
            (left.Node.LocalAngle, right.Node.LocalAngle) = (shiver + 16 * apart, shiver - 16 * apart);
            // Opacity takes the plain phase and not apart, whose OutBack ease overshoots 1.
            spirits.Alpha = fortune.Alpha = Motion.Phase(t, Snap, 0.8f);
            spirits.Node.LocalScale = new Vector3(float.Lerp(0.3f, 1, apart));
        });

        return Theme.Dialog(
                Theme.Title(nameof(ActiveAbilityType.SevenGodsOfLuck)),
                Theme.Box(Theme.Glow(Palette.Gold, 460), spirits, left, right, new ParticleView(Crumbs).Floating()).Height(310),
                Theme.Parchment(_text).With(fortune),
                Theme.Row(Theme.PrimaryButton("InterventionDone").OnClick(Dismiss)))
            .Width(820).ClosedBy(Dismiss);
    }
}
