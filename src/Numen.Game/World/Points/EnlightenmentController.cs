/*
 * Holds the balance of points and rolls at each clock tick for two kinds of bubble, one earned by
 * the number of super-believers and one drawn by chance. Bus events drive it: abilities and
 * effects change either the balance or a part of the bonus chance, and a change made through
 * AddEnlightenmentPoint goes back out as an Update event. Init must run first, since it fetches
 * the config that the chance and the threshold read. In a restored run, GameController then calls
 * Load before it dispatches Start.
 */
using Numen.Game.Abilities.Passive;
using Numen.Game.Core;
using Numen.Game.Core.Bus;
using Numen.Game.Core.Profile;
using Numen.Game.Core.Saving;
using Numen.Game.Events.Effects;
using Numen.Game.World.Bubbles;
using Numen.Game.World.Countries;
using Numen.Game.World.Tuning;

namespace Numen.Game.World.Points;

/// <summary>Keeps the enlightenment points, and each year decides whether a bubble that pays some appears.</summary>
public sealed class EnlightenmentController : SceneSingleton<EnlightenmentController>
{
    // From this share of super-believers on, fanatic points come by chance: there are too few converts left to count.
    private const float LateGameShare = 0.8f;
    private const float CurvePeak = 0.5f;
    /// <summary>
    /// Added up to the peak and subtracted beyond it, so a world with no faithful still gives 0.1,
    /// while a share above 0.9 gives a negative value that lowers the whole chance.
    /// </summary>
    private const float BelieverCurveOffset = 0.1f;

    private EnlightenmentConfig _enlightenmentConfig = null!;
    /// <summary>
    /// Not among the values that are saved: it starts at zero and is built from ability events
    /// alone.
    /// </summary>
    private float _additionalSpawnBubbleChanceFromAbilities;
    private float _additionalSpawnBubbleChanceFromDifficulty;
    private float _additionalSpawnBubbleChanceFromEvents;
    private int _additionalSpawnBubbleChanceFromEventsDuration;

    /// <summary>An event can take it below zero.</summary>
    public int EnlightenmentPointCount { get; set; }

    /// <summary>Carried through the saved run; no rule reads it.</summary>
    public double BelieverCountForPoint { get; set; } = 1;

    /// <summary>One more than the fanatic-point bubbles of this game so far.</summary>
    public float EnlightenmentModifier { get; set; } = 1;

    /// <summary>The part of the bubble chance that events have lent, for the years that it has left.</summary>
    public float SpawnBubbleChanceFromEvents => _additionalSpawnBubbleChanceFromEvents;

    public int SpawnBubbleChanceFromEventsDuration => _additionalSpawnBubbleChanceFromEventsDuration;

    /// <summary>The chance of a bonus bubble, in per cent a year.</summary>
    public float SpawnBubbleChance
    {
        get
        {
            var world = CountryController.Instance;
            float devout = world.TotalSuperBelieverPercent, faithful = world.TotalBelieverPercent + devout;
            // Super-believers count among the faithful here. A share of 0.25 gives 0.6, 0.5 gives
            // 1.1 and 0.75 gives 0.15.
            float believerChance = faithful > CurvePeak ? 1 - faithful - BelieverCurveOffset : 2 * faithful + BelieverCurveOffset;
            // The same shape without the offset: 0.25 gives 0.5, 0.5 gives 1 and 0.75 gives 0.25.
            float enlightenedChance = devout > CurvePeak ? 1 - devout : 2 * devout;

            float chance = _additionalSpawnBubbleChanceFromEvents + _additionalSpawnBubbleChanceFromAbilities
                + _additionalSpawnBubbleChanceFromDifficulty + _enlightenmentConfig.BaseStabilizer
                + _enlightenmentConfig.BelieverModifier * believerChance
                + _enlightenmentConfig.FanaticModifier * enlightenedChance;
            // The world's modifier scales the whole sum, the shares from events, abilities and
            // difficulty included.
            return chance * (1 + world.ModifierEnlightened);
        }
    }

    /// <summary>
    /// The bar rises by one configured count with each fanatic-point bubble. With a count of 100,
    /// the first needs more than 100 super-believers, the second more than 200.
    /// </summary>
    private double EnlightenmentCountForPoint => (double)EnlightenmentModifier * _enlightenmentConfig.CountOfFanaticForPoints;

    /// <summary>
    /// A negative count takes points away. Setting the property directly changes the balance
    /// without telling listeners.
    /// </summary>
    public void AddEnlightenmentPoint(int count)
    {
        EnlightenmentPointCount += count;
        AnnouncePoints();
    }

    public void AddTestPoint100() => AddEnlightenmentPoint(100);

    public void AddTestPoint1000() => AddEnlightenmentPoint(1000);

    /// <summary>The count is announced with the game's start.</summary>
    public void Load(GameContainer saved)
    {
        EnlightenmentPointCount = saved.EnlightenmentPointsCount;
        (_additionalSpawnBubbleChanceFromEvents, _additionalSpawnBubbleChanceFromEventsDuration) =
            (saved.SpawnBubbleChanceFromEvents, saved.SpawnBubbleChanceFromEventsDuration);
    }

    protected override void Init()
    {
        _enlightenmentConfig = Player.Instance.CurrentArchetype.EnlightenmentConfig;
        var difficulty = Player.Instance.CurrentDifficulty;
        _additionalSpawnBubbleChanceFromDifficulty = difficulty.BonusBubbleChance;
        // A restored run gets only these two values here. Its balance is still unset when it is
        // announced below, and becomes right for listeners at the start event, after Load.
        if (SaveController.GameData?.GameContainer is { } saved)
            (BelieverCountForPoint, EnlightenmentModifier) = (saved.BelieverCountForPoint, saved.EnlightenmentModifier);
        else
            EnlightenmentPointCount = difficulty.StartPointCount;
        AnnouncePoints();

        this.Listen<TimeEvent>(OnTimeEvent);
        this.Listen<GameEvent>(OnGameEvent);
        this.Listen<AbilityEvent>(OnAbilityEvent);
        this.Listen<EnlightenmentEvent>(OnEnlightenmentEvent);
        this.Listen<ActiveAbilityEvent>(OnActiveAbilityEvent);
        this.Listen<GameplayEffectEvent>(OnGameplayEffect);
    }

    private static bool TrySpawn(BubbleType type)
    {
        // With no country free to take a bubble nothing is spawned, and the caller learns of it
        // from the result.
        if (CountryController.Instance.GetRandomBeliverCountryWithoutBubble() is not { } country)
            return false;

        BubbleController.Instance.SpawnBubble(type, country);
        return true;
    }

    private void OnTimeEvent(TimeEvent timeEvent)
    {
        if (timeEvent.EventSubtype != TimeEventType.Tick)
            return;

        var world = CountryController.Instance;
        bool fanaticPointIsDue = world.TotalSuperBelieverPercent < LateGameShare
            ? world.TotalSuperBelieverCount > EnlightenmentCountForPoint
            : Chance.Rules.Range(0f, 100f) < _enlightenmentConfig.SuperBelieverBubbleChance;
        // The bar rises only if a bubble really appeared. Otherwise the point stays due, and while
        // super-believers are being counted the next tick tries again.
        if (fanaticPointIsDue && TrySpawn(BubbleType.FanaticPoint))
            EnlightenmentModifier++;

        if (SpawnBubbleChance >= Chance.Rules.Range(0, 100))
            TrySpawn(BubbleType.BonusPoint);

        // Runs after the roll above, so a duration of 1 still covers this year's roll before the
        // share drops to zero.
        if (_additionalSpawnBubbleChanceFromEventsDuration > 0 && --_additionalSpawnBubbleChanceFromEventsDuration == 0)
            _additionalSpawnBubbleChanceFromEvents = 0;
    }

    private void OnGameEvent(GameEvent gameEvent)
    {
        if (gameEvent.EventSubtype == GameEventType.Start)
            AnnouncePoints();
    }

    private void OnAbilityEvent(AbilityEvent abilityEvent)
    {
        if (abilityEvent.EventSubtype is not (AbilityEventType.BuyAbility or AbilityEventType.ReturnAbility))
            return;

        float chance = abilityEvent.Target.AbilityData.GameplayEffects
            .Where(effect => effect.GameplayEffectType == GameplayEffectType.AdditionalBubbleSpawnChance)
            .Sum(effect => effect.ValueSelector.Value);
        // A returned ability subtracts what its purchase added, which cancels out only if its
        // selectors give the same value both times.
        _additionalSpawnBubbleChanceFromAbilities += abilityEvent.EventSubtype == AbilityEventType.BuyAbility ? chance : -chance;
    }

    /// <summary>
    /// This class also hears its own Update events. They must stay ignored here, or each
    /// announcement would set off another.
    /// </summary>
    private void OnEnlightenmentEvent(EnlightenmentEvent request)
    {
        if (request.EventSubtype == EnlightenmentEventType.Add)
            AddEnlightenmentPoint(request.Target);
        else if (request.EventSubtype == EnlightenmentEventType.Remove)
            AddEnlightenmentPoint(-request.Target);
    }

    private void OnActiveAbilityEvent(ActiveAbilityEvent abilityEvent)
    {
        if (abilityEvent.EventSubtype == ActiveAbilityEventType.Use)
            AddEnlightenmentPoint(-abilityEvent.Target.Cost);
    }

    private void OnGameplayEffect(GameplayEffectEvent effectEvent)
    {
        foreach (var effect in effectEvent.Target.GameplayEffect.GameplayEffect)
        {
            if (effect.EnlightenmentPoints is { EffectType: EnlightenmentPointsEffectType.AddPoints } gift)
            {
                AddEnlightenmentPoint(gift.ValueSelector.ValueInt);
            }
            else if (effect.EnlightenmentPoints is { EffectType: EnlightenmentPointsEffectType.SpawnChance } luck)
            {
                // Gifts pool their chance and their years: 5 for 3 years and then, at once, 10 for
                // 2 years make 15 for 5 years, all ending together.
                _additionalSpawnBubbleChanceFromEvents += luck.ValueSelector.Value;
                _additionalSpawnBubbleChanceFromEventsDuration += luck.DurationSelector.ValueInt;
            }
        }
    }

    private void AnnouncePoints() => new EnlightenmentEvent(EnlightenmentEventType.Update, EnlightenmentPointCount).Dispatch();
}
