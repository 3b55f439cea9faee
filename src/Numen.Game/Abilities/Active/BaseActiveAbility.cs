namespace Numen.Game.Abilities.Active;

/// <summary>One intervention's settings.</summary>
public class BaseActiveAbility
{
    public ActiveAbilityType ActiveAbilityType { get; init; }

    public int BaseCost { get; init; }

    /// <summary>Each use costs the base cost more than the last.</summary>
    public int Cost => BaseCost * ActiveAbilityController.Instance.GetUseCount(ActiveAbilityType);
}
