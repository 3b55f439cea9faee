using Numen.Game.Core.Pooling;
using Numen.Game.World.Countries;

namespace Numen.Game.World.Ships;

/// <summary>A sea path in the current game. One ship at a time sails it, each the opposite way from the last.</summary>
public sealed class Path(SeaRoute route, MapCountry baseCountry, MapCountry targetCountry)
{
    private int _targetPointID;

    public int PathID => route.PathID;

    public int MinTick => route.MinTick;

    public MapCountry BaseCountry => baseCountry;

    public MapCountry TargetCountry => targetCountry;

    public IReadOnlyList<Waypoint> Waypoints => route.Waypoints;

    public PoolObjectType PathShip => route.Ship;

    public PoolObjectType? DecoratedObject => route.DecoratedObject;

    /// <summary>Where the current trip began.</summary>
    public MapCountry StartCountry { get; private set; } = null!;

    public MapCountry EndCountry { get; private set; } = null!;

    /// <summary>An event has opened it.</summary>
    public bool Active { get; set; }

    /// <summary>A ship is under way.</summary>
    public bool Use { get; set; }

    /// <summary>The trip runs from the target country to the base country.</summary>
    public bool Revert { get; set; }

    /// <summary>Begins a trip.</summary>
    public Waypoint GetFirstWaypoint()
    {
        (StartCountry, EndCountry) = Revert ? (TargetCountry, BaseCountry) : (BaseCountry, TargetCountry);
        _targetPointID = Revert ? Waypoints.Count - 1 : 0;
        return Waypoints[_targetPointID];
    }

    /// <returns>Null at the end of the trip.</returns>
    public Waypoint? GetNextWaypoint()
    {
        _targetPointID += Revert ? -1 : 1;
        if (_targetPointID >= 0 && _targetPointID < Waypoints.Count)
            return Waypoints[_targetPointID];

        Revert = !Revert;
        return null;
    }
}
