/*
 * Builds two timed scenes, figures circling a fire and a dagger striking an edict, each on the
 * node of a new EffectObject. Both methods make their pieces, stage them, and hand an animator a
 * pose that captures them. A pose follows from the seconds s alone, so nothing is carried over
 * between frames. Particles are not posed, so their delays and durations have to agree with the
 * times in the pose.
 */
using Numen.Engine.Animation;
using Numen.Engine.Graphics;
using static Numen.Game.Abilities.Effects.Looks.Motion;
using static Numen.Game.Abilities.Effects.Looks.Props;

namespace Numen.Game.Abilities.Effects.Looks;

/// <summary>What the sect does by night: it gathers, and it silences.</summary>
public static class SectLooks
{
    private const int Brethren = 8;

    /// <summary>Hooded figures close in on a fire and circle it. When they have gone, their candles stay.</summary>
    public static Node Gathering()
    {
        const float Seconds = 6.5f, Radius = 4.2f;

        var night = Light(Hues.Night, 24).Placed(0, 1);
        var candles = Picture("Candles", 4.5f).Placed(0, 0.6f);
        var firelight = Patch(Hues.Amber, 11);
        var fire = new ParticleSystem(new ParticleStyle
        {
            Sprite = ParticleSprites.Flame,
            Rate = 22,
            Duration = Seconds - 1.5f,
            Shape = EmissionShape.Box(0.8f, 0.2f),
            Lifetime = (0.6f, 1),
            Size = (1.8f, 2.8f),
            Velocity = new Vector3(0, 3.4f, 0),
            Color = new ColorGradient(Palette.Gold, Hues.Amber, Hues.Lava, Hues.Void),
            SizeOverLife = Shrink,
        });
        // The array matters: the stage and the pose must hold the same eight figures, and a bare
        // query would make new ones each time it was read.
        var brethren = Enumerable.Range(0, Brethren).Select(_ => Figure("Hooded", 3.8f)).ToArray();

        return new EffectObject().Node
            .Staging(
                SortingLayer.Objects, [night, firelight, candles, fire.Placed(0, 1), .. brethren.Select(brother => brother.Node)])
            .With(Acting(EffectObject.Play, Seconds, s =>
            {
                float present = Phase(s, 0, 0.7f) - Phase(s, Seconds - 1.2f, Seconds);
                night.Opacity = firelight.Opacity = present;
                candles.Opacity = Phase(s, 0, 0.7f);
                for (int i = 0; i < Brethren; i++)
                {
                    // A whole circle takes 14 s, so the figures walk less than half of one in 6.5
                    // s. Their distance shrinks from 1.9 radii (7.98) to one (4.2) as they appear,
                    // and widens again as they leave.
                    var place = Around((float)i / Brethren + s / 14) * Radius * (1.9f - 0.9f * Ease.OutQuad.Apply(present));
                    brethren[i].Placed(place.X, place.Y).Scaled(place.X > 0 ? -1 : 1, 1 + 0.05f * Wave(s)).Opacity = present;

                    // Those on the far side stand behind the fire, and the near ones before it.
                    brethren[i].SortingOrder = (int)(-10 * place.Y);
                }

                (night.SortingOrder, firelight.SortingOrder, candles.SortingOrder, fire.SortingOrder) = (-100, -99, 0, 0);
            }));
    }

    /// <summary>A dagger pins the troublesome edict to the ground, and the ravens scatter.</summary>
    public static Node Killing()
    {
        const float Stab = 0.75f;

        var night = Light(Hues.Smoke, 22).Placed(0, 2);
        var edict = Picture("Edict", 7);
        var stain = Patch(Hues.Blood, 6);
        var wave = Ripple(Hues.Blood, 20);
        var dagger = Figure("Dagger", 7.5f);
        var ravens = new ParticleSystem(new ParticleStyle
        {
            Sprite = Art("Raven"),
            Burst = 9,
            Delay = Stab,
            Lifetime = (1.5f, 2.1f),
            Size = (2, 3),
            Velocity = new Vector3(0, 3.5f, 0),
            Speed = (3, 6),
            Shape = EmissionShape.Box(4, 1.5f),
            Scatter = 2,
            Rotation = (-25, 25),
        });

        return new EffectObject().Node
            .Staging(SortingLayer.Effects, night, wave, edict, stain, ravens, dagger)
            .With(Acting(EffectObject.Play, 3, s =>
            {
                float present = Phase(s, 0, 0.25f) - Phase(s, 2.4f, 3);
                // The dagger is drawn back from 4 to 6 units until 0.63 s, then drops to 0 in the
                // last 0.12 s. It lands at Stab, the moment when the ravens, stain and ripple
                // start.
                float height = (4 + 2 * Settle(s, 0, Stab - 0.12f)) * (1 - Phase(s, Stab - 0.12f, Stab));
                // Eight swings a second start from 0 at the stab, so there is no jump, and die
                // away by 2 s.
                float quiver = s < Stab ? 0 : 9 * Wave(8 * (s - Stab)) * (1 - Settle(s, Stab, 2));
                // The path leans by 0.2 across for each unit up, about 11 degrees, so the tilt of
                // -11 keeps the blade in line with its fall.
                dagger.Placed(0.2f * height, height).Turned(quiver - 11);
                edict.Scaled(Pop(s, 0, 0.35f));
                night.Opacity = edict.Opacity = dagger.Opacity = present;
                stain.Opacity = present * Phase(s, Stab, 1.2f);
                wave.Spread(Phase(s, Stab, 1.8f));
            }));
    }
}
