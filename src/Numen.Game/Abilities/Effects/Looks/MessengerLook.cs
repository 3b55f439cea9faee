/*
 * Builds the herald as the node of an EffectObject, which plays the three-second act on activation
 * and then lets the hovering loop run on. Two nested nodes share the movement: the act moves the
 * outer one down, and the loop bobs the inner one. Neither overwrites the other's position, so the
 * descent passes into the hover without a jump.
 */
using Numen.Engine.Graphics;
using static Numen.Game.Abilities.Effects.Looks.Motion;
using static Numen.Game.Abilities.Effects.Looks.Props;

namespace Numen.Game.Abilities.Effects.Looks;

/// <summary>A winged herald who comes down a shaft of light, sounds the trumpet, and stays hovering over the land.</summary>
public static class MessengerLook
{
    private const float Landing = 1.4f, Hover = 0.9f;

    public static Node Build()
    {
        var wave = Ripple(Hues.Marble, 20);
        var beam = Figure("Beam", 24);
        var aura = Light(Hues.Royal.WithOpacity(0.75f), 10).Placed(0, 3.6f);
        var messenger = Figure("WingedMessenger", 6.5f);
        var hovering = new Node("Hovering", aura, messenger);
        var descending = new Node("Descending", hovering);
        // The delay equals Landing, so the burst of feathers comes as the herald arrives.
        var feathers = new ParticleSystem(new ParticleStyle
        {
            Sprite = Art("Feather"),
            Burst = 14,
            Rate = 0.4f,
            Delay = Landing,
            Lifetime = (1.8f, 2.8f),
            Size = (1, 1.5f),
            Speed = (3, 9),
            Drag = 2,
            Gravity = new Vector3(0, -1, 0),
            Rotation = (0, 360),
            Spin = (-90, 90),
        });

        return new EffectObject().Node
            .Staging(SortingLayer.Objects, Shadow(4), wave, beam, descending, feathers.Placed(0, 4.5f))
            .With(Acting(
                EffectObject.Play,
                3,
                s =>
                {
                    float down = Settle(s, 0.2f, Landing);
                    beam.Scaled(Settle(s, 0, 0.4f) - Phase(s, 2, 3), 1);
                    // The herald starts 14 units up and 1.35 times its size, and shrinks to its
                    // own size only between 2 and 3 seconds, as the beam closes.
                    descending.Placed(0, 14 * (1 - down)).Scaled(1 + 0.35f * (1 - Phase(s, 2, 3)));
                    messenger.Opacity = aura.Opacity = Phase(s, 0.2f, 0.5f);
                    // The ripple sets out 0.2 seconds before the landing, at 1.2.
                    wave.Spread(Phase(s, Landing - 0.2f, 2.6f));
                },
                loopSeconds: 3,
                turns => hovering.Placed(0, Hover + 0.3f * Wave(turns))));
    }
}
