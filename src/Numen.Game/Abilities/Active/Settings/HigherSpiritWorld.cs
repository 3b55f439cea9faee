namespace Numen.Game.Abilities.Active.Settings;

/// <summary>Some years in which the faith grows and spreads faster everywhere, and atheism runs hotter.</summary>
public sealed class HigherSpiritWorld : BaseActiveAbility
{
    /// <summary>How many years it lasts.</summary>
    public int PauseTickCount { get; init; }

    /// <summary>The fewest years in which any country can be converted meanwhile.</summary>
    public int ModifiedTickCount { get; init; }

    public float AdditionalImposeChance { get; init; }

    public float AdditionalAteismTemp { get; init; }
}
