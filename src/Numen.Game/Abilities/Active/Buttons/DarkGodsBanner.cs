/*
 * Builds a dimmed overlay with a glow, the god's picture and a title. It starts inactive, and the
 * caller gets the show-and-hide component that is added to its root node.
 */
using Numen.Engine.Animation;
using Numen.Game.Core.Windows;

namespace Numen.Game.Abilities.Active.Buttons;

/// <summary>The apparition that looms over the HUD when the dark gods are called. Clicks go straight through it.</summary>
public static class DarkGodsBanner
{
    private const float LoomSeconds = 4;

    public static UIShowAndHideAnimation Build()
    {
        var god = Theme.Picture("DarkGod").Sized(900, 640).Anchored(Anchor.Center, 0, 70);
        // The god grows from 0.8 to 1.1 of its size, quickly at first: halfway through, the cubic
        // ease stands at 0.875 and the scale at about 1.06.
        var looming = new Animator { DefaultState = "Loom", InRealTime = true }
            .State("Loom", LoomSeconds, t => god.Node.LocalScale = new Vector3(float.Lerp(0.8f, 1.1f, Ease.OutCubic.Apply(t))));

        return Theme.Box(
                Theme.Image(Skins.Dimmer).Stretch(),
                Theme.Glow(Palette.Fanatics, 1500),
                god,
                Theme.Title("DarkGodsAppearBanner").Outlined().Anchored(Anchor.Center, 0, -310))
            .Named(nameof(DarkGodsBanner)).Stretch().With(looming).Inactive()
            .Node.Add(new UIShowAndHideAnimation());
    }
}
