using Numen.Game.Core;
using Numen.Game.Core.Saving;
using Numen.Game.World.Bubbles.Special;
using Numen.Game.World.Countries;

namespace Numen.Game.Abilities.Active;

/// <summary>Runs the interventions.</summary>
public sealed class ActiveAbilityController : SceneSingleton<ActiveAbilityController>
{
    /// <summary>The one that is selected, and not yet placed.</summary>
    public BaseActiveAbility? CurrentAbility { get; private set; }

    public Dictionary<ActiveAbilityType, int> ActiveAbilityUseCount { get; } = [];

    public List<string> CountryWithHolyMassenger { get; } = [];

    public List<string> CountryWithTemple { get; } = [];

    public List<string> CountryWithMonolith { get; } = [];

    public List<string> CountryWithGateOfTheWorlds { get; } = [];

    public List<BifrostData> CountryWithBifrost { get; } = [];

    public List<WorldTreeData> GetWorldTreeData() => [];

    public int GetUseCount(ActiveAbilityType type) => Math.Max(1, ActiveAbilityUseCount.GetValueOrDefault(type));

    public BaseActiveAbility GetAbilitySettings(ActiveAbilityType type) => new() { ActiveAbilityType = type };

    public void ActivateAbility(ActiveAbilityType type, MapCountry? country, AbilityBubble? bubble) => bubble?.ReturnAbilityBubble();

    public void DisableWorldTreeGrowEffect(MapCountry country)
    {
    }

    protected override void Init()
    {
    }
}
