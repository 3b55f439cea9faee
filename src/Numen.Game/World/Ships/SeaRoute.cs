using Numen.Game.Core.Pooling;

namespace Numen.Game.World.Ships;

/// <summary>One sea path as it is charted.</summary>
/// <param name="MinTick">The first year in which a ship may set out.</param>
/// <param name="Waypoints">From the base country to the target country.</param>
/// <param name="DecoratedObject">A second kind of ship that belongs to the path, for show.</param>
public sealed record SeaRoute(
    int PathID,
    int MinTick,
    PoolObjectType Ship,
    string BaseCountry,
    string TargetCountry,
    List<Waypoint> Waypoints,
    PoolObjectType? DecoratedObject = null);
