using Numen.Game.Abilities.Effects.Looks;

namespace Numen.Game.Abilities.Active.Settings;

/// <summary>Stones that bring the faith, and that join in a figure when they stand in the right countries.</summary>
public sealed class Monolith : BaseActiveAbility
{
    /// <summary>Makes what appears among the stones once every pair is joined.</summary>
    public Func<Node> AllCountriesPrefab => MonolithSealLook.Build;

    /// <summary>A stone sends out one line only, so no country should be the first of two pairs.</summary>
    public MonolithCountriesPair[] Countries { get; init; } = [];
}
