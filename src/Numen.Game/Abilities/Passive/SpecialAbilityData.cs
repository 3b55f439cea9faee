namespace Numen.Game.Abilities.Passive;

/// <summary>An ability of one archetype's own page. It behaves like any other.</summary>
public sealed class SpecialAbilityData : BaseAbilityData;
