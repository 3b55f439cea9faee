/*
 * Shows a stone that drops onto a country and, on demand, a glowing line from there to another
 * country. OnBuild makes the pieces once; Init then places the effect and hides the line, and
 * PlayParticle lays the line out and shows it. The line lives on a node apart from the stone's
 * stage, so it can be switched without touching the fall.
 */
using Numen.Engine.Animation;
using Numen.Engine.Graphics;
using Numen.Game.Abilities.Effects.Looks;
using Numen.Game.Core.Values;
using Numen.Game.World.Countries;
using SkiaSharp;
using static Numen.Game.Abilities.Effects.Looks.Motion;
using static Numen.Game.Abilities.Effects.Looks.Props;

namespace Numen.Game.Abilities.Effects;

/// <summary>A stone that falls from the sky, and the line of light that it may send to the next one.</summary>
public sealed class MonolithEffect : MapEffect
{
    private const float Impact = 0.45f, LineWidth = 0.9f;
    /// <summary>
    /// Negative Z is nearer to the viewer, so this keeps the line just above the ground.
    /// </summary>
    private const float LineOffset = -0.05f;

    // A dark bed under the light, so that it shows on bright land.
    private readonly LineRenderer[] _lines =
    [
        new() { Layer = SortingLayer.Surface, Width = LineWidth, Color = Hues.Night.WithOpacity(0.75f) },
        new() { Layer = SortingLayer.Surface, Width = 0.3f, Color = Hues.Spirit, SortingOrder = 1 },
    ];

    private readonly ParticleSystem _lineParticles = new(new ParticleStyle
    {
        Sprite = ParticleSprites.Spark,
        Rate = 10,
        Lifetime = (0.8f, 1.5f),
        Size = (0.9f, 1.7f),
        Velocity = new Vector3(0, 0.8f, 0),
        Color = new ColorGradient(SKColors.White, Hues.Spirit),
        SizeOverLife = Twinkle,
    });

    public MapCountry TargetCountry { get; private set; } = null!;

    /// <summary>
    /// The particles' node stands for the whole line, which holds because ShowLine switches it
    /// together with both renderers.
    /// </summary>
    public bool HasLine => _lineParticles.Node.ActiveSelf;

    public void Init(MapCountry country)
    {
        TargetCountry = country;
        Node.Position = country.BubblePosition.Position;
        // An effect that is used again may still show the line of its last use.
        ShowLine(false);
    }

    public void PlayParticle(MapCountry start, MapCountry finish)
    {
        var (from, to) = (start.BubblePosition.Position, finish.BubblePosition.Position);
        var lift = Vector3.UnitZ * LineOffset;
        // The shape begins at zero, relative to the emitter, while the line's points are full
        // positions. The two match only if Init has placed this effect on the start country.
        _lineParticles.Shape = EmissionShape.Line(Vector2.Zero, (to - from).XY(), LineWidth);
        _lines.ForEach(line => line.Points = [from + lift, to + lift]);
        ShowLine(true);
    }

    protected override void OnBuild()
    {
        var crater = Picture("Scorch", 5);
        var hum = Patch(Hues.Spirit, 8);
        var wave = Ripple(Hues.Night, 20);
        var stone = Figure("Monolith", 8);

        // Staging renumbers the pieces it is given, so the lines stay outside it and keep their
        // own layer and order.
        Node.AddChild(new Node("Line", _lines[0], _lines[1], _lineParticles));
        Node.AddChild(new Node("Stone"))
            .Staging(SortingLayer.Objects, crater, hum, wave, stone, Dust(Hues.Earth, 3, Impact))
            .With(Acting(
                "Fall",
                1.8f,
                s =>
                {
                    // The squared ease makes the stone speed up: halfway through the time it has
                    // covered a quarter of the 18 units.
                    float fallen = Ease.InQuad.Apply(Phase(s, 0, Impact));
                    stone.Placed(0, 18 * (1 - fallen)).Scaled(1, 1 - 0.15f * Swell(s, Impact, Impact + 0.25f));
                    stone.Opacity = Phase(s, 0, 0.2f);
                    crater.Opacity = fallen;
                    // Multiplying is right here because Acting runs the idle pose first, which
                    // sets the opacity afresh each time. The factor reaches 1 at 1.8 s, so the
                    // loop takes over without a jump.
                    hum.Opacity *= Phase(s, Impact, 1.8f);
                    wave.Spread(Phase(s, Impact, 1.8f));
                },
                loopSeconds: 3,
                turns => hum.Opacity = 0.6f + 0.3f * Wave(turns)));
    }

    private void ShowLine(bool shown)
    {
        _lineParticles.Node.SetActive(shown);
        _lines.ForEach(line => line.Node.SetActive(shown));
    }
}
