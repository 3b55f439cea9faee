using System.Text.Json.Serialization;
using Numen.Game.Events.Effects;

namespace Numen.Game.Events.Definitions;

/// <summary>What happens as an event starts, whatever the player answers.</summary>
public sealed class EventStartEffect : IEventGameplayEffect
{
    [JsonPropertyName("text")]
    public string DescriptionText { get; init; } = "";

    [JsonPropertyName("effects"), JsonConverter(typeof(EffectListConverter))]
    public List<EventGameplayEffect> GameplayEffect { get; init; } = [];
}
