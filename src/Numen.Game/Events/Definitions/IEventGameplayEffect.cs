using Numen.Game.Events.Effects;

namespace Numen.Game.Events.Definitions;

/// <summary>Carries effects: an event's start, one of its options, or its running out.</summary>
public interface IEventGameplayEffect
{
    /// <summary>The key of the text that tells the result; empty when there is nothing to tell.</summary>
    string DescriptionText { get; }

    List<EventGameplayEffect> GameplayEffect { get; }
}
