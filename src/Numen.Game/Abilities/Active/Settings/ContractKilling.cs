namespace Numen.Game.Abilities.Active.Settings;

/// <summary>Ends the event that stands on a country.</summary>
public sealed class ContractKilling : BaseActiveAbility;
