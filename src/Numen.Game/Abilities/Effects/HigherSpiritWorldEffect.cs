/*
 * Hangs three curtains of light and two sorts of rising particles at fixed places, for the whole
 * map and not for one country. InitEffect plays the Rise act, which fades the curtains in over two
 * seconds, and a loop of nine seconds keeps them swaying. The effect has no set length: it stays
 * until FadeAway is called.
 */
using Numen.Engine.Animation;
using Numen.Engine.Graphics;
using Numen.Game.Abilities.Effects.Looks;
using SkiaSharp;
using static Numen.Game.Abilities.Effects.Looks.Motion;
using static Numen.Game.Abilities.Effects.Looks.Props;

namespace Numen.Game.Abilities.Effects;

/// <summary>
/// The upper world shows through: curtains of light hang over the map, and the spirits of animals rise into them.
/// </summary>
public sealed class HigherSpiritWorldEffect : MapEffect
{
    private const string Rise = "Rise";
    private const float FadeSeconds = 1.5f;

    private static readonly Vector2[] Curtains = [new(-58, 36), new(0, 40), new(56, 34)];
    private static readonly string[] Animals = ["StarStag", "StarBear", "StarSalmon", "SpiritBird"];

    public void InitEffect() => Node.Require<Animator>().Play(Rise);

    /// <summary>
    /// Fade and return take the same 1.5 seconds, so the effect is not taken away while it can
    /// still be seen.
    /// </summary>
    public void FadeAway()
    {
        FadeOut(FadeSeconds);
        ReturnToPool(FadeSeconds);
    }

    protected override void OnBuild()
    {
        var curtains = Array.ConvertAll(Curtains, _ => Picture("Aurora", 84));
        var rising = new ParticleStyle
        {
            Sprite = ParticleSprites.Glow,
            Rate = 30,
            Shape = EmissionShape.Box(170, 80),
            Lifetime = (2.5f, 4),
            Size = (1, 2.2f),
            Velocity = new Vector3(0, 3, 0),
            Scatter = 1,
            Color = new ColorGradient(Hues.Foam, Hues.Spirit, Hues.Venom),
        };
        // The copies keep the wide box and the scatter of the glow and replace the rest. The query
        // is lazy and is spread once, into Sky; going through it again would build other systems.
        var spirits = Animals.Select(animal => new ParticleSystem(rising with
        {
            Sprite = Art(animal),
            Rate = 0.6f,
            Lifetime = (4, 6),
            Size = (10, 15),
            Velocity = new Vector3(3, 1.8f, 0),
            Rotation = (-12, 12),
            Color = SKColors.White,
        }).Node);

        Node.With(new SortingGroup { Layer = SortingLayer.Effects })
            .AddChild(new Node("Sky", [.. curtains.Select(curtain => curtain.Node), new ParticleSystem(rising), .. spirits]));
        Node.Add(Acting(
            Rise,
            2,
            s =>
            {
                foreach (var curtain in curtains)
                    curtain.Opacity *= Phase(s, 0, 2);
            },
            loopSeconds: 9,
            turns =>
            {
                for (int i = 0; i < curtains.Length; i++)
                {
                    // Each curtain runs a third of a loop ahead of the one before, at 0, 0.33 and
                    // 0.67, so they do not sway as one. The waves use whole multiples of this,
                    // which lets the loop close without a jump.
                    float own = turns + (float)i / curtains.Length;
                    curtains[i].Placed(Curtains[i].X + 4 * Wave(own), Curtains[i].Y);
                    curtains[i].Scaled(i % 2 == 0 ? 1 : -1, 1 + 0.15f * Wave(2 * own));
                    curtains[i].Opacity = 0.8f + 0.2f * Wave(3 * own);
                }
            }));
    }
}
