namespace Numen.Game.Abilities.Active.Settings;

/// <summary>Leaves a gift on the map now and then.</summary>
public sealed class SpiritGift : BaseActiveAbility
{
    /// <summary>The draw that the chance must beat goes up to this.</summary>
    public const float Certainty = 140;

    /// <summary>For each year, out of <see cref="Certainty"/>.</summary>
    public float SpiritGiftChance { get; init; }
}
