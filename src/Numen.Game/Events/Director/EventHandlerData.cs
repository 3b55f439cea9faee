using Numen.Game.Abilities.Passive;
using Numen.Game.Events.Definitions;
using Numen.Game.Events.Effects;
using Numen.Game.Events.Spawning;
using Numen.Game.Events.Triggers;
using Numen.Game.Core.Values;
using Numen.Game.World.Bubbles;
using Numen.Game.World.Countries;
using Numen.Game.World.Tuning;

namespace Numen.Game.Events.Director;

/// <summary>
/// One game's copy of an event's definition, with what a definition cannot know: where it happens, and to what.
/// </summary>
public sealed class EventHandlerData
{
    public EventHandlerData(EventData data)
    {
        EventID = data.EventID;
        Subtype = data.Subtype;
        HasBubble = data.HasBubble;
        HasPopUp = data.HasPopUp;
        ShowCount = data.ShowCount;
        IsComboEvent = data.IsComboEvent;
        IsUnique = data.IsUnique;
        MultipleActions = data.MultipleActions;
        Weight = data.Weight;
        AvailableTickRange = data.AvailableTickRange;
        DelayBeforeShow = data.DelayBeforeShow;
        MessageText = data.MessageText;
        HeaderText = data.HeaderText;
        TickerText = data.TickerText;
        IgnoreDelayBetweenEvents = data.IgnoreDelayBetweenEvents;
        Trigger = data.Trigger ?? new EmptyTrigger();
        SpawnHandlers =
            data.SpawnHandlers.Count > 0 ? data.SpawnHandlers : [new EventSpawnNoBubble(), new EventSpawnAteismHearth()];
        ActionInUI = data.ActionInUI;
        GameplayEffect = data.GameplayEffect;
        GameplayOption = data.GameplayOption;
        StartEffect = data.StartEffect;
        NegativeEffect = data.NegativeEffect;
        VisualEffectString = data.VisualEffectString;
        EventImageName = data.EventImageName;
        AdditionalGameplayEffect = data.AdditionalGameplayEffect;
        AbilityWeightEffects = data.AbilityWeightEffects;
        SetAbilityImageName(data.AbilityImageName);
    }

    /// <summary>An event made in code. It has no id and no weight.</summary>
    public EventHandlerData(string messageText, string headerText) => (MessageText, HeaderText) = (messageText, headerText);

    public EventHandlerData(
        string messageText, string headerText, MapCountry country, List<EventGameplayEffect> effects, string imageName)
        : this(messageText, headerText) => (TargetCountry, GameplayEffect, EventImageName) = (country, effects, imageName);

    public EventHandlerData(string messageText, string headerText, AbilityObject ability, EventSubtype subtype, string imageName)
        : this(messageText, headerText) => (TargetAbility, Subtype, EventImageName) = (ability, subtype, imageName);

    public int EventID { get; }

    public EventSubtype Subtype { get; }

    public bool HasBubble { get; }

    public bool HasPopUp { get; }

    public int ShowCount { get; }

    public bool IsComboEvent { get; }

    public bool IsUnique { get; }

    public bool MultipleActions { get; }

    public int Weight { get; }

    public Vector2 AvailableTickRange { get; }

    public int DelayBeforeShow { get; }

    public string MessageText { get; }

    public string HeaderText { get; }

    public string TickerText { get; } = "";

    public bool IgnoreDelayBetweenEvents { get; }

    public BaseTrigger? Trigger { get; }

    public IReadOnlyList<EventSpawnBase> SpawnHandlers { get; } = [];

    public int ActionInUI { get; }

    public List<EventGameplayEffect> GameplayEffect { get; } = [];

    public List<EventGameplayOption> GameplayOption { get; } = [];

    public EventStartEffect? StartEffect { get; }

    public EventNegativeEffect? NegativeEffect { get; }

    public string VisualEffectString { get; } = "";

    public List<string> AbilityImageName { get; private set; } = [];

    public string EventImageName { get; } = "";

    public AdditionalGameplayEffect AdditionalGameplayEffect { get; }

    public List<EventAbilityWeightEffect> AbilityWeightEffects { get; } = [];

    public MapCountry? TargetCountry { get; set; }

    /// <summary>
    /// The ruler's or the olympiad's country as the event came, since the chain's ending makes the director forget it.
    /// </summary>
    public MapCountry? ChainCountry { get; set; }

    /// <summary>The country that its texts name for "[RandomCountry]", drawn when they are first read.</summary>
    public MapCountry? RandomCountry { get; set; }

    public AbilityObject? TargetAbility { get; }

    public bool HasGameplayOption => ActionInUI != 0;

    /// <summary>Orders abilities by how readily the player can have them.</summary>
    public static int Comparer(AbilityObject first, AbilityObject second) => Rank(first).CompareTo(Rank(second));

    public void SetAbilityImageName(IEnumerable<string> names) => AbilityImageName = [.. names.Distinct()];

    public void AddAbilityImageName(string name) => SetAbilityImageName([.. AbilityImageName, name]);

    public bool HasCountryToSpawn() => SpawnHandlers.Count == 0 || GetMapCountryToSpawn() != null;

    /// <summary>Any country that passes every rule and is not busy with a hearth or a bubble.</summary>
    public MapCountry? GetMapCountryToSpawn()
    {
        var free = EventSpawnCross.Intersect(SpawnHandlers, CountryController.Instance.MapCountries)
            .Where(country => !country.HasAteismHearth && !BubbleController.Instance.CountryHasBubble(country))
            .ToList();
        return free.Count == 0 ? null : free.PickRandom();
    }

    /// <summary>The country types that its rules name, directly or in a union.</summary>
    public List<CountryFeatures> GetSpawnCountryFeatures() =>
    [
        .. SpawnHandlers.SelectMany(rule => rule is EventSpawnMerge union ? union.SpawnData : [rule])
            .OfType<EventSpawnCountryType>().SelectMany(rule => rule.GetCountryFeatures()),
    ];

    /// <summary>The options whose abilities the player can see and has not barred, the readiest first.</summary>
    public List<EventGameplayOption> GetOptions(List<EventGameplayOption> options, int count) =>
    [
        .. options.Select(option => (Option: option, Ability: AbilityController.Instance.GetAbilityByIcon(option.IconName)))
            .Where(pair => pair.Ability is { Visible: true, Blocked: false })
            .OrderBy(pair => pair.Ability!, Comparer<AbilityObject>.Create(Comparer))
            .Take(count)
            .Select(pair => pair.Option),
    ];

    private static (bool, bool, bool, bool, int) Rank(AbilityObject ability) =>
        (!ability.Purchased, !ability.AvailableToPurchase, !ability.HasPointsToPurchase, !ability.Blocked,
            ability.AbilityData.AbilityID);
}
