/*
 * Stages a five-second celebration in OnBuild: four delayed rockets, a cloud of lanterns, a ripple
 * and a dark glow behind them. Init puts it on the country and books its return to the pool after
 * Seconds, the same constant that sets the length of the Burst act. A particle system that
 * outlasts Seconds would be cut off by that return.
 */
using Numen.Engine.Graphics;
using Numen.Game.Abilities.Effects.Looks;
using Numen.Game.World.Countries;
using SkiaSharp;
using static Numen.Game.Abilities.Effects.Looks.Motion;
using static Numen.Game.Abilities.Effects.Looks.Props;

namespace Numen.Game.Abilities.Effects;

/// <summary>A country takes to the faith all at once: rockets go up, and then lanterns.</summary>
public sealed class BelieverExplosion : MapEffect
{
    private const float Seconds = 5;

    public void Init(MapCountry country)
    {
        Node.Position = country.Node.Position;
        ReturnToPool(Seconds);
    }

    protected override void OnBuild()
    {
        var wave = Ripple(Hues.Marble, 26);
        var dusk = Light(Hues.Night, 30).Placed(0, 6);
        // Two seconds of emission and a lifetime of up to 3 make 5, so the last lantern goes out
        // just as the effect ends.
        var lanterns = new ParticleSystem(new ParticleStyle
        {
            Sprite = Art("Lantern"),
            Burst = 4,
            Rate = 8,
            Duration = 2,
            Shape = EmissionShape.Box(9, 3),
            Lifetime = (2.2f, 3),
            Size = (1.2f, 2),
            Velocity = new Vector3(0.3f, 2.6f, 0),
            Scatter = 0.8f,
            Rotation = (-8, 8),
        });

        Node.Staging(
                SortingLayer.Effects, dusk, wave, lanterns,
                Rocket(Palette.Gold, 0.2f).Placed(0, 8), Rocket(Hues.Spirit, 0.8f).Placed(-5, 5),
                Rocket(Palette.Bad, 1.3f).Placed(5, 6), Rocket(Hues.Spring, 2).Placed(-1, 9))
            .With(Acting("Burst", Seconds, s =>
            {
                wave.Spread(Phase(s, 0, 1.4f));
                // The dusk comes in quickly and is taken away again over the last two seconds: at
                // s = 4 it stands at 1 - 0.5 = 0.5.
                dusk.Opacity = Settle(s, 0, 0.4f) - Phase(s, 3, Seconds);
            }));
    }

    /// <summary>
    /// Each call makes a system of its own, which waits out its delay before the one burst. The
    /// latest, at 2 seconds, is spent by 3.5, well inside Seconds.
    /// </summary>
    private static ParticleSystem Rocket(SKColor color, float delay) => new(new ParticleStyle
    {
        Sprite = ParticleSprites.Streak,
        Stretched = true,
        Burst = 60,
        Delay = delay,
        Lifetime = (1, 1.5f),
        Size = (1.6f, 2.4f),
        Speed = (7, 13),
        Drag = 2.4f,
        Gravity = new Vector3(0, -1.2f, 0),
        Color = new ColorGradient(SKColors.White, color, color, color),
        OpacityOverLife = FadeAway,
    });
}
