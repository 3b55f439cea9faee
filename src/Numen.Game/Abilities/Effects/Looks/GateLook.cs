/*
 * Assembles the gate as the node of a plain EffectObject, whose Begin starts the act named Play.
 * The opening lasts 2.4 seconds, in which a glow swells, the ring unfolds and streaks rush in;
 * after that the whirl turns once every four seconds and motes keep drifting inwards.
 */
using Numen.Engine.Graphics;
using SkiaSharp;
using static Numen.Game.Abilities.Effects.Looks.Motion;
using static Numen.Game.Abilities.Effects.Looks.Props;

namespace Numen.Game.Abilities.Effects.Looks;

/// <summary>A ring of stone that opens on a whirl of stars, and draws light into it for ever after.</summary>
public static class GateLook
{
    /// <summary>
    /// The height of the ring's centre. The glow, the whirl and both particle systems share it, so
    /// it has to move with the size of the gate.
    /// </summary>
    private const float Middle = 3.65f;

    public static Node Build()
    {
        var rift = Light(Hues.Void, 22).Placed(0, Middle);
        var gate = Figure("WorldGate", 7.5f);
        var whirl = Picture("Whirl", 4.5f).Placed(0, Middle);
        var body = new Node("Gate", gate, whirl);
        // The negative speed draws them inwards: 3 a second for 1.5 seconds covers the ring's 4.5,
        // so a mote dies at the centre.
        var motes = new ParticleStyle
        {
            Sprite = ParticleSprites.Spark,
            Rate = 5,
            Shape = EmissionShape.Ring(4.5f),
            Lifetime = 1.5f,
            Size = (0.7f, 1.2f),
            Speed = -3,
            Swirl = 130,
            Color = new ColorGradient(Hues.Void, Hues.Spirit, SKColors.White),
        };
        var inrush = motes with
        {
            Sprite = ParticleSprites.Streak,
            Stretched = true,
            Rate = 70,
            Duration = 1.1f,
            Shape = EmissionShape.Ring(11),
            Lifetime = 0.8f,
            Size = (2, 3.5f),
            Speed = -13,
        };

        return new EffectObject().Node
            .Staging(
                SortingLayer.Objects, Shadow(9), rift, body,
                new ParticleSystem(motes).Placed(0, Middle), new ParticleSystem(inrush).Placed(0, Middle))
            .With(Acting(
                EffectObject.Play,
                2.4f,
                s =>
                {
                    rift.Opacity = Swell(s, 0, 2.4f);
                    // The height grows before the width, so the gate opens sideways out of a slit.
                    body.Scaled(Pop(s, 0.7f, 1.3f), Settle(s, 0.3f, 0.8f));
                },
                loopSeconds: 4,
                turns => whirl.Turned(360 * turns)));
    }
}
