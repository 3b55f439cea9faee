using System.Text.Json.Serialization;
using Numen.Game.Abilities.Passive;
using Numen.Game.Core.Bus;

namespace Numen.Game.Events.Triggers;

/// <summary>Waits for one passive ability to be learned, or returned.</summary>
public sealed class AbilityTrigger : Trigger<AbilityEvent, AbilityEventType, AbilityObject>
{
    [JsonPropertyName("id")]
    public int AbilityId { get; init; }

    public override ITriggerHandler GetHandler() => new AbilityTriggerHandler(this);

    public override bool EventFitsConditions(AbilityEvent triggerEvent) =>
        CheckAbilityId() && triggerEvent.Target.AbilityData.AbilityID == AbilityId;

    /// <summary>Logs an error if it names no ability.</summary>
    public bool CheckAbilityId()
    {
        if (AbilityId == 0)
            Log.Error($"В ЭТОМ АБИЛИТИ ТРИГЕРЕ ПРОБЛЕМА: {nameof(AbilityTrigger)}");
        return AbilityId != 0;
    }
}
