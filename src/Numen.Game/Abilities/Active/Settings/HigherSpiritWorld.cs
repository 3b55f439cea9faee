namespace Numen.Game.Abilities.Active.Settings;

/// <summary>For a while, the whole world converts faster, and atheism runs hotter.</summary>
public sealed class HigherSpiritWorld : BaseActiveAbility
{
    public int PauseTickCount { get; init; }

    public int ModifiedTickCount { get; init; }

    public float AdditionalImposeChance { get; init; }

    public float AdditionalAteismTemp { get; init; }
}
