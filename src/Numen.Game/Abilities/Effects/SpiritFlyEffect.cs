/*
 * Flies a bird-shaped spirit along a parabola from one country to another in five seconds.
 * InitEffect stores both ends, resets the flight time and plays the clip. From then on OnFrame
 * moves the root node, while the clip built in OnBuild adds the lift, the wing beat and the
 * growing and shrinking beneath it. Path and clip keep their own time, so both take their length
 * from FlightSeconds.
 */
using Numen.Engine.Animation;
using Numen.Engine.Graphics;
using Numen.Game.Abilities.Effects.Looks;
using Numen.Game.Core.Utilities;
using Numen.Game.World.Countries;
using SkiaSharp;
using static Numen.Game.Abilities.Effects.Looks.Motion;
using static Numen.Game.Abilities.Effects.Looks.Props;

namespace Numen.Game.Abilities.Effects;

/// <summary>A spirit in the shape of a bird, on its way from a believing country to one without the faith.</summary>
public sealed class SpiritFlyEffect : MapEffect
{
    public const float FlightSeconds = 5;

    private const string Effect = "Effect";
    /// <summary>
    /// OnFrame stops moving the node once the flight time has passed LastMove, where 4.9 of 5
    /// seconds is 98 percent of the way.
    /// </summary>
    private const float LastMove = 4.9f, ArcHeight = 2;

    private readonly TrailRenderer _trail = new()
    {
        Lifetime = 2.6f,
        Width = 2.8f,
        Color = new ColorGradient(Hues.Foam, Hues.Foam, Hues.Spirit, Hues.Spirit.WithOpacity(0.4f), Hues.Royal.WithAlpha(0)),
    };

    private readonly Node _facing = new("Facing");
    private Vector3 _start, _target;
    private float _animTime;

    public void InitEffect(MapCountry start, MapCountry target)
    {
        (_start, _target, _animTime) = (start.Node.Position, target.Node.Position, 0);
        Node.Position = _start;
        // Cleared only after the node has moved to the start, so that no streak runs from where
        // the effect stood before.
        _trail.Clear();
        // A target further left mirrors the bird and its aura; an equal x leaves them as drawn.
        _facing.Scaled(_target.X < _start.X ? -1 : 1, 1);
        Node.Require<Animator>().Play(Effect);
    }

    protected override void OnBuild()
    {
        var bird = Picture("SpiritBird", 8.5f);
        var aura = Light(Hues.Royal.WithOpacity(0.8f), 12);
        var wave = Ripple(Hues.Spirit, 16);
        // The sparks live in world space and so stay behind the bird instead of travelling with
        // it. Emission ends at 4.2 seconds, before the bird shrinks away.
        var stardust = new ParticleSystem(new ParticleStyle
        {
            Sprite = ParticleSprites.Spark,
            Rate = 20,
            Duration = FlightSeconds - 0.8f,
            InWorldSpace = true,
            Shape = EmissionShape.Circle(1.4f),
            Lifetime = (0.8f, 1.6f),
            Size = (0.8f, 1.6f),
            Gravity = new Vector3(0, -2, 0),
            Color = new ColorGradient(SKColors.White, Hues.Spirit),
            SizeOverLife = Shrink,
        });
        _facing.AddChild(aura);
        _facing.AddChild(bird);

        var flier = new Node("Flier", _trail, stardust, _facing);
        Node.Staging(SortingLayer.Effects, Shadow(4), wave, flier).With(Acting(Effect, FlightSeconds, s =>
        {
            // The size grows in the first half second and is taken back between seconds 4.6 and 5.
            float size = Pop(s, 0, 0.5f) - Phase(s, FlightSeconds - 0.4f, FlightSeconds), beat = Wave(2.2f * s);
            flier.Placed(0, 6 * Swell(s, 0, FlightSeconds));
            bird.Scaled(size, size * (0.82f + 0.18f * beat)).Placed(0.6f, 0.8f - 0.3f * beat);
            aura.Scaled(size);
            // One ripple serves both ends of the flight: it spreads during the first second, and
            // again from second 4.4 for the landing, when the root is near the target.
            wave.Spread(s < 1 ? s : Phase(s, FlightSeconds - 0.6f, FlightSeconds));
        }));
    }

    protected override void OnFrame()
    {
        if (_animTime > LastMove)
            return;
        _animTime += Time.Delta;
        Node.Position = MathParabola.Parabola(_start, _target, ArcHeight, _animTime / FlightSeconds);
    }
}
