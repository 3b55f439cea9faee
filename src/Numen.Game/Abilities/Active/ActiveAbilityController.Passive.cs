/*
 * Switches the buttonless interventions on and off as they are learned or returned, through
 * ActivatePassive and DisablePassive. Some only set a flag that other methods read, one shifts the
 * atheism modifier, and Wrath and Abundance keep lists of weather effects over countries. When the
 * faith gains ground, the two UpdatePassive methods move the storms on, and the first of them also
 * draws the abundance rains anew.
 */
using Numen.Game.Abilities.Active.Settings;
using Numen.Game.Abilities.Effects;
using Numen.Game.Core.Pooling;
using Numen.Game.Core.Values;
using Numen.Game.World.Atheism;
using Numen.Game.World.Countries;

namespace Numen.Game.Abilities.Active;

// The interventions without a button, which act from the moment they are learned.
public sealed partial class ActiveAbilityController
{
    private const int Rains = 3;
    /// <summary>
    /// Shares of believers, both ends included: Abundance passes over countries that have barely
    /// begun or are nearly won.
    /// </summary>
    private const float LeastAbundanceShare = 0.01f, MostAbundanceShare = 0.8f;

    private readonly List<EffectObject> _activeWrathEffects = [];
    private readonly List<EffectObject> _activeAbundanceEffects = [];
    private bool _wrathActive, _abundanceActive;
    /// <summary>
    /// The first adds a step to MakeRhapsodyExodus; the second lets temples and headquarters be
    /// placed where an atheist hearth stands.
    /// </summary>
    private bool _windsOfWanderingActive, _godsGloryActive;

    private float NatureSpiritWeight => Settings<NatureSpiritWorld>(ActiveAbilityType.NatureSpiritWorld).AdditionalModifierValue;

    /// <summary>
    /// Types without a case are ignored, so nothing happens for an intervention that has no passive
    /// side.
    /// </summary>
    private void ActivatePassive(ActiveAbilityType type)
    {
        switch (type)
        {
            case ActiveAbilityType.Wrath:
                ActivateWrath();
                break;
            case ActiveAbilityType.Abundance:
                ActivateAbundance();
                break;
            case ActiveAbilityType.SpiritGift:
                _spiritGiftActive = true;
                break;
            case ActiveAbilityType.WindsOfWandering:
                _windsOfWanderingActive = true;
                break;
            case ActiveAbilityType.GodsGlory:
                _godsGloryActive = true;
                break;
            case ActiveAbilityType.Omen:
                ActivateOmen();
                break;
            case ActiveAbilityType.NatureSpiritWorld:
                ActivateNatureSpiritWorld();
                break;
            case ActiveAbilityType.ChthonicDeities:
                ActivateChthonicDeities();
                break;
        }
    }

    // The others, once woken, stay for the rest of the game.
    private void DisablePassive(ActiveAbilityType type)
    {
        switch (type)
        {
            case ActiveAbilityType.Wrath:
                DisableWrath();
                break;
            case ActiveAbilityType.Abundance:
                DisableAbundance();
                break;
            case ActiveAbilityType.SpiritGift:
                _spiritGiftActive = false;
                break;
            case ActiveAbilityType.NatureSpiritWorld:
                DisableNatureSpiritWorld();
                break;
        }
    }

    private void ActivateNatureSpiritWorld() => AteismController.Instance.ChangeParametresModifier(NatureSpiritWeight);

    /// <summary>
    /// Undoes the activation by adding the same weight with its sign turned, so the two calls must
    /// come in pairs.
    /// </summary>
    private void DisableNatureSpiritWorld() => AteismController.Instance.ChangeParametresModifier(-NatureSpiritWeight);

    /// <summary>
    /// No reference is kept, as DisablePassive has no case for it.
    /// </summary>
    private void ActivateChthonicDeities() => Take<ChthonicDeitiesEffect>(PoolObjectType.ChthonicDeities)
        .InitEffect(Settings<ChthonicDeities>(ActiveAbilityType.ChthonicDeities));

    private void UpdatePassiveOnBelieverCountry()
    {
        MoveStormsOn();
        if (!_abundanceActive)
            return;
        // The old rains are cleared first because ActivateAbundance adds to the list without
        // checking its size.
        DisableAbundance();
        ActivateAbundance();
    }

    private void UpdatePassiveOnFullBelievedCountry() => MoveStormsOn();

    private void ActivateWrath()
    {
        _wrathActive = true;
        foreach (var country in World.NotBelievedCountries.PickRandom(Rains))
        {
            // This also serves to top up after a storm ends. A country that already has a storm is
            // skipped without drawing another, so fewer than three may be raining.
            if (_activeWrathEffects.Count < Rains && !_activeWrathEffects.Exists(storm => storm.TargetCountry == country))
                SpawnWrathEffect(country);
        }
    }

    private void SpawnWrathEffect(MapCountry country)
    {
        // The country carries the mark as long as its storm lasts; EndStorm takes it off.
        country.ActiveAbilities.Add(ActiveAbilityType.Wrath);
        _activeWrathEffects.Add(SpawnRain(PoolObjectType.LightingRain_vfx, ActiveAbilityType.Wrath, country));
    }

    /// <summary>
    /// The callback changes _activeWrathEffects, and List.ForEach throws if its list changes during
    /// the loop, so the callback has to come after the loop. Without storms this does nothing, so
    /// callers need not check _wrathActive.
    /// </summary>
    private void MoveStormsOn() => _activeWrathEffects.ForEach(storm => storm.DisablePassiveEffect(() =>
    {
        EndStorm(storm);
        ActivateWrath();
    }));

    private void DisableWrath()
    {
        _wrathActive = false;
        // Loops over a copy, because EndStorm removes each storm from the list itself.
        _activeWrathEffects.ToList().ForEach(EndStorm);
    }

    private void EndStorm(EffectObject storm)
    {
        storm.TargetCountry?.ActiveAbilities.Remove(ActiveAbilityType.Wrath);
        storm.DisableEffect();
        _activeWrathEffects.Remove(storm);
    }

    private void ActivateAbundance()
    {
        _abundanceActive = true;
        var growing =
            BelievingCountries.Where(country => country.BelieverPercent is >= LeastAbundanceShare and <= MostAbundanceShare);
        foreach (var country in growing.PickRandom(Rains))
        {
            // Keeps a country from getting two rains when Abundance is activated while some are
            // still falling.
            if (!_activeAbundanceEffects.Exists(rain => rain.TargetCountry == country))
                SpawnAbundanceEffect(country);
        }
    }

    private void SpawnAbundanceEffect(MapCountry country) =>
        _activeAbundanceEffects.Add(SpawnRain(PoolObjectType.SunRain_vfx, ActiveAbilityType.Abundance, country));

    private void DisableAbundance()
    {
        _abundanceActive = false;
        // The list is emptied only after the loop, so no copy is needed here.
        _activeAbundanceEffects.ForEach(rain => rain.DisableEffect());
        _activeAbundanceEffects.Clear();
    }

    /// <summary>
    /// Wrath and Abundance share this: the effect comes from the pool and takes its lifetime and
    /// cooldown from the settings of its type. The caller must put it in its own list, or it cannot
    /// be disabled later.
    /// </summary>
    private EffectObject SpawnRain(PoolObjectType kind, ActiveAbilityType type, MapCountry country)
    {
        var (rain, timing) = (Take<EffectObject>(kind), GetEffectSettings(type));
        rain.ActivateEffect(type, country, timing.LifeTime, timing.Cooldown);
        return rain;
    }
}
