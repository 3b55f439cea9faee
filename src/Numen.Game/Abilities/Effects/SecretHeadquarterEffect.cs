/*
 * Stages a keep that rises out of the ground in 2.2 seconds, then loops every six seconds with a
 * throbbing glow and circling ravens. OnBuild assembles the nodes and gives both stretches of the
 * animation to Acting as callbacks that move those same nodes. Activate only puts the whole scene
 * at a country's bubble position.
 */
using Numen.Engine.Animation;
using Numen.Engine.Graphics;
using Numen.Game.Abilities.Effects.Looks;
using Numen.Game.World.Countries;
using static Numen.Game.Abilities.Effects.Looks.Motion;
using static Numen.Game.Abilities.Effects.Looks.Props;

namespace Numen.Game.Abilities.Effects;

/// <summary>The sect's keep. It rises out of black smoke, and ravens circle its towers ever after.</summary>
public sealed class SecretHeadquarterEffect : MapEffect
{
    private const int Ravens = 3;

    public void Activate(MapCountry country) => Node.Position = country.BubblePosition.Position;

    protected override void OnBuild()
    {
        var glow = Patch(Hues.Blood, 13);
        var keep = Figure("SecretHeadquarters", 8);
        var ravens = Enumerable.Range(0, Ravens).Select(_ => Picture("Raven", 1.7f)).ToArray();
        var flock = new Node("Flock", [.. ravens.Select(raven => raven.Node)]).At(0, 7);

        Node.Staging(SortingLayer.Objects, glow, Shadow(10), keep, flock, Dust(Hues.Smoke, 6), Dust(Hues.Smoke, 6, delay: 0.6f))
            .With(Acting(
                "Rise",
                2.2f,
                s =>
                {
                    keep.Scaled(1, Ease.InOutSine.Apply(Phase(s, 0, 1.4f)));
                    // The sideways shake is taken away between seconds 1 and 1.4, so the keep
                    // stands still when it reaches its full height.
                    keep.Placed(0.15f * Wave(12 * s) * (1 - Phase(s, 1, 1.4f)), 0);
                    flock.Scaled(Settle(s, 1.3f, 2.2f));
                },
                loopSeconds: 6,
                turns =>
                {
                    glow.Opacity = 0.7f + 0.3f * Wave(2 * turns);
                    for (int i = 0; i < Ravens; i++)
                    {
                        // The cast avoids an integer division, which would give 0 for each raven
                        // and bunch them together. As it is they fly a third of a turn apart, at
                        // radii 2.6, 3.1 and 3.6.
                        var place = Around(turns + (float)i / Ravens) * (2.6f + 0.5f * i);
                        ravens[i].Placed(place.X, place.Y).Scaled(1, 0.65f + 0.35f * Wave(14 * turns + 0.3f * i));
                    }
                }));
    }
}
