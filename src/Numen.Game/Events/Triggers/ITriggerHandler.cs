namespace Numen.Game.Events.Triggers;

/// <summary>Counts bus events toward a trigger.</summary>
public interface ITriggerHandler;
