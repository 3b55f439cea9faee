namespace Numen.Game.Abilities.Active.Settings;

/// <summary>A rainbow that makes two countries neighbours.</summary>
public sealed class Bifrost : BaseActiveAbility;
