/*
 * Makes the faithful learn or drop abilities by chance as the years pass. InitSuperstition takes
 * the starting numbers from the archetype, and ChangeChances adds or removes what abilities
 * contribute. OnTimeEvent rolls on each tick, first for a loss and then, once a delay has run out,
 * for a new teaching. Either result is set up as a story event and then announced like other
 * ability changes.
 */
using Numen.Game.Core.Bus;
using Numen.Game.Core.Values;
using Numen.Game.Events.Definitions;
using Numen.Game.Events.Director;
using Numen.Game.World.Tuning;

namespace Numen.Game.Abilities.Passive;

// The faithful have ideas of their own: now and then they invent a teaching, or drop one.
public sealed partial class AbilityController
{
    /// <summary>
    /// In percentage points: ten teachings invented so far lower the chance per year by 0.01.
    /// </summary>
    private const float ChanceLostPerSuperstition = 0.001f;

    private Archetype _archetype = null!;
    private int _superstitionCount;
    private int _currentSuperstitionDelay;
    /// <summary>
    /// A share added to 1, which multiplies the chance of a teaching; the recoil value below is
    /// added as percentage points.
    /// </summary>
    private float _additionalSuperstition;
    private float _additionalRecoilChance;

    private SuperstitionConfig SuperstitionConfig => _archetype.SuperstitionConfig;

    private EventFromCode Switches => _archetype.EventConfig.EventFromCode;

    /// <summary>
    /// Takes a percentage, so 100 or more strikes every time.
    /// </summary>
    private static bool Strikes(float percent) => Chance.Rules.Range(0f, 100f) <= percent;

    private static void SetUpEvent(string name, AbilityObject ability, EventSubtype subtype, string image)
    {
        var data = new EventHandlerData($"Eventdiscriptor_{name}", $"Eventheader_{name}", ability, subtype, image);
        new InGameEvent(InGameEventType.Setup, new EventHandler(data)).Dispatch();
    }

    private void InitSuperstition(Archetype archetype)
    {
        _archetype = archetype;
        _superstitionCount = SuperstitionConfig.SuperstitionCount;
        _currentSuperstitionDelay = SuperstitionConfig.SuperstitionDelay;
    }

    /// <summary>
    /// A sign of 1 adds the ability's effects and -1 takes the same amounts off again.
    /// </summary>
    private void ChangeChances(BaseAbilityData data, int sign)
    {
        foreach (var effect in data.EffectsOf(GameplayEffectType.AdditionalSuperstitionChance))
            _additionalSuperstition += sign * effect.ValueSelector.Value;
        foreach (var effect in data.EffectsOf(GameplayEffectType.AdditionalRecoilChance))
            _additionalRecoilChance += sign * effect.ValueSelector.Value;
    }

    private void OnTimeEvent(TimeEvent timeEvent)
    {
        int year = timeEvent.Target.CurrentYear;
        if (timeEvent.EventSubtype != TimeEventType.Tick || year < SuperstitionConfig.StartTick)
            return;

        float recoilChance = SuperstitionConfig.BaseRecoilChance + _additionalRecoilChance;
        // The test for 0 matters because Strikes also accepts equality, and a draw of exactly 0
        // would otherwise cost an ability.
        if (recoilChance != 0 && Strikes(recoilChance))
            ReturnRandomAbility();

        // Once the delay has run out it stays at or below 0, so the roll below repeats each tick
        // until one strikes and starts the delay again.
        if (--_currentSuperstitionDelay > 0)
            return;

        float chancePerYear = SuperstitionConfig.BaseChance - (ChanceLostPerSuperstition * _superstitionCount);
        // The chance grows with the year. A base of 0.05 with ten teachings gives 0.04, so 4
        // percent in year 100, or 6 with an additional 0.5.
        if (Strikes((_additionalSuperstition + 1) * (chancePerYear * year)))
        {
            LearnRandomAbility();
            _currentSuperstitionDelay = SuperstitionConfig.SuperstitionDelay;
        }
    }

    private void ReturnRandomAbility()
    {
        // The archetype's event settings can switch this off, and a strike then passes without
        // effect.
        if (!Switches.AntiSuperstition || _takedAbilities.Count == 0)
            return;

        var ability = _takedAbilities.PickRandom();
        SetUpEvent("AntiSuperstition", ability, EventSubtype.ReturnAbility, "Character Spirit");
        Announce(AbilityEventType.ReturnAbility, ability);
    }

    private void LearnRandomAbility()
    {
        // Only the Features page is open to invention, and only abilities that can be learned now.
        var candidates = GetAllAbilityByCategory(AbilityCategory.Features).FindAll(ability => ability.Learnable);
        if (!Switches.Superstition || candidates.Count == 0)
            return;

        var ability = candidates.PickRandom();
        SetUpEvent("Superstition", ability, EventSubtype.Superstition, "Character Traveler");
        Announce(AbilityEventType.Superstition, ability);
        // Counted only when something was learned, which lowers the chance of the next teaching.
        _superstitionCount++;
    }
}
