namespace Numen.Game.Abilities.Passive;

/// <summary>What must hold before an ability can be learned.</summary>
public enum AbilityConditionType
{
    AllAbilitiesTaked,
    OneOfAbilitiesTaked,
    StartedAbility,
    BelieverCount,
}
