using Numen.Engine.Graphics;
using Numen.Game.Abilities.Effects.Looks;
using Numen.Game.World.Countries;
using static Numen.Game.Abilities.Effects.Looks.Motion;
using static Numen.Game.Abilities.Effects.Looks.Props;

namespace Numen.Game.Abilities.Effects;

/// <summary>A longboat that makes straight for a country. Where there is no sea, it brings its own wave.</summary>
public sealed class RaidEffect : YearlyEffect
{
    /// <summary>In map units a second.</summary>
    private const float Speed = 5;

    private const float MostHeel = 18;

    private readonly Node _boat = new("Boat");
    private Vector3 _targetPosition;
    private float _raidTime, _currentTime;
    private bool _canMove;

    /// <summary>Whether the last voyage has ended at its target.</summary>
    public bool HasLanded { get; private set; }

    /// <summary>Sets out with the next year, and stops whenever the clock does.</summary>
    public void StartRaid(MapCountry start, MapCountry target)
    {
        (Node.Position, _targetPosition) = (start.BubblePosition.Position, target.BubblePosition.Position);
        _raidTime = Vector3.Distance(Node.Position, _targetPosition) / Speed;
        (_currentTime, _canMove, CountsYears, HasLanded) = (0, false, true, false);

        // Seen from the side, it faces left or right, and only leans towards its course.
        var course = (target.Node.Position - start.Node.Position).Normalized();
        float facing = course.X < 0 ? -1 : 1;
        _boat.Scaled(facing, 1).Turned(facing * course.Y * MostHeel);
    }

    protected override void OnTick() => _canMove = true;

    protected override void OnPause() => _canMove = false;

    protected override void OnFrame()
    {
        if (!_canMove)
            return;

        Node.Position += (_targetPosition - Node.Position).Normalized() * Speed * Time.Delta;
        _currentTime += Time.Delta;
        if (_currentTime <= _raidTime)
            return;

        HasLanded = true;
        ReturnToPool();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _canMove = CountsYears = false;
    }

    protected override void OnBuild()
    {
        var hull = Figure("BoatVikink", 8.5f);
        var wave = Picture("Wave", 10);
        var wake = new ParticleSystem(new ParticleStyle
        {
            Sprite = ParticleSprites.Dot,
            Rate = 36,
            InWorldSpace = true,
            Shape = EmissionShape.Box(5, 0.8f),
            Lifetime = (1, 1.8f),
            Size = (0.5f, 1.2f),
            Scatter = 0.5f,
            Color = new ColorGradient(Hues.Foam, Palette.Enlightened, Hues.Royal),
            SizeOverLife = Shrink,
        });
        var launched = _boat.AddChild(new Node("Launched", hull, wave));

        Node.Staging(SortingLayer.Effects, wake, _boat).With(Acting(
            "Launch",
            0.5f,
            s => launched.Scaled(Pop(s, 0, 0.5f)),
            loopSeconds: 1.5f,
            turns =>
            {
                hull.Turned(5 * Wave(turns)).Placed(0, 0.2f * Wave(turns + 0.25f) - 0.3f);
                wave.Placed(0.35f * Wave(turns), 0);
            }));
    }
}
