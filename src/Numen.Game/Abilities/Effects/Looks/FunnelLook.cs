/*
 * Builds the tornado's node from thirteen coil pictures, stacked from a narrow foot to a wide top,
 * with dust behind them and flying debris in front. The Spin act lasts TornadoEffect.AnimTime and
 * moves the coils each frame: the flattened level node carries the sway, and the coil inside it
 * the spin. Splitting the two keeps each ellipse level while its picture turns.
 */
using Numen.Engine.Graphics;
using SkiaSharp;
using static Numen.Game.Abilities.Effects.Looks.Motion;
using static Numen.Game.Abilities.Effects.Looks.Props;

namespace Numen.Game.Abilities.Effects.Looks;

/// <summary>The whirlwind's funnel: a stack of spinning coils that snakes from side to side.</summary>
public static class FunnelLook
{
    private const int Coils = 13;
    private const float Height = 11, FootWidth = 1.2f, TopWidth = 9.5f;

    public static Node Build(SKColor tint, SKColor debris)
    {
        // Each coil spins inside a flattened node, which turns its circle into an ellipse.
        var coils = Enumerable.Range(0, Coils).Select(i =>
        {
            // Runs from 0 at the foot to 1 at the top; the float divisor keeps it from being cut
            // to a whole number.
            float share = i / (Coils - 1f);
            // Widens slowly at first, like a trumpet: half way up the width is about 4, where a
            // straight cone would have 5.35.
            var coil = Picture("Coil", float.Lerp(FootWidth, TopWidth, share * (0.35f + 0.65f * share)));
            coil.Color = tint;
            return (Coil: coil, Level: new Node("Level", coil).Scaled(1, GroundSquash), Share: share);
        }).ToArray();

        var flying = new ParticleStyle
        {
            Sprite = ParticleSprites.Leaf,
            Rate = 26,
            Shape = EmissionShape.Ring(1),
            Lifetime = (1.2f, 2),
            Size = (0.6f, 1.1f),
            Speed = (1.5f, 2.8f),
            Swirl = (300, 420),
            Gravity = new Vector3(0, 13, 0),
            Spin = (-500, 500),
            Color = debris,
        };
        var dust = flying with
        {
            Sprite = ParticleSprites.Puff,
            Size = (2.5f, 4),
            Lifetime = (0.7f, 1.1f),
            Gravity = new Vector3(0, 3, 0),
            Spin = (-90, 90),
            Color = Hues.Earth,
        };

        var body = new Node("Body", [Shadow(8), Flat(dust), .. coils.Select(coil => coil.Level), Flat(flying)]);
        return new Node("Funnel").Staging(SortingLayer.Effects, body).With(Acting("Spin", TornadoEffect.AnimTime, s =>
        {
            body.Scaled(Settle(s, 0, 0.9f) - Phase(s, TornadoEffect.AnimTime - 0.7f, TornadoEffect.AnimTime));
            foreach (var (coil, level, share) in coils)
            {
                // The root of share is 0 at the foot, which therefore stays put while the upper
                // coils swing, each a little behind the one below.
                level.Placed(1.3f * MathF.Sqrt(share) * Wave(0.6f * s - 0.8f * share), Height * share);
                // The foot spins at 800 degrees a second and the top at 380; the constant offset
                // keeps the pictures from lining up at the start.
                coil.Turned(s * float.Lerp(800, 380, share) + 900 * share);
            }
        }));
    }

    private static Node Flat(ParticleStyle style) => new ParticleSystem(style).Scaled(1, GroundSquash);
}
