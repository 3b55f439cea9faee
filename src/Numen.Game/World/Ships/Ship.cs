using Numen.Engine.Animation;
using Numen.Game.Core.Bus;
using Numen.Game.Core.Pooling;
using Numen.Game.World.Bubbles;
using Numen.Game.World.Clock;

namespace Numen.Game.World.Ships;

/// <summary>Sails one trip of a sea path, and may carry the faith to the far shore.</summary>
public sealed class Ship : Component
{
    private const float ArrivalDistance = 0.5f;
    private const float SecondsToTurn = 0.5f;
    private const float SecondsToVanish = 0.5f;

    private Path _currentPath = null!;
    private Waypoint? _targetWaypoint;
    private Tween? _turn;
    private bool _canMove;
    private float _modifiedSpeed;
    private float _delay;

    public static IEnumerable<PoolTemplate> Templates =>
    [
        Template(PoolObjectType.BoatPirate01, speed: 1.1f),
        Template(PoolObjectType.BoatPirate02, speed: 1.3f),
        Template(PoolObjectType.BoatVikink, speed: 1.5f),
    ];

    public required ShipLook Look { get; init; }

    /// <summary>Map units a year, at any speed of the game.</summary>
    public float Speed { get; init; }

    /// <summary>Only for show: it waits at waypoints, does not turn, and never carries the faith.</summary>
    public bool IsDecorate { get; init; }

    public bool HasReligion { get; private set; }

    public void InitShip(Path path)
    {
        _currentPath = path;
        Node.Position = path.GetFirstWaypoint().Position.WithZ();
        HasReligion = !IsDecorate && CheckReligion();
        _targetWaypoint = path.GetNextWaypoint();
        _turn?.Kill();
        if (_targetWaypoint != null && !IsDecorate)
            Look.Heading = HeadingTo(_targetWaypoint);

        EventManager.Instance.AddEventListener<TimeEvent>(OnTimeEvent);
        (_canMove, _modifiedSpeed) = (true, Speed / TimeController.Instance.TickValue);
        Look.Appear(HasReligion);
    }

    /// <summary>The more of its home port believes, the likelier a believer is on board.</summary>
    public bool CheckReligion()
    {
        var (home, destination) = (_currentPath.StartCountry, _currentPath.EndCountry);
        return home.HasReligion && !destination.HasReligion && Chance.Rules.Range(0f, 100f) <= 100 * home.BelieverPercent;
    }

    protected override void OnBuild() => Node.With(Look);

    protected override void OnDisable() => StopListening();

    protected override void OnFrame()
    {
        if (IsDecorate && _canMove && _delay > 0)
        {
            _delay -= Time.Delta;
            return;
        }

        // A long frame may pass several waypoints: how far a ship gets in a year does not depend on the frame rate.
        float reach = Time.Delta * _modifiedSpeed;
        while (_canMove && _targetWaypoint is { } target && !(IsDecorate && _delay > 0))
        {
            float gap = Math.Max(0, Vector2.Distance(Node.Position.XY(), target.Position) - ArrivalDistance);
            Node.Position = Mathematics.MoveTowards(Node.Position, target.Position.WithZ(), Math.Min(gap, reach));
            if (gap > reach)
                return;

            reach -= gap;
            HeadForNextWaypoint();
        }
    }

    private static PoolTemplate Template(PoolObjectType kind, float speed) =>
        new(kind, () => new Ship { Speed = speed, Look = new ShipLook(kind.ToString()) });

    private void HeadForNextWaypoint()
    {
        _targetWaypoint = _currentPath.GetNextWaypoint();
        if (_targetWaypoint is not { } next)
        {
            EndOfPath();
            return;
        }

        _delay = next.Delay;
        if (next.FastTravel)
        {
            Node.Position = next.Position.WithZ();
        }
        else if (!IsDecorate)
        {
            _turn?.Kill();
            float shortWay = Look.Heading + MathF.IEEERemainder(HeadingTo(next) - Look.Heading, 360);
            _turn = Tween.To(Node, () => Look.Heading, heading => Look.Heading = heading, shortWay, SecondsToTurn);
        }
    }

    private float HeadingTo(Waypoint waypoint)
    {
        var way = waypoint.Position - Node.Position.XY();
        return float.RadiansToDegrees(MathF.Atan2(way.Y, way.X));
    }

    private void EndOfPath()
    {
        Look.Disappear(SecondsToVanish);
        _canMove = false;
        StopListening();
        PoolController.Instance.ReturnObjectWithDelay(Node.Require<PoolObject>(), SecondsToVanish);
        _currentPath.Use = false;

        var shore = _currentPath.EndCountry;
        if (HasReligion && !shore.HasReligion && !BubbleController.Instance.KeepsFaithOut(shore))
            shore.PreEnlightCountry();
    }

    private void StopListening() => EventManager.Existing?.RemoveEventListener<TimeEvent>(OnTimeEvent);

    // The clock is asked rather than the notice believed: closing a window sends Resume even while the player has paused.
    private void OnTimeEvent(TimeEvent timeEvent)
    {
        if (timeEvent.EventSubtype != TimeEventType.Tick)
            (_canMove, _modifiedSpeed) = (!TimeController.Instance.Pause, Speed / timeEvent.Target.TickValue);
    }
}
