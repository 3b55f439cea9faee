using System.Text.Json.Serialization;
using Numen.Game.Core.Bus;
using Numen.Game.Core.Values;
using Numen.Game.World.Tuning;

namespace Numen.Game.Events.Triggers;

/// <summary>Waits for a stat, or the modifier of a country type, to pass a test.</summary>
public sealed class ReligionTrigger : Trigger<ReligionEvent, ReligionEventType, ReligionData>
{
    [JsonPropertyName("feature")]
    public CountryFeatures CountryFeatures { get; init; }

    [JsonPropertyName("is"), JsonConverter(typeof(ComparisonConverter))]
    public required ValueComparer FeatureValue { get; init; }

    public override bool EventFitsConditions(ReligionEvent triggerEvent) =>
        FeatureValue.IsValidValue(triggerEvent.Target.CountryModifierByType.GetValueOrDefault(CountryFeatures));
}
