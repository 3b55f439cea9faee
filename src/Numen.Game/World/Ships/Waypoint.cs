namespace Numen.Game.World.Ships;

/// <summary>A point of a sea path.</summary>
/// <param name="FastTravel">A ship that heads here is here at once, as when it sails off one side of the map.</param>
/// <param name="Delay">The seconds that a decorative ship waits before it heads here.</param>
public sealed record Waypoint(Vector2 Position, bool FastTravel = false, float Delay = 0);
