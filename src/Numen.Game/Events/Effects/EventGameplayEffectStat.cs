using Numen.Game.Core.Values;
using Numen.Game.World.Tuning;

namespace Numen.Game.Events.Effects;

/// <summary>Adds to one of the religion's three stats, for good.</summary>
public sealed record EventGameplayEffectStat(StatType StatType, ValueSelector ValueSelector);
