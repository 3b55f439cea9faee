namespace Numen.Game.Abilities.Active;

/// <summary>One intervention's settings.</summary>
public class BaseActiveAbility;
