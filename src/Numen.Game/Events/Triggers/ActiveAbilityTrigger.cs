using Numen.Game.Abilities.Active;
using Numen.Game.Core.Bus;

namespace Numen.Game.Events.Triggers;

/// <summary>Counts one step, such as the use, of any intervention.</summary>
public sealed class ActiveAbilityTrigger : Trigger<ActiveAbilityEvent, ActiveAbilityEventType, BaseActiveAbility>
{
    public override bool EventFitsConditions(ActiveAbilityEvent triggerEvent) => true;
}
