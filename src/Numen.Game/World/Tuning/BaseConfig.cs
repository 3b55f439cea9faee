namespace Numen.Game.World.Tuning;

/// <summary>One chapter of an archetype's tuning.</summary>
public abstract class BaseConfig;
