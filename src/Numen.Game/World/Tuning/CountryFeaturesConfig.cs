namespace Numen.Game.World.Tuning;

/// <summary>How each type of country takes to an archetype. A type that is listed twice has its values summed.</summary>
public sealed class CountryFeaturesConfig : BaseConfig
{
    public List<PenaltyValue> Penalties { get; init; } = [];
}
