using System.Text.Json.Serialization;
using Numen.Game.Events.Director;
using Numen.Game.Events.Effects;

namespace Numen.Game.Events.Definitions;

/// <summary>What happens when the player lets an event run out.</summary>
public sealed class EventNegativeEffect : IEventGameplayEffect
{
    /// <summary>Whether the popup offers it as the last of the choices.</summary>
    public bool CanSelect { get; init; }

    /// <summary>The years that the event waits for an answer. A remote parameter may set one figure for all events.</summary>
    public int Delay
    {
        get => EventController.OverrideEventDuration >= 1 ? EventController.OverrideEventDuration : field;
        init;
    }

    [JsonIgnore]
    public string DescriptionText { get; set; } = "";

    /// <summary>Added to the weight of each event of <see cref="EventID"/>.</summary>
    public float AddWeight { get; init; }

    [JsonPropertyName("to")]
    public List<int> EventID { get; init; } = [];

    [JsonPropertyName("effects"), JsonConverter(typeof(EffectListConverter))]
    public List<EventGameplayEffect> GameplayEffect { get; init; } = [];
}
