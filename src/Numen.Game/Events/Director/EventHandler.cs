using Numen.Game.Core.Bus;
using Numen.Game.Events.Definitions;
using Numen.Game.Events.Effects;
using Numen.Game.Events.Triggers;

namespace Numen.Game.Events.Director;

/// <summary>
/// One in-game event in the current game: it listens for its trigger, and keeps its weight and what was chosen.
/// </summary>
public sealed partial class EventHandler(EventHandlerData data)
{
    private const string ShipPortrait = "Character Ship";

    private List<EventGameplayOption>? _cachedGameplayOption;

    public EventHandler(EventData eventData)
        : this(new EventHandlerData(eventData))
    {
    }

    /// <summary>Null unless it is listening.</summary>
    public ITriggerHandler? TriggerHandler { get; private set; }

    public EventHandlerData Data { get; } = data;

    public CustomSetup? CustomSetupData { get; private set; }

    public bool Active { get; set; }

    public bool IsComplete { get; private set; }

    public int Weight { get; set; } = data.Weight;

    /// <summary>The years that it has waited for an answer.</summary>
    public int NegativeEffectCount { get; set; }

    public int DelayBeforeShow { get; private set; } = data.DelayBeforeShow;

    /// <summary>Stands for the state before any choice. The popup writes the event's text into it.</summary>
    public EventGameplayOptionBase EmptyEffect { get; } = new([], "");

    /// <summary>What has been applied, in order.</summary>
    public List<IEventGameplayEffect> SelectedGameplayEffects { get; } = [];

    /// <summary>The previews as the player saw them when choosing.</summary>
    public Dictionary<IEventGameplayEffect, EffectValue> EffectValue { get; } = [];

    /// <summary>Like the two counts after it, valid only while it is listening.</summary>
    public int NeededCount => TriggerHandler!.TargetCount;

    public int CurrentCount => TriggerHandler!.CurrentCount;

    public int RemainingCount => NeededCount - CurrentCount;

    /// <summary>Voyages and olympiads would only distract a beginner.</summary>
    public bool DisableInTutorial => Data is { EventImageName: ShipPortrait } or { Subtype: EventSubtype.Olympiad };

    public bool IsUndecided => SelectedGameplayEffects is [] or [EventStartEffect];

    /// <summary>Whether leaving it unanswered now brings its negative effect.</summary>
    public bool IsLastChance => IsUndecided && Data.NegativeEffect is { } negative && NegativeEffectCount >= negative.Delay - 1;

    public void StartListen()
    {
        if (!Active || TriggerHandler != null || Data.Trigger == null)
            return;

        TriggerHandler = Data.Trigger.GetHandler();
        CustomSetupData = CustomSetupFactory.Create(this);
        EventManager.Instance.AddEventListener<AbilityEvent>(OnAbilityEvent);
        EventManager.Instance.AddEventListener<TriggerHandlerEvent>(OnTriggerEvent);
        IsComplete = false;
        TriggerHandler.Start();

        if (TriggerHandler is CountryTriggerHandler { EventType: CountryEventType.OlympiadSuccessful } olympiad)
            olympiad.SetCountry(EventController.Instance.OlympiadCountry);
        else if (TriggerHandler is CountryTriggerHandler { EventType: CountryEventType.RulerSatisfied } ruler)
            ruler.SetCountry(EventController.Instance.RulerCountry);
        CheckComplete();
    }

    public void StopListen()
    {
        EventManager.Existing?.RemoveEventListener<TriggerHandlerEvent>(OnTriggerEvent);
        EventManager.Existing?.RemoveEventListener<AbilityEvent>(OnAbilityEvent);
        TriggerHandler?.Stop();
        TriggerHandler = null;
    }

    /// <summary>Halves round to even, and the weight never falls below zero.</summary>
    public void AddWeight(float value)
    {
        double rounded = Math.Round(Weight + value);
        int weight = double.IsPositiveInfinity(rounded) ? 0 : Math.Max(0, (int)rounded);
        Log.Info(FormattableString.Invariant($"AddWeight to {Data.EventID} {Weight} + {value} = {weight}"));
        Weight = weight;
    }

    /// <returns>Whether its time has run out.</returns>
    public bool AddNegativeEffectCount() => ++NegativeEffectCount >= Data.NegativeEffect!.Delay;

    /// <summary>One more year of the delay has passed.</summary>
    public void IncreaseDelayBeforeShow() => DelayBeforeShow--;

    public void AddSelectedGameplayEffect(IEventGameplayEffect gameplayEffect) => SelectedGameplayEffects.Add(gameplayEffect);

    public bool IsInsideAvailableTickRange(int currentTick)
    {
        var range = Data.AvailableTickRange;
        return range.X <= 0 || range.Y <= 0 || (range.X <= currentTick && currentTick <= range.Y);
    }

    /// <summary>The options still open. They keep the order in which they were first offered, so that none jumps about.</summary>
    public List<EventGameplayOption> GetOptions()
    {
        var open = Data.GetOptions(Data.GameplayOption, Data.GameplayOption.Count);
        open.RemoveAll(SelectedGameplayEffects.Contains);
        if (_cachedGameplayOption?.Count != open.Count || !open.TrueForAll(_cachedGameplayOption.Contains))
            _cachedGameplayOption = open;
        return _cachedGameplayOption;
    }

    private void OnTriggerEvent(TriggerHandlerEvent triggerHandlerEvent)
    {
        if (triggerHandlerEvent.Target != TriggerHandler)
            return;

        new InGameEvent(InGameEventType.Update, this).Dispatch();
        if (triggerHandlerEvent.EventSubtype == TriggerHandlerEventType.TriggerHandlerComplete)
            CheckComplete();
    }

    private void CheckComplete()
    {
        bool isReached = TriggerHandler != null && RemainingCount <= 0;
        if (!isReached || IsComplete || CustomSetupData is not { IsSetup: false })
            return;

        IsComplete = true;
        CustomSetupData.AutoComplete();
    }

    private void OnAbilityEvent(AbilityEvent abilityEvent)
    {
        int abilityID = abilityEvent.Target.AbilityData.AbilityID;
        if (Data.AbilityWeightEffects.Find(entry => entry.AbilityID == abilityID) is not { } effect)
            return;

        // A superstition is learned through the purchase that it announces next, which is counted instead.
        if (abilityEvent.EventSubtype == AbilityEventType.BuyAbility)
            AddWeight(effect.Weight);
        else if (abilityEvent.EventSubtype == AbilityEventType.ReturnAbility)
            AddWeight(-effect.Weight);
    }
}
