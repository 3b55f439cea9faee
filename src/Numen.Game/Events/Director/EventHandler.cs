namespace Numen.Game.Events.Director;

/// <summary>One in-game event in the current game.</summary>
public sealed class EventHandler;
