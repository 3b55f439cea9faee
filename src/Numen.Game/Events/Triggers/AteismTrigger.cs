/*
 * Tests the atheism meter on its updates, by default with "at least".
 */
using System.Text.Json.Serialization;
using Numen.Game.Core.Bus;
using Numen.Game.Core.Values;

namespace Numen.Game.Events.Triggers;

/// <summary>Waits for the atheism meter, in percent, to pass a test.</summary>
public sealed class AteismTrigger : Trigger<AteismEvent, AteismEventType, AteismData>
{
    public AteismTrigger() => EventType = AteismEventType.Update;

    [JsonPropertyName("is"), JsonConverter(typeof(ComparisonConverter))]
    public ValueSelectorComparer ValueSelector { get; init; } = new() { ComparsionType = ComparsionType.MoreOrEqual };

    public override void ResetValues() => ValueSelector.SetValue();

    /// <summary>
    /// The event carries a fraction while content writes percent: 0.35 becomes 35, which passes
    /// "&gt;= 30".
    /// </summary>
    public override bool EventFitsConditions(AteismEvent triggerEvent) =>
        ValueSelector.IsValidValue(triggerEvent.Target.AteismProgressPercent * 100);
}
