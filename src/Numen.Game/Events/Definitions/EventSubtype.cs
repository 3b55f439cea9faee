namespace Numen.Game.Events.Definitions;

/// <summary>The kind of an event. It decides the event's thread; the last five also have rules of their own.</summary>
public enum EventSubtype
{
    Default,
    CountryChange,
    AbilityChange,
    Special,
    News,
    Superstition,
    ReturnAbility,
    Olympiad,
    Ruler,
    Hearth,
}
