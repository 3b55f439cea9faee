/*
 * Follows one ability by its ID, both in what is already learned and in later bus events.
 */
using Numen.Game.Abilities.Passive;
using Numen.Game.Core.Bus;

namespace Numen.Game.Events.Triggers;

/// <summary>Counts an ability that is known already, and takes a purchase back when the ability is returned.</summary>
public sealed class AbilityTriggerHandler(AbilityTrigger trigger)
    : TriggerHandler<AbilityEvent, AbilityEventType, AbilityObject>(trigger)
{
    /// <summary>
    /// Starting begins from zero, so an ability already known is counted only after the base call.
    /// </summary>
    public override void Start()
    {
        base.Start();
        var known = AbilityController.Instance.TakedAbilities;
        if (trigger.CheckAbilityId() && known.Any(ability => ability.AbilityData.AbilityID == trigger.AbilityId))
            IncreaseCount();
    }

    protected override void OnEvent(AbilityEvent triggerEvent)
    {
        if (!trigger.EventFitsConditions(triggerEvent))
            return;

        // For a BuyAbility trigger, buying adds one and returning takes it off; a ReturnAbility
        // trigger counts the return here instead.
        if (triggerEvent.EventSubtype == EventType)
            IncreaseCount();
        else if (triggerEvent.EventSubtype == AbilityEventType.ReturnAbility && EventType == AbilityEventType.BuyAbility)
            DecreaseCount();
    }
}
