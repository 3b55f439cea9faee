namespace Numen.Game.Abilities.Passive;

/// <summary>One passive ability in the current game.</summary>
public sealed class AbilityObject;
