using Numen.Engine.Graphics;
using static Numen.Game.Abilities.Effects.Looks.Motion;
using static Numen.Game.Abilities.Effects.Looks.Props;

namespace Numen.Game.Abilities.Effects.Looks;

/// <summary>The eye that opens among the monoliths once their figure is closed, in a slowly turning seal.</summary>
public static class MonolithSealLook
{
    public static Node Build()
    {
        var seal = Picture("Seal", 19);
        var eye = Picture("SealEye", 10);
        (seal.Layer, eye.Layer, eye.SortingOrder) = (SortingLayer.Surface, SortingLayer.Surface, 1);

        return new Node("Monolith seal", seal, eye).With(Acting(
            "Open",
            3,
            s =>
            {
                seal.Scaled(Settle(s, 0, 1.6f));
                eye.Scaled(1, Pop(s, 1.4f, 2.2f));
            },
            loopSeconds: 60,
            turns =>
            {
                seal.Turned(360 * turns);

                // It blinks six times a turn.
                eye.Scaled(1, 1 - Swell(6 * turns % 1, 0.96f, 1));
            }));
    }
}
