using System.Text.Json.Serialization;

namespace Numen.Game.Events.Triggers;

/// <summary>
/// The condition of an in-game event or an achievement, as content writes it: <c>{ "on": "Ability", "id": 12 }</c>.
/// </summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "on")]
[JsonDerivedType(typeof(AbilityTrigger), "Ability")]
[JsonDerivedType(typeof(ActiveAbilityTrigger), "ActiveAbility")]
[JsonDerivedType(typeof(AteismTrigger), "Ateism")]
[JsonDerivedType(typeof(CountryTrigger), "Country")]
[JsonDerivedType(typeof(EnlightmentTrigger), "Points")]
[JsonDerivedType(typeof(GameEventTrigger), "Game")]
[JsonDerivedType(typeof(InGameEventTrigger), "Event")]
[JsonDerivedType(typeof(MultiTrigger), "All")]
[JsonDerivedType(typeof(RandomTrigger), "Random")]
[JsonDerivedType(typeof(ReligionTrigger), "Religion")]
[JsonDerivedType(typeof(TimeTrigger), "Time")]
public abstract class BaseTrigger
{
    /// <summary>A new counter, not yet listening.</summary>
    public abstract ITriggerHandler GetHandler();
}
