namespace Numen.Game.Events.Definitions;

/// <summary>Carries effects: an event's start, one of its options, or its running out.</summary>
public interface IEventGameplayEffect;
