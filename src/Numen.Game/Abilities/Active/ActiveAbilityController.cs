using Numen.Game.Abilities.Passive;
using Numen.Game.Core;
using Numen.Game.Core.Bus;
using Numen.Game.Core.Pooling;
using Numen.Game.Core.Saving;
using Numen.Game.World.Atheism;
using Numen.Game.World.Bubbles;
using Numen.Game.World.Bubbles.Special;
using Numen.Game.World.Countries;

namespace Numen.Game.Abilities.Active;

/// <summary>
/// Runs the interventions. A use is paid for when it is selected; it then acts at once, or waits for a country and then for
/// a tap on the bubble there. Until it has acted, it can be taken back.
/// </summary>
public sealed partial class ActiveAbilityController : SceneSingleton<ActiveAbilityController>
{
    private readonly List<AbilityBubble> _activeAbilityBubble = [];

    // The uses that have been paid for and have not acted yet.
    private readonly Dictionary<ActiveAbilityType, int> _pricesPaid = [];

    // The uses that have acted, and whose work is still on its way to the map.
    private readonly List<(ActiveAbilityType Type, int Price)> _pricesOnTheWay = [];

    private ActiveAbilityConfig _config = null!;
    private bool _controllerLoaded;

    public static IReadOnlyDictionary<ActiveAbilityType, int> ActiveAbilityMaxUseCount { get; } =
        new Dictionary<ActiveAbilityType, int> { [ActiveAbilityType.WorldTree] = 5 };

    /// <summary>The number of each intervention's next use, from 1.</summary>
    public Dictionary<ActiveAbilityType, int> ActiveAbilityUseCount { get; } = [];

    /// <summary>Selected, and not yet placed on a country.</summary>
    public BaseActiveAbility? CurrentAbility { get; private set; }

    private static CountryController World => CountryController.Instance;

    private static PoolController Pool => PoolController.Instance;

    public BaseActiveAbility GetAbilitySettings(ActiveAbilityType type) =>
        _config.ActiveAbilities.First(settings => settings.ActiveAbilityType == type);

    public EffectData GetEffectSettings(ActiveAbilityType type) =>
        _config.EffectsData.First(data => data.ActiveAbilityType == type);

    public int GetUseCount(ActiveAbilityType type) =>
        ActiveAbilityUseCount[type] = Math.Max(1, ActiveAbilityUseCount.GetValueOrDefault(type));

    /// <summary>Takes the price, whether the player has it or not: the buttons see to that.</summary>
    public void SelectAbility(ActiveAbilityType type)
    {
        DropAimOtherThan(type);
        CurrentAbility = GetAbilitySettings(type);
        _pricesPaid[type] = CurrentAbility.Cost;
        new EnlightenmentEvent(EnlightenmentEventType.Remove, _pricesPaid[type]).Dispatch();
        if (ImmediateAction(type) is not { } act)
            return;

        CountUse(type);
        if (!CanAct(type))
        {
            RevertAbility(type);
            return;
        }

        if (!WaitsForChoice(type) && _pricesPaid.Remove(type, out int price) && ArrivesLater(type))
            _pricesOnTheWay.Add((type, price));
        act();
    }

    /// <summary>Completes a use.</summary>
    /// <param name="country">Null, like the bubble, for an intervention that needs none.</param>
    public void ActivateAbility(ActiveAbilityType type, MapCountry? country, AbilityBubble? bubble)
    {
        switch (type)
        {
            case ActiveAbilityType.SpiritGift:
                MakeSpiritGift((SpiritGiftBubble)bubble!);
                return;
            case ActiveAbilityType.Bifrost when _secondCountryBifrost == null:
                return;
            case ActiveAbilityType.Raid when FindRaidStart(country!) == null:
                CancelAbility(type);
                return;
            case ActiveAbilityType.DarkGodsAppear:
                MakeDarkGodsAppear();
                break;
        }

        if (country != null)
            ActOn(country, type);
        CountUse(type);
        ReturnBubble(type);
        EndUse(type);
    }

    /// <summary>
    /// Takes back a use that has not acted, for what was paid, however the player does it. Its count stays as it is, and
    /// it is no use of the intervention, which events and achievements count.
    /// </summary>
    public void CancelAbility(ActiveAbilityType type)
    {
        ReturnBubble(type);
        Refund(type);
        if (CurrentAbility?.ActiveAbilityType == type)
            CurrentAbility = null;
        if (type == ActiveAbilityType.Bifrost)
            _firstCountryBifrost = _secondCountryBifrost = null;
        Announce(ActiveAbilityEventType.Cancel, type);
    }

    /// <summary>Undoes a use that was counted when it was selected, and came to nothing.</summary>
    public void RevertAbility(ActiveAbilityType type)
    {
        CurrentAbility = GetAbilitySettings(type);
        Announce(ActiveAbilityEventType.Cancel, type);
        ActiveAbilityUseCount[type] = Math.Max(1, GetUseCount(type) - 1);
        Refund(type);
    }

    /// <summary>The use is over: its price is spent, and its button is free again.</summary>
    public void EndUse(ActiveAbilityType type)
    {
        _pricesPaid.Remove(type);
        Announce(ActiveAbilityEventType.EndUse, type);
    }

    protected override void Init()
    {
        _config = ActiveAbilityConfig.Shipped;
        if (SaveController.GameData?.AbilityContainer is { } saved)
            Restore(saved);

        this.Listen<CountryEvent>(OnCountryEvent);
        this.Listen<AbilityEvent>(OnAbilityEvent);
        this.Listen<GameEvent>(OnGameEvent);
        this.Listen<TimeEvent>(OnTimeEvent);
        PrepareEclipse();
    }

    private static void AddPoints(int points) => new EnlightenmentEvent(EnlightenmentEventType.Add, points).Dispatch();

    private static void LowerAtheism(int percent) =>
        AteismController.Instance.ChangeAteismProgressInPercent(-percent, playParticles: true);

    private static void LearnForFree(AbilityObject ability) =>
        new AbilityEvent(AbilityEventType.Superstition, ability).Dispatch();

    private static T Take<T>(PoolObjectType kind) where T : class => Pool.GetObject<T>(kind);

    private T Settings<T>(ActiveAbilityType type) where T : BaseActiveAbility => (T)GetAbilitySettings(type);

    private void Announce(ActiveAbilityEventType step, ActiveAbilityType type) =>
        new ActiveAbilityEvent(step, GetAbilitySettings(type)).Dispatch();

    private void EndUseAfter(float seconds, ActiveAbilityType type) => EventManager.Instance.DispatchEventWithDelay(
        new ActiveAbilityEvent(ActiveAbilityEventType.EndUse, GetAbilitySettings(type)), seconds);

    private void CountUse(ActiveAbilityType type) => ActiveAbilityUseCount[type] = GetUseCount(type) + 1;

    /// <summary>The work of a use has reached the map, and there is nothing left to give back for it.</summary>
    private void Arrived(ActiveAbilityType type)
    {
        int index = _pricesOnTheWay.FindIndex(use => use.Type == type);
        if (index >= 0)
            _pricesOnTheWay.RemoveAt(index);
    }

    private void Refund(ActiveAbilityType type)
    {
        if (_pricesPaid.Remove(type, out int price))
            AddPoints(price);
    }

    private void SpawnAbilityBubble(ActiveAbilityType type, MapCountry country)
    {
        bool isGift = type == ActiveAbilityType.SpiritGift;
        var kind = isGift ? BubbleType.SpiritGift : BubbleType.ActiveAbility;
        var bubble = BubbleController.Instance.SpawnBubble<AbilityBubble>(kind, country);
        bubble.SetAbilityType(type);

        // A gift belongs to no use, and leaves by itself. It may come while the player chooses a land, and must not end that.
        if (isGift)
            return;

        _activeAbilityBubble.Add(bubble);
        if (type == ActiveAbilityType.Bifrost && _firstCountryBifrost == null)
        {
            _firstCountryBifrost = country;
            return;
        }

        if (type == ActiveAbilityType.Bifrost)
            _secondCountryBifrost ??= country;
        CurrentAbility = null;
    }

    private void ReturnBubble(ActiveAbilityType type)
    {
        foreach (var bubble in _activeAbilityBubble.FindAll(bubble => bubble.ActiveAbilityType == type))
        {
            _activeAbilityBubble.Remove(bubble);
            bubble.ReturnAbilityBubble();
        }
    }

    private void OnAbilityEvent(AbilityEvent abilityEvent)
    {
        if (abilityEvent.EventSubtype is not (AbilityEventType.BuyAbility or AbilityEventType.ReturnAbility))
            return;

        foreach (var effect in abilityEvent.Target.AbilityData.EffectsOf(GameplayEffectType.OpenAbility))
        {
            if (abilityEvent.EventSubtype == AbilityEventType.BuyAbility)
                Unlock(effect.ActiveAbilityType);
            else if (GetAbilitySettings(effect.ActiveAbilityType).IsActive)
                DisableActive(effect.ActiveAbilityType);
            else
                DisablePassive(effect.ActiveAbilityType);
        }
    }

    private void Unlock(ActiveAbilityType type)
    {
        BaseActiveAbility settings;
        try
        {
            settings = GetAbilitySettings(type);
        }
        catch (InvalidOperationException missing)
        {
            throw new InvalidOperationException($"{missing.Message} while trying to find {type} in active abilities", missing);
        }

        if (!settings.IsActive)
        {
            ActivatePassive(type);
            return;
        }

        Announce(ActiveAbilityEventType.Open, type);
        if (type == ActiveAbilityType.Prediction)
            ActivatePrediction();
    }

    private void DisableActive(ActiveAbilityType type) => Announce(ActiveAbilityEventType.Return, type);

    private void OnCountryEvent(CountryEvent countryEvent)
    {
        if (!_controllerLoaded)
            return;

        switch (countryEvent.EventSubtype)
        {
            case CountryEventType.Believed:
                UpdatePassiveOnBelieverCountry();
                break;
            case CountryEventType.FullBelieved:
                UpdatePassiveOnFullBelievedCountry();
                break;
            case CountryEventType.Selected when CurrentAbility is { NeedCountry: true, ActiveAbilityType: var type }:
                Aim(type, countryEvent.Target);
                break;
        }
    }

    private void OnGameEvent(GameEvent gameEvent)
    {
        if (gameEvent.EventSubtype != GameEventType.Start)
            return;

        _controllerLoaded = true;
        RefundInterruptedUses();
        ShowResumedLasting();
        if (_wrathActive)
            ActivateWrath();
        if (_abundanceActive)
            ActivateAbundance();
    }

    private void OnTimeEvent(TimeEvent timeEvent)
    {
        if (timeEvent.EventSubtype != TimeEventType.Tick)
            return;

        if (_higherSpiritWorldActive)
            HigherSpiritWorldTick();
        if (_secretMassTickCount > 0 && --_secretMassTickCount == 0)
            DisableSecretMass();
        if (_spiritGiftActive)
            SpiritGiftTick();
        if (_omenActive)
            OmenLogic(timeEvent.Target.CurrentYear);
        if (_darkGodsAppearTickCount > 0)
        {
            _darkGodsAppearTickCount--;
            AddPoints(_darkGodsAppearPointsPerTick);
        }
    }
}
