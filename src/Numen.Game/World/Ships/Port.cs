namespace Numen.Game.World.Ships;

/// <summary>Marks a node as a harbour. It has no behaviour.</summary>
public sealed class Port : Component;
