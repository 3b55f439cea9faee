/*
 * Builds the volcano's node, whose animator raises the mountain, shakes it and sinks it within 3
 * s. Lava, ash and the ripple wait for Eruption, when the mountain has reached its full height, so
 * that constant ties particles and pose together.
 */
using Numen.Engine.Graphics;
using SkiaSharp;
using static Numen.Game.Abilities.Effects.Looks.Motion;
using static Numen.Game.Abilities.Effects.Looks.Props;

namespace Numen.Game.Abilities.Effects.Looks;

/// <summary>A mountain that breaks out of the ground during the Eclipse, erupts, and sinks again.</summary>
public static class VolcanoLook
{
    private const float Eruption = 0.45f, CraterHeight = 7.2f;

    public static Node Build()
    {
        var glow = Patch(Hues.Lava, 20);
        var wave = Ripple(Hues.Sunlight, 26);
        var mountain = Figure("Volcano", 13);
        // Emission ends at 1.65 s and a drop lives at most 1.3 s, so the last is gone by 2.95 s,
        // just before the mountain is.
        var lava = new ParticleStyle
        {
            Sprite = ParticleSprites.Dot,
            Burst = 24,
            Rate = 30,
            Delay = Eruption,
            Duration = 1.2f,
            Lifetime = (0.9f, 1.3f),
            Size = (0.6f, 1.3f),
            Velocity = new Vector3(0, 12, 0),
            Scatter = 7,
            Gravity = new Vector3(0, -22, 0),
            Color = new ColorGradient(SKColors.White, Hues.Sunlight, Hues.Lava),
            OpacityOverLife = FadeAway,
        };
        // Delay, Duration, Lifetime and the fade are taken over from the lava, so a change to them
        // there also changes the ash.
        var ash = lava with
        {
            Sprite = ParticleSprites.Puff,
            Burst = 3,
            Rate = 14,
            Size = (5, 8),
            Velocity = new Vector3(1, 7, 0),
            Scatter = 2.5f,
            Gravity = default,
            Rotation = (0, 360),
            Color = Hues.Smoke,
            SizeOverLife = Billow,
        };

        return new Node("Volcano")
            .Staging(
                SortingLayer.Effects, glow, wave, new ParticleSystem(ash).Placed(0, CraterHeight + 1), mountain,
                new ParticleSystem(lava).Placed(0, CraterHeight), Dust(Hues.Earth, 7))
            .With(Acting("Erupt", 3, s =>
            {
                glow.Opacity = Settle(s, 0, Eruption) - Phase(s, 2.4f, 3);
                // Only the height is scaled, and the figure's pivot lies near its foot, so the
                // mountain grows out of the ground instead of from its middle.
                mountain.Scaled(1, Pop(s, 0, Eruption) - Phase(s, 2.5f, 3)).Placed(0.12f * Wave(11 * s), 0);
                wave.Spread(Phase(s, Eruption, 1.6f));
            }));
    }
}
