/*
 * Builds its scene in OnBuild, while InitEffect only moves the root node to the country's bubble.
 * One two-second act, Leap, drives the sky, the stag and the ripple from the same clock s, so
 * their time windows have to be kept in step by hand. The sparks run on their own timing beside
 * it.
 */
using Numen.Engine.Animation;
using Numen.Engine.Graphics;
using Numen.Game.Abilities.Effects.Looks;
using Numen.Game.World.Countries;
using static Numen.Game.Abilities.Effects.Looks.Motion;
using static Numen.Game.Abilities.Effects.Looks.Props;

namespace Numen.Game.Abilities.Effects;

/// <summary>A patch of night opens over a country, and a stag made of stars leaps down out of it.</summary>
public sealed class AstralTravelEffect : MapEffect
{
    private const float Seconds = 2, SkyHeight = 7;

    public void InitEffect(MapCountry country) => Node.Position = country.BubblePosition.Position;

    protected override void OnBuild()
    {
        var sky = Picture("NightSky", 19).Placed(0, SkyHeight);
        var stag = Picture("StarStag", 11);
        var wave = Ripple(Hues.Spirit, 18);
        // Sparks are emitted for 1.3 seconds and live 0.7 at most, so the last is gone at 2, when
        // the act ends.
        var stars = new ParticleSystem(new ParticleStyle
        {
            Sprite = ParticleSprites.Spark,
            Rate = 36,
            Duration = 1.3f,
            Shape = EmissionShape.Circle(7),
            Lifetime = (0.4f, 0.7f),
            Size = (0.9f, 2),
            Swirl = 40,
            SizeOverLife = Twinkle,
        });

        Node.Staging(SortingLayer.Effects, sky, stars.Placed(0, SkyHeight), wave, stag).With(Acting("Leap", Seconds, s =>
        {
            // One value drives the dive, so the stag's height and size reach zero together. At s =
            // 1.7, with dive at 1, its tilt is 10 - 20.4 - 45 = -55.4 degrees.
            float dive = Ease.InQuad.Apply(Phase(s, 1.1f, 1.7f));
            sky.Scaled(Settle(s, 0, 0.4f)).Turned(14 * s).Opacity = 1 - Phase(s, 1.5f, Seconds);
            stag.Placed(-2.5f * (1 - Settle(s, 0, 1.4f)), (SkyHeight + Swell(s, 0, 1.4f)) * (1 - dive));
            stag.Scaled(1 - dive).Turned(10 - 12 * s - 45 * dive).Opacity = Phase(s, 0.1f, 0.45f);
            wave.Spread(Phase(s, 1.55f, Seconds));
        }));
    }
}
