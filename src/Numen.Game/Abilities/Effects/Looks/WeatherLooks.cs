/*
 * Builds three scenes under a cloud, each on the node of a new EffectObject. Storm and GoldenRain
 * vary the same Rain style and share the Gathering animator, which pops the cloud in and then lets
 * it drift in a loop. Thunderbolt has a pose of its own that plays once, timed from Strike.
 */
using Numen.Engine.Animation;
using Numen.Engine.Graphics;
using SkiaSharp;
using static Numen.Game.Abilities.Effects.Looks.Motion;
using static Numen.Game.Abilities.Effects.Looks.Props;

namespace Numen.Game.Abilities.Effects.Looks;

/// <summary>What falls from the sky: the storms of Wrath, the golden rain of Abundance, and the Thunderbolt.</summary>
public static class WeatherLooks
{
    private const float CloudHeight = 6;

    public static Node Storm()
    {
        var cloud = Picture("StormCloud", 9);
        // At 11 units a second for 0.45 to 0.6 s, a drop falls 5 to 6.6 units, about the height of
        // its emitter above the ground. It drifts left by 1.1 to 1.5 meanwhile, which the
        // emitter's shift of 0.6 to the right roughly balances.
        var rain = new ParticleSystem(Rain with { Rate = 55, Velocity = new Vector3(-2.5f, -11, 0) });
        var lightning = new ParticleSystem(new ParticleStyle
        {
            Sprite = Art("Bolt"),
            Rate = 1.8f,
            Shape = EmissionShape.Box(5, 0.5f),
            Lifetime = (0.3f, 0.45f),
            Size = (2.7f, 3.1f),
            Rotation = (-16, 16),
            OpacityOverLife = new AnimationCurve((0, 1), (0.25f, 1), (0.4f, 0.3f), (0.55f, 1), (1, 0)),
        });

        return new EffectObject { Vfx = [rain, lightning] }.Node
            .Staging(SortingLayer.Effects, Shadow(14), rain.Placed(0.6f, CloudHeight - 1), lightning.Placed(0, 2.6f), cloud)
            .With(Gathering(cloud));
    }

    public static Node GoldenRain()
    {
        var sun = Picture("Sun", 5.4f).Placed(1.6f, CloudHeight + 1.2f);
        var cloud = Picture("GoldenCloud", 6.8f);
        // With speed and gravity both at 2.5, a drop falls about 4.3 units in 1.1 s and 6 in 1.4
        // s, so these lifetimes end near the ground, 5 units below.
        var drops = new ParticleSystem(Rain with
        {
            Sprite = Art("GoldenDrop"),
            Rate = 16,
            Stretched = false,
            Shape = EmissionShape.Box(4.5f, 0.5f),
            Lifetime = (1.1f, 1.4f),
            Size = (0.55f, 0.8f),
            Velocity = new Vector3(0, -2.5f, 0),
            Gravity = new Vector3(0, -2.5f, 0),
        });
        var wheat = new ParticleSystem(new ParticleStyle
        {
            Sprite = Art("Wheat"),
            Rate = 3,
            Shape = EmissionShape.Box(6, 1.8f),
            Lifetime = (2.5f, 3.5f),
            Size = (1.1f, 1.5f),
            Rotation = (-12, 12),
            SizeOverLife = new AnimationCurve((0, 0), (0.3f, 1)),
        });

        // The sun copies the cloud's scale and so pops in with it. It turns 30 degrees in each
        // loop, which joins without a jump only for a picture that looks the same after a twelfth
        // of a circle.
        return new EffectObject { Vfx = [drops, wheat] }.Node
            .Staging(
                SortingLayer.Effects, Patch(Hues.Laurel.WithOpacity(0.7f), 12), wheat,
                drops.Placed(0, CloudHeight - 1), sun, cloud)
            .With(Gathering(cloud, turns => sun.Turned(-30 * turns).Scaled(cloud.Node.LocalScale.X)));
    }

    public static Node Thunderbolt()
    {
        const float Strike = 0.35f, Height = 15;

        var scorch = Picture("Scorch", 6.5f);
        var gloom = Light(Hues.Night.WithOpacity(0.8f), 42).Placed(0, 7);
        var wave = Ripple(Hues.Lightning, 24);
        var flash = Light(Hues.Lightning, 18);
        // The pose mirrors the bolt only while its stroke number is 1: the first stroke lasts from
        // 0.35 to about 0.61 s, the mirrored one to about 0.87 s, and the third from there on.
        var bolt = Figure("Bolt", Height + 1);
        var cloud = Picture("StormCloud", 16).Placed(0, Height + 0.5f);
        var sparks = new ParticleSystem(new ParticleStyle
        {
            Sprite = ParticleSprites.Streak,
            Burst = 40,
            Delay = Strike,
            Stretched = true,
            Lifetime = (0.5f, 1.1f),
            Size = (1.2f, 2.4f),
            Speed = (4, 14),
            Velocity = new Vector3(0, 7, 0),
            Gravity = new Vector3(0, -12, 0),
            Drag = 1.5f,
            Color = new ColorGradient(SKColors.White, Hues.Lightning, Hues.Lava),
            OpacityOverLife = FadeAway,
        });

        return new EffectObject().Node
            .Staging(SortingLayer.Objects, gloom, scorch, wave, flash, bolt, sparks, cloud)
            .With(Acting(EffectObject.Play, 2, s =>
            {
                float storm = Settle(s, 0, Strike) - Phase(s, 1.4f, 2);
                cloud.Scaled(0.6f + 0.4f * Settle(s, 0, Strike)).Opacity = gloom.Opacity = storm;

                // Three strokes down the same channel, each forked the other way.
                bolt.Scaled((int)(Phase(s, Strike, 1.1f) * 2.9f) == 1 ? -1 : 1, 1);
                // After the strike the light flickers between 0.7 and 1, nine times a second, and
                // fades from 1 to 1.4 s.
                bolt.Opacity = flash.Opacity = s < Strike ? 0 : (0.85f + 0.15f * Wave(9 * s)) * (1 - Phase(s, 1, 1.4f));
                wave.Spread(Phase(s, Strike, 1.3f));
                // Nothing subtracts from this phase, so the scorch stays after the cloud and the
                // bolt have gone.
                scorch.Opacity = Phase(s, Strike, 0.6f);
            }));
    }

    /// <summary>
    /// Rate and Velocity are left to the caller, and both users of this style set them.
    /// </summary>
    private static ParticleStyle Rain => new()
    {
        Sprite = Art("Raindrop"),
        Stretched = true,
        Shape = EmissionShape.Box(7, 0.6f),
        Lifetime = (0.45f, 0.6f),
        Size = (1, 1.5f),
    };

    private static Animator Gathering(SpriteRenderer cloud, Action<float>? also = null) => Acting(
        EffectObject.Play,
        1,
        s => cloud.Scaled(Pop(s, 0, 0.8f)),
        loopSeconds: 5,
        turns =>
        {
            // The place is set only here. Acting runs this under the entry too, with turns from
            // -0.2 to 0, so the cloud is already at its height while it pops in. Both waves repeat
            // after a whole turn, as the loop requires.
            cloud.Placed(0.35f * Wave(turns), CloudHeight + 0.15f * Wave(2 * turns));
            also?.Invoke(turns);
        });
}
