namespace Numen.Game.Abilities.Active;

/// <summary>The settings of all interventions, and the places on the map where some of them show.</summary>
public sealed class ActiveAbilityConfig
{
    public const string File = "abilities/Interventions.json";

    public static ActiveAbilityConfig Shipped => Resources.Load<ActiveAbilityConfig>(File);

    public List<BaseActiveAbility> ActiveAbilities { get; init; } = [];

    public List<EffectData> EffectsData { get; init; } = [];

    public List<Vector2> PlacesForEclipseEffect { get; init; } = [];

    public List<Vector2> PlacesForTerrorEffect { get; init; } = [];
}
