using System.Text.Json.Serialization;
using Numen.Game.Core.Localization;
using Numen.Game.Events.Effects;

namespace Numen.Game.Events.Definitions;

/// <summary>One answer to an event. It stands for an ability, which choosing it buys.</summary>
public sealed class EventGameplayOption : IEventGameplayEffect
{
    [JsonPropertyName("ability")]
    public int AbilityID { get; init; }

    public string IconName => LocalizationExtension.GetAbilityAbleImageName(AbilityID);

    [JsonIgnore]
    public string DescriptionText { get; set; } = "";

    [JsonIgnore]
    public string ButtonText { get; set; } = "";

    /// <summary>Added to the weight of each event of <see cref="EventID"/>.</summary>
    public float AddWeight { get; init; }

    [JsonPropertyName("to")]
    public List<int> EventID { get; init; } = [];

    [JsonPropertyName("effects"), JsonConverter(typeof(EffectListConverter))]
    public List<EventGameplayEffect> GameplayEffect { get; init; } = [];
}
