/*
 * Keeps a bank of mist on a country and counts down the years it has left. InitEffect takes the
 * count from the country and starts the counting, OnTick lowers it, and the last year is spent
 * fading before the effect goes back to the pool. OnBuild makes the picture, whose Creep act
 * unrolls the mist once and then sways it in a loop of eight seconds.
 */
using Numen.Engine.Graphics;
using Numen.Game.Abilities.Effects.Looks;
using Numen.Game.World.Clock;
using Numen.Game.World.Countries;
using static Numen.Game.Abilities.Effects.Looks.Motion;
using static Numen.Game.Abilities.Effects.Looks.Props;

namespace Numen.Game.Abilities.Effects;

/// <summary>Banks of mist crawl over a country for some years, and something in them is hungry.</summary>
public sealed class DevouringMistEffect : YearlyEffect
{
    /// <summary>
    /// Years left. From 3, the ticks give 2, then 1, where the fade starts, then 0, where the
    /// effect leaves.
    /// </summary>
    private int _delay;

    /// <summary>For as many years as the mist still lies on the country.</summary>
    public void InitEffect(MapCountry country)
    {
        (_delay, CountsYears) = (country.DevouringMistTickCount, true);
        Node.Position = country.Node.Position + Lift;
        ThinInLastYear();
    }

    /// <summary>
    /// A count that starts at 1 is already fading from InitEffect and ends on the first tick, as
    /// does one of 0. Counting is switched off before the return to the pool, and InitEffect
    /// switches it on for the next use.
    /// </summary>
    protected override void OnTick()
    {
        if (--_delay > 0)
        {
            ThinInLastYear();
            return;
        }

        CountsYears = false;
        ReturnToPool();
    }

    // It thins out during its last year, so as not to vanish all at once.
    private void ThinInLastYear()
    {
        // The fade takes one tick's length as it stands now, so it fills the year that is left.
        if (_delay == 1)
            FadeOut(TimeController.Instance.TickValue);
    }

    protected override void OnBuild()
    {
        var gloom = Light(Hues.Smoke, 20).Scaled(1, 0.7f);
        var maw = Picture("MistMaw", 7).Placed(0, 1.4f);
        (float Y, float Size)[] layout = [(3.4f, 9), (1.4f, 13), (-1.9f, 12), (-3.4f, 8)];
        var banks = Array.ConvertAll(layout, bank => Picture("MistBank", bank.Size));
        var haze = new ParticleSystem(new ParticleStyle
        {
            Sprite = ParticleSprites.Puff,
            Rate = 4,
            Shape = EmissionShape.Box(9, 5),
            Lifetime = (3, 5),
            Size = (5, 8),
            Scatter = 0.5f,
            Rotation = (0, 360),
            Spin = (-12, 12),
            Color = Colors.Lerp(Hues.Venom, Palette.DisabledText, 0.7f),
        });
        // Order is depth here: the first two banks lie behind the maw and the last two in front,
        // so it seems to sit inside the mist.
        var mist = new Node("Mist", gloom, haze, banks[0], banks[1], maw, banks[2], banks[3]);

        Node.Staging(SortingLayer.Effects, mist).With(Acting(
            "Creep",
            2.5f,
            s =>
            {
                mist.Scaled(Settle(s, 0, 1.6f), Settle(s, 0, 2.2f));
                maw.Opacity = Phase(s, 1.2f, 2.5f);
            },
            loopSeconds: 8,
            turns =>
            {
                // Three whole waves fit in one loop, so the maw's breathing joins up where the
                // loop starts again.
                maw.Scaled(1, 0.92f + 0.08f * Wave(3 * turns));
                for (int i = 0; i < banks.Length; i++)
                    banks[i].Placed(1.5f * Wave(turns + 0.4f * i), layout[i].Y).Scaled(i % 2 == 0 ? 1 : -1, 1);
            }));
    }
}
