using Numen.Game.Abilities.Active;
using Numen.Game.Core.Values;

namespace Numen.Game.Abilities.Passive;

/// <summary>One side effect of a passive ability.</summary>
public sealed class GameplayEffect
{
    public GameplayEffectType GameplayEffectType { get; init; }

    public ValueSelector ValueSelector { get; init; } = ValueSelector.Fixed(0);

    /// <summary>The intervention that an <see cref="GameplayEffectType.OpenAbility"/> effect unlocks.</summary>
    public ActiveAbilityType ActiveAbilityType { get; init; } = ActiveAbilityType.Default;
}
