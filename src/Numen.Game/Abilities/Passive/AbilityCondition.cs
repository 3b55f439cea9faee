using System.Text.Json.Serialization;
using Numen.Game.Core.Bus;
using Numen.Game.World.Countries;

namespace Numen.Game.Abilities.Passive;

/// <summary>The rule that makes an ability learnable. It announces itself at every check that finds it met.</summary>
public sealed class AbilityCondition
{
    private readonly List<int> _takedAbilities = [];
    private int _abilityID;

    public AbilityConditionType AbilityConditionType { get; init; } = AbilityConditionType.StartedAbility;

    /// <summary>The prerequisites, of which all or one must be learned.</summary>
    public List<int> AbilitiesID { get; init; } = [];

    /// <summary>The believers and super-believers that the world must exceed.</summary>
    public int BelieverCount { get; init; }

    [JsonIgnore]
    public bool IsComplited { get; private set; }

    public void Start(int abilityID)
    {
        (_abilityID, IsComplited) = (abilityID, false);
        _takedAbilities.Clear();
        EventManager.Instance.AddEventListener<AbilityEvent>(OnAbilityEvent);
        CheckCondition();
    }

    public void Stop() => EventManager.Existing?.RemoveEventListener<AbilityEvent>(OnAbilityEvent);

    /// <summary>For the one rule that can change without any ability event: the count of believers.</summary>
    public void HardCheckCondition() => CheckCondition();

    public void CheckCondition()
    {
        IsComplited = AbilityConditionType switch
        {
            AbilityConditionType.AllAbilitiesTaked => AbilitiesID.All(_takedAbilities.Contains),
            AbilityConditionType.OneOfAbilitiesTaked => AbilitiesID.Any(_takedAbilities.Contains),
            AbilityConditionType.StartedAbility => true,
            AbilityConditionType.BelieverCount => CountryController.Instance.TotalReligionsCount > BelieverCount,
            _ => IsComplited,
        };

        // While the tree is being set up it has no record of this ability yet, and so nothing to announce.
        if (IsComplited && AbilityController.Instance.GetAbility(_abilityID) is { } ability)
            new AbilityEvent(AbilityEventType.Available, ability).Dispatch();
    }

    private void OnAbilityEvent(AbilityEvent abilityEvent)
    {
        if (abilityEvent is not { EventSubtype: not AbilityEventType.Available, Target.AbilityData.AbilityID: var id })
            return;

        if (abilityEvent.EventSubtype == AbilityEventType.ReturnAbility)
            _takedAbilities.Remove(id);
        else if (abilityEvent.EventSubtype == AbilityEventType.BuyAbility && AbilitiesID.Contains(id))
            _takedAbilities.Add(id);
        CheckCondition();
    }
}
