/*
 * Burns for a given number of yearly ticks, then fades and returns itself to the pool. InitEffect
 * sets the count and turns the emitters on. The base class calls OnTick, which counts down and, at
 * the end, stops the counting, tells the callback and cuts off the emission. OnBuild stages the
 * flames, the smoke, the ruins and a skull that rises once and then sways.
 */
using Numen.Engine.Graphics;
using Numen.Game.Abilities.Effects.Looks;
using Numen.Game.Core.Values;
using static Numen.Game.Abilities.Effects.Looks.Motion;
using static Numen.Game.Abilities.Effects.Looks.Props;

namespace Numen.Game.Abilities.Effects;

/// <summary>Fires break out, and for some years their smoke wears a skull.</summary>
public sealed class TerrorEffect : YearlyEffect
{
    private const float DyingSeconds = 3, SkullHeight = 9.5f;

    /// <summary>
    /// The smoke is a copy of this style with some values replaced. Shape and Speed are not among
    /// them, so changing either here alters the smoke too.
    /// </summary>
    private static readonly ParticleStyle Fire = new()
    {
        Sprite = ParticleSprites.Flame,
        Rate = 56,
        Shape = EmissionShape.Box(7, 1.6f),
        Lifetime = (0.6f, 1.1f),
        Size = (2.6f, 4.4f),
        Velocity = new Vector3(0, 3.6f, 0),
        Speed = (-1.5f, 0),
        Color = new ColorGradient(Palette.Gold, Hues.Amber, Hues.Lava, Hues.Blood),
        SizeOverLife = Shrink,
    };

    /// <summary>
    /// Smoke is at index 0 and flame at index 1. OnBuild relies on that order, staging the smoke
    /// before the skull and the flames after it.
    /// </summary>
    private readonly ParticleSystem[] _particles =
    [
        new(Fire with
        {
            Sprite = ParticleSprites.Puff,
            Rate = 16,
            Lifetime = (2, 2.8f),
            Size = (7, 11),
            Velocity = new Vector3(0, 4.2f, 0),
            Rotation = (0, 360),
            Color = new ColorGradient(Hues.Blood, Hues.Smoke, Hues.Smoke, Hues.Smoke),
            SizeOverLife = Billow,
        }),
        new(Fire),
    ];

    private int _delay;
    private Action<TerrorEffect>? _burntOut;

    public bool IsBurning => CountsYears;

    public int YearsLeft => _delay;

    /// <param name="burntOut">Told in the year that the fire dies down.</param>
    public void InitEffect(int ticks, Action<TerrorEffect>? burntOut = null)
    {
        (_delay, CountsYears, _burntOut) = (ticks, true, burntOut);
        // The end of a fire leaves the multiplier at 0, so an effect taken from the pool again
        // would stay without flames or smoke.
        _particles.ForEach(particles => particles.RateMultiplier = 1);
    }

    protected override void OnTick()
    {
        // With 3 ticks the first two leave 2 and 1, and the third reaches 0 and ends the fire. A
        // start of 0 ends on the first tick, just as 1 does.
        if (--_delay > 0)
            return;

        // Cleared before the callback, which therefore already sees IsBurning as false.
        CountsYears = false;
        _burntOut?.Invoke(this);
        _burntOut = null;
        _particles.ForEach(particles => particles.RateMultiplier = 0);
        FadeOut(DyingSeconds);
        // The same length as the fade, so that the effect goes back to the pool when it has faded
        // out.
        ReturnToPool(DyingSeconds);
    }

    protected override void OnBuild()
    {
        var skull = Picture("Skull", 6.5f);
        // The rise moves and scales this outer node, while the loop turns and scales the skull
        // inside it. On a single node the two would overwrite each other's scale.
        var looming = new Node("Looming", skull);
        var wave = Ripple(Hues.Blood, 26);
        var ruins = Figure("Ruins", 9).Placed(0, -1);
        Node.Staging(
            SortingLayer.Effects, Patch(Hues.Blood, 17), wave, _particles[0], looming, _particles[1].Placed(0, 1.8f), ruins)
            .With(Acting(
                "Rise",
                1.8f,
                s =>
                {
                    looming.Placed(0, SkullHeight * Settle(s, 0.3f, 1.8f)).Scaled(Settle(s, 0.3f, 1.8f));
                    ruins.Opacity = Phase(s, 0, 0.4f);
                    wave.Spread(Phase(s, 0, 1.4f));
                },
                loopSeconds: 2.4f,
                turns => skull.Turned(5 * Wave(turns)).Scaled(1 + 0.04f * Wave(2 * turns))));
    }
}
