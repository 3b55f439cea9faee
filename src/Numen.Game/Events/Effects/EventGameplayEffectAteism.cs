using Numen.Game.Core.Values;

namespace Numen.Game.Events.Effects;

/// <summary>Moves the atheism meter, or its speed.</summary>
public sealed record EventGameplayEffectAteism(AteismEffectType AteismEffectType, ValueSelector ValueSelector);
