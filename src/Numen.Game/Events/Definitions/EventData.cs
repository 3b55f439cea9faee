using System.Text.Json.Serialization;
using Numen.Game.Core.Localization;
using Numen.Game.Events.Effects;
using Numen.Game.Events.Spawning;
using Numen.Game.Events.Triggers;

namespace Numen.Game.Events.Definitions;

/// <summary>
/// An event as its writer made it; <c>content/events/README.md</c> describes each member. Its text keys follow from its id.
/// </summary>
public sealed class EventData : IJsonOnDeserialized
{
    [JsonPropertyName("id")]
    public int EventID { get; init; }

    public EventSubtype Subtype { get; init; }

    /// <summary>Whether it is listed in the news and, if it has options, waits on the map.</summary>
    public bool HasBubble { get; init; } = true;

    public bool HasPopUp { get; init; } = true;

    /// <summary>How often one profile sees its popup; zero is no limit.</summary>
    public int ShowCount { get; init; }

    public bool IsComboEvent { get; init; }

    public bool IsUnique { get; init; } = true;

    public bool MultipleActions { get; init; }

    public int Weight { get; init; }

    public int DelayBeforeShow { get; init; }

    /// <summary>The first and the last year in which it may come. Unless both are above zero, any year will do.</summary>
    [JsonPropertyName("years")]
    public Vector2 AvailableTickRange { get; init; } = new(-1, -1);

    public string MessageText => $"Eventdiscriptor_{EventID}";

    public string HeaderText => $"Eventheader_{EventID}";

    public string TickerText => $"Eventticker_{EventID}";

    [JsonPropertyName("ignoreDelay")]
    public bool IgnoreDelayBetweenEvents { get; init; }

    public BaseTrigger? Trigger { get; init; }

    [JsonPropertyName("spawn")]
    public List<EventSpawnBase> SpawnHandlers { get; init; } = [];

    /// <summary>Zero for an event without choices.</summary>
    public int ActionInUI => GameplayOption.Count;

    [JsonPropertyName("effects"), JsonConverter(typeof(EffectListConverter))]
    public List<EventGameplayEffect> GameplayEffect { get; init; } = [];

    [JsonPropertyName("options")]
    public List<EventGameplayOption> GameplayOption { get; init; } = [];

    [JsonPropertyName("start")]
    public EventStartEffect StartEffect { get; init; } = new();

    [JsonPropertyName("negative")]
    public EventNegativeEffect? NegativeEffect { get; init; }

    [JsonPropertyName("rune")]
    public string VisualEffectString { get; init; } = "";

    [JsonPropertyName("pictures")]
    public List<string> AbilityImageName { get; init; } = [];

    [JsonPropertyName("portrait")]
    public string EventImageName { get; init; } = "";

    [JsonPropertyName("chain")]
    public AdditionalGameplayEffect AdditionalGameplayEffect { get; init; }

    [JsonPropertyName("abilityWeights")]
    public List<EventAbilityWeightEffect> AbilityWeightEffects { get; init; } = [];

    void IJsonOnDeserialized.OnDeserialized()
    {
        foreach (var (index, option) in GameplayOption.Index())
            (option.ButtonText, option.DescriptionText) =
                ($"Eventoption_{EventID}_{index + 1}", $"Eventresult_{EventID}_{index + 1}");
        NegativeEffect?.DescriptionText = $"Eventnegative_{EventID}";

        if (IsComboEvent && AbilityImageName.Count == 0 && Trigger is MultiTrigger recipe)
        {
            AbilityImageName.AddRange(recipe.Triggers.OfType<AbilityTrigger>()
                .Select(ingredient => LocalizationExtension.GetAbilityAbleImageName(ingredient.AbilityId)));
        }
    }
}
