namespace Numen.Game.Abilities.Active.Settings;

/// <summary>Offers the faith to a country of chance.</summary>
public sealed class AstralTravel : BaseActiveAbility;
