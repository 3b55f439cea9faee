/*
 * Builds the window in which the altar fire is kindled. Flames and embers are particle views that
 * run by themselves; the animator state only fades in the light and grows the fire. It is
 * registered under the class's name, by which AfterShow plays it. The button and the dialog's own
 * closing both lead to Dismiss, which ends the use.
 */
using Numen.Engine.Animation;
using Numen.Engine.Graphics;

namespace Numen.Game.Abilities.Active.Popups;

public sealed partial class SacrificePopup
{
    private const float KindleSeconds = 1.2f;

    private static readonly ParticleStyle Flames = new()
    {
        Sprite = ParticleSprites.Flame,
        Rate = 46,
        InRealTime = true,
        Shape = EmissionShape.Box(110, 6),
        Lifetime = (0.7f, 1.2f),
        Size = (70, 120),
        Velocity = new Vector3(0, 90, 0),
        Gravity = new Vector3(0, 110, 0),
        Speed = (-40, -15),
        Color = new ColorGradient(Palette.Text, Palette.Gold, Palette.Fanatics, Palette.Fanatics),
        SizeOverLife = new AnimationCurve((0, 0.6f), (0.25f, 1), (1, 0.15f)),
    };

    /// <summary>
    /// Whatever is not listed here, such as colours, shape and gravity, follows Flames. Static
    /// fields are initialised in the order they are written, so this has to stay below Flames.
    /// </summary>
    private static readonly ParticleStyle Embers = Flames with
    {
        Sprite = ParticleSprites.Dot,
        Rate = 16,
        Lifetime = (1, 1.5f),
        Size = (7, 13),
        Scatter = 70,
    };

    private readonly Animator _anim = new() { InRealTime = true };

    protected override Node Build()
    {
        var light = Theme.Glow(Palette.Believers, 520);
        var fire = Theme.Box(new ParticleView(Flames), new ParticleView(Embers)).Anchored(Anchor.Center, 0, -10).Floating();
        Node.Add(_anim).State(nameof(SacrificePopup), KindleSeconds, t =>
        {
            light.Alpha = t;
            // OutBack carries the fire a little past full size before it settles, while the
            // light's opacity follows plain t and stays within 1.
            fire.Node.LocalScale = new Vector3(Ease.OutBack.Apply(t));
        });

        return Theme.Dialog(
                Theme.Title(nameof(ActiveAbilityType.Sacrifice)),
                Theme.Box(light, fire, Theme.Picture("Altar").Sized(620, 380).Floating()).Height(380),
                Theme.Body("SacrificeText"),
                Theme.Row(Theme.PrimaryButton("InterventionDone").OnClick(Dismiss)))
            .Width(940).ClosedBy(Dismiss);
    }
}
