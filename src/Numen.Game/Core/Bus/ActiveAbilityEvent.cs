using Numen.Game.Abilities.Active;

namespace Numen.Game.Core.Bus;

/// <summary>A step in the use of an intervention.</summary>
public sealed class ActiveAbilityEvent(ActiveAbilityEventType subtype, BaseActiveAbility target)
    : BaseEvent<ActiveAbilityEventType, BaseActiveAbility>(subtype, target);

/// <summary>What an <see cref="ActiveAbilityEvent"/> reports.</summary>
public enum ActiveAbilityEventType
{
    Open,
    Use,
    Improve,
    Cancel,
    EndUse,
    Select,
    Return,
}
