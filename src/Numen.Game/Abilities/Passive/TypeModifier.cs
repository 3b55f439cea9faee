using Numen.Game.World.Tuning;

namespace Numen.Game.Abilities.Passive;

/// <summary>An amount added to a religion stat, or to what the religion achieves in one type of country.</summary>
public sealed record TypeModifier(CountryFeatures CountryModifierType, float Value);
