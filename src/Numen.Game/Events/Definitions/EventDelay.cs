using System.Text.Json.Serialization;

namespace Numen.Game.Events.Definitions;

/// <summary>The years that a thread lets pass before its first event, and after each one.</summary>
public sealed class EventDelay
{
    [JsonPropertyName("start")]
    public int DelayBetweenEventsStart { get; init; } = 100;

    public int Min { get; init; } = 70;

    public int Max { get; init; } = 140;

    /// <summary>A new draw at every read.</summary>
    [JsonIgnore]
    public int DelayBetweenEvents => Chance.Rules.Range(Min, Max);
}
