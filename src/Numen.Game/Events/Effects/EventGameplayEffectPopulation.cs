using Numen.Game.Core.Values;

namespace Numen.Game.Events.Effects;

/// <summary>Moves people of the event's country: a number of them, or a share of the group that they leave.</summary>
public sealed record EventGameplayEffectPopulation(PopulationEffectType EffectType, ValueSelector ValueSelector);
