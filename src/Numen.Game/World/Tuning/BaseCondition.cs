namespace Numen.Game.World.Tuning;

/// <summary>A marker for conditions placed in a scene. It has no behaviour.</summary>
public class BaseCondition : Component;
