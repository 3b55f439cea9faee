namespace Numen.Game.Abilities.Passive;

/// <summary>The side effects of a passive ability. Each is applied and undone by whoever owns the value.</summary>
public enum GameplayEffectType
{
    Default,

    /// <summary>Does nothing: spread chances come from the impose modifiers.</summary>
    AdditionalImposeChance,

    /// <summary>Unlocks an intervention.</summary>
    OpenAbility,

    /// <summary>Does nothing.</summary>
    Rollback,

    /// <summary>Moves atheism's progress, once, by whole per cent of its pool.</summary>
    AteismPool,

    AteismTemp,

    /// <summary>Added to the value of every country type.</summary>
    ChangeAllPenalties,

    /// <summary>A share by which the chance of a superstition grows.</summary>
    AdditionalSuperstitionChance,

    /// <summary>In per cent a year.</summary>
    AdditionalBubbleSpawnChance,

    /// <summary>In per cent a year.</summary>
    AdditionalRecoilChance,
}
