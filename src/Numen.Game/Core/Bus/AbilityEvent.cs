using Numen.Game.Abilities.Passive;

namespace Numen.Game.Core.Bus;

/// <summary>A passive ability was learned, returned or came within reach.</summary>
public sealed class AbilityEvent(AbilityEventType subtype, AbilityObject target, bool playEffecct = true)
    : BaseEvent<AbilityEventType, AbilityObject>(subtype, target)
{
    public bool PlayEffecct { get; } = playEffecct;
}

/// <summary>What an <see cref="AbilityEvent"/> reports.</summary>
public enum AbilityEventType
{
    BuyAbility,
    ReturnAbility,
    Superstition,
    Available,
}
