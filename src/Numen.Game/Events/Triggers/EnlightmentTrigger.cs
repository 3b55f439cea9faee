using System.Text.Json.Serialization;
using Numen.Game.Core.Bus;
using Numen.Game.Core.Values;

namespace Numen.Game.Events.Triggers;

/// <summary>Waits for the player's points, or an amount gained or spent, to pass a test.</summary>
public sealed class EnlightmentTrigger : Trigger<EnlightenmentEvent, EnlightenmentEventType, int>
{
    [JsonPropertyName("is"), JsonConverter(typeof(ComparisonConverter))]
    public required ValueComparer PointCount { get; init; }

    public override bool EventFitsConditions(EnlightenmentEvent triggerEvent) => PointCount.IsValidValue(triggerEvent.Target);
}
