/*
 * Raises a temple in a country and sets a statue in it, chosen at random from the country's
 * features. ActivateStatue picks the feature, swaps the sprite and plays the clip. The clip built
 * in OnBuild reads Feature while it runs, so the same scene serves a temple with or without a
 * statue. Two empty nodes, above and below the temple, mark points for other code to use.
 */
using Numen.Engine.Animation;
using Numen.Engine.Graphics;
using Numen.Game.Abilities.Effects.Looks;
using Numen.Game.World.Countries;
using Numen.Game.World.Tuning;
using static Numen.Game.Abilities.Effects.Looks.Motion;
using static Numen.Game.Abilities.Effects.Looks.Props;

namespace Numen.Game.Abilities.Effects;

/// <summary>A temple, with the statue of a god who suits one of its country's types.</summary>
public sealed class StatueEffect : MapEffect
{
    private const string Appear = "Appear";
    /// <summary>
    /// The second at which the statue starts to grow. The hall settles 0.2 seconds later and the
    /// leaves burst 0.3 seconds later, so moving this value shifts the whole sequence.
    /// </summary>
    private const float StatueRises = 0.6f;

    private readonly SpriteRenderer _statue = new() { Size = 8, Pivot = new(0.5f, 0.045f) };

    /// <summary>Null in a country that has only middle types.</summary>
    public CountryFeatures? Feature { get; private set; }

    public Node EffectOdesPoint { get; } = new Node("Odes").At(0, 10);

    public Node EffectExodusPoint { get; } = new Node("Exodus").At(0, -1);

    public void ActivateStatue(MapCountry country)
    {
        Node.Position = country.BubblePosition.Position;
        var features = country.GetFeatures();
        // With no features the range would be empty and the index invalid, so Feature stays null
        // and the temple has no statue.
        Feature = features.Count > 0 ? features[Chance.Decor.Range(0, features.Count)] : null;
        // Assigned in both cases, because a null sprite also removes the statue of an earlier
        // activation.
        _statue.Sprite = Feature == null ? null : Art($"Statue{Feature}");
        Node.Require<Animator>().Play(Appear);
    }

    protected override void OnBuild()
    {
        var hall = Figure("TempleHall", 6).Placed(1.5f, 0);
        var niche = Light(Hues.Night, 9).Placed(-2.3f, 3.4f).Scaled(0.75f, 1.3f);
        var wave = Ripple(Hues.Marble, 18);
        var laurels = new ParticleSystem(new ParticleStyle
        {
            Sprite = ParticleSprites.Leaf,
            Burst = 26,
            Delay = StatueRises + 0.3f,
            Lifetime = (1.4f, 2.2f),
            Size = (0.8f, 1.2f),
            Speed = (5, 12),
            Drag = 2.4f,
            Gravity = new Vector3(0, -2, 0),
            Rotation = (0, 360),
            Spin = (-200, 200),
            Color = Hues.Laurel,
        });

        Node.Staging(
                SortingLayer.Objects, Shadow(11), wave, niche, hall,
                laurels.Placed(-2, 5), _statue.Placed(-2.3f, -0.8f), Dust(Hues.Marble, 6))
            .With(Acting(Appear, 2, s =>
            {
                hall.Scaled(1, Settle(s, 0, StatueRises + 0.2f));
                _statue.Scaled(Pop(s, StatueRises, StatueRises + 0.6f));
                // The niche exists only to set off the statue, and stays invisible when there is
                // none.
                niche.Opacity = Feature == null ? 0 : Phase(s, StatueRises, StatueRises + 0.6f);
                wave.Spread(Phase(s, StatueRises, 2));
            }));
        Node.AddChild(EffectOdesPoint);
        Node.AddChild(EffectExodusPoint);
    }
}
