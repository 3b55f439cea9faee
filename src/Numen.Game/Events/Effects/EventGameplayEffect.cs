namespace Numen.Game.Events.Effects;

/// <summary>One change to the world. It holds one payload, which whoever owns that kind of value applies.</summary>
public sealed record EventGameplayEffect
{
    /// <summary>Whether it counts in the preview while the player is choosing.</summary>
    public bool Show { get; init; } = true;

    /// <summary>Whether it counts in the preview of the result.</summary>
    public bool ShowAfter { get; init; } = true;

    public EventGameplayEffectType GameplayEffectType => this switch
    {
        { Stat: not null } => EventGameplayEffectType.Stat,
        { CountryType: not null } => EventGameplayEffectType.CountryType,
        { Ateism: not null } => EventGameplayEffectType.Ateism,
        { Status: not null } => EventGameplayEffectType.Status,
        { EnlightenmentPoints: not null } => EventGameplayEffectType.EnlightenmentPoints,
        { Population: not null } => EventGameplayEffectType.Population,
        { Ability: not null } => EventGameplayEffectType.Ability,
        { ActivateSeaPath: not null } => EventGameplayEffectType.ActivateSeaPath,
        { DistributionPenalty: not null } => EventGameplayEffectType.DistributionPenalty,
        _ => EventGameplayEffectType.Default,
    };

    public EventGameplayEffectStat? Stat { get; init; }

    public EventGameplayEffectCountryType? CountryType { get; init; }

    public EventGameplayEffectAteism? Ateism { get; init; }

    public EventGameplayEffectStatus? Status { get; init; }

    public EventGameplayEffectEnlightenmentPoints? EnlightenmentPoints { get; init; }

    public EventGameplayEffectPopulation? Population { get; init; }

    public EventGameplayEffectAbility? Ability { get; init; }

    public EventGameplayEffectActivateSeaPath? ActivateSeaPath { get; init; }

    public EventGameplayEffectDistributionPenalty? DistributionPenalty { get; init; }
}
