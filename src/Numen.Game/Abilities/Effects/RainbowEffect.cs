/*
 * Spans an arch between two countries and moves a light back and forth along it. SetRainbowEffecft
 * sizes, paints and turns the arch, and sets the radii and starting angle that OnFrame then uses
 * to place the light. Bow and light are children of one anchor, midway between the countries, so
 * they turn and rise together.
 */
using Numen.Engine.Graphics;
using Numen.Game.Abilities.Active;
using Numen.Game.Abilities.Effects.Looks;
using Numen.Game.World.Countries;
using static Numen.Game.Abilities.Effects.Looks.Motion;
using static Numen.Game.Abilities.Effects.Looks.Props;

namespace Numen.Game.Abilities.Effects;

/// <summary>The bridge between two countries, and the light that keeps crossing it.</summary>
public sealed class RainbowEffect : EffectObject
{
    /// <summary>The light's pace, in degrees of the arch a second.</summary>
    private const float Speed = 45;

    private const float RiseSeconds = 1.3f;

    private readonly SpriteRenderer _bow = new() { Layer = SortingLayer.Objects, SortingOrder = 1 };
    private readonly Node _countryRainbow1 = Foot(), _countryRainbow2 = Foot();
    private readonly Node _trailAnchor = new("Arch");
    private readonly Node _trail = Glimmer();
    private Vector2 _radii;
    private float _degrees;

    public void SetRainbowEffecft(MapCountry first, MapCountry second)
    {
        var (from, to) = (first.Node.Position, second.Node.Position);
        _radii = RainbowSprite.RadiiFor(Vector3.Distance(from, to));
        // Each bow is painted for its own span and belongs to this effect, so the old one is
        // released before it is replaced.
        _bow.Sprite?.Dispose();
        _bow.Sprite = RainbowSprite.Create(_radii);
        // Dividing by Detail brings the longer side back to map units: a span of 30 gives radii of
        // 15 and 9.6, a sprite 531.2 wide, and a size of 33.2.
        _bow.Size = Math.Max(_bow.Sprite.Size.X, _bow.Sprite.Size.Y) / RainbowSprite.Detail;
        // The margins above and below cancel out, so half the height puts the arch's feet on the
        // anchor's own line.
        _bow.Placed(0, _radii.Y / 2);

        ActivateEffect(ActiveAbilityType.Bifrost, first, 0, 0);
        (_countryRainbow1.Position, _countryRainbow2.Position, _trailAnchor.Position) = (from, to, (from + to) / 2);

        // Whichever way the bridge runs, it arches to the north.
        var span = to.X < from.X ? from - to : to - from;
        _trailAnchor.LocalAngle = float.RadiansToDegrees(MathF.Atan2(span.Y, span.X));
        // At 180 degrees the light is at the western foot, at 0 at the eastern one, so it sets out
        // from the first country either way.
        _degrees = to.X < from.X ? 0 : 180;
    }

    protected override void OnBuild()
    {
        _trailAnchor.AddChild(_bow);
        _trailAnchor.AddChild(_trail);
        foreach (var piece in (Node[])[_trailAnchor, _countryRainbow1, _countryRainbow2])
            Node.AddChild(piece);

        Node.Add(Acting(Play, RiseSeconds, s =>
        {
            _trailAnchor.Scaled(1, Pop(s, 0, RiseSeconds));
            _bow.Opacity = Phase(s, 0, RiseSeconds / 2);
        }));
    }

    protected override void OnFrame()
    {
        _degrees = (_degrees + Speed * Time.Delta) % 360;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(_degrees));
        // The absolute sine folds the lower half of the circle onto the arch, so the light returns
        // the way it came. At 45 degrees a second, one crossing takes 4 s.
        _trail.Placed(_radii.X * cos, _radii.Y * Math.Abs(sin));
    }

    protected override void OnDestroy() => _bow.Sprite?.Dispose();

    /// <summary>
    /// Static, like Glimmer, because field initialisers call it and cannot use instance members.
    /// </summary>
    private static Node Foot() =>
        new Node("Foot").Staging(SortingLayer.Effects, Picture("SmallCloud", 4.2f), Dust(Hues.Marble, 2));

    private static Node Glimmer() => new(
        "Glimmer",
        new SpriteRenderer { Sprite = ParticleSprites.Spark, Size = 3.2f, Layer = SortingLayer.Effects },
        new ParticleSystem(new ParticleStyle
        {
            Sprite = ParticleSprites.Spark,
            Rate = 22,
            InWorldSpace = true,
            Shape = EmissionShape.Circle(0.8f),
            Lifetime = (0.6f, 1.2f),
            Size = (0.7f, 1.4f),
            SizeOverLife = Shrink,
        }));
}
