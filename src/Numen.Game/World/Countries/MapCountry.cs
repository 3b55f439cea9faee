namespace Numen.Game.World.Countries;

/// <summary>One country of the world map.</summary>
public sealed class MapCountry : Component;
