using System.Text.Json.Serialization;

namespace Numen.Game.Events.Definitions;

/// <summary>Events that take turns, one at a time, behind one delay.</summary>
public sealed record EventThread
{
    public EventDelay Delay { get; init; } = new();

    public EventSubtype[] Subtypes { get; init; } = [];

    [JsonIgnore]
    public List<EventData> Events { get; init; } = [];
}
