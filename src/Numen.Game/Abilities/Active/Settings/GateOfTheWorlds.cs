namespace Numen.Game.Abilities.Active.Settings;

/// <summary>A gate that the faith can reach from every earlier one.</summary>
public sealed class GateOfTheWorlds : BaseActiveAbility;
