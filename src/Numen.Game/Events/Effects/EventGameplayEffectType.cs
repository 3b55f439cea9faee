namespace Numen.Game.Events.Effects;

/// <summary>The kinds of change that an event can make.</summary>
public enum EventGameplayEffectType
{
    Default,
    Stat,
    CountryType,
    Ateism,
    Status,
    EnlightenmentPoints,
    Population,
    Ability,
    ActivateSeaPath,
    DistributionPenalty,
}
