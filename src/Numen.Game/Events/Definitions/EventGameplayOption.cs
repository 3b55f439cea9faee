namespace Numen.Game.Events.Definitions;

/// <summary>One answer to an event.</summary>
public sealed class EventGameplayOption : IEventGameplayEffect;
