using Numen.Game.Events.Effects;

namespace Numen.Game.Events.Definitions;

/// <summary>A carrier made in code: the effects of an event without choices, or the state before any choice.</summary>
public sealed class EventGameplayOptionBase(List<EventGameplayEffect> gameplayEffect, string descriptionText)
    : IEventGameplayEffect
{
    /// <summary>Unlike the other carriers', this is the finished text and no key.</summary>
    public string DescriptionText { get; private set; } = descriptionText;

    public List<EventGameplayEffect> GameplayEffect { get; } = gameplayEffect;

    public void SetDescriptionText(string text) => DescriptionText = text;
}
