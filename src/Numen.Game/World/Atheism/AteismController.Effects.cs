/*
 * Turns ability and event effects into changes of the meter. Temperature effects add to one of two
 * running sums, which CountTemp folds into the temperature, while pool effects move the progress
 * by a percentage of the pool. OnAbilityEvent and OnGameplayEffect are the bus listeners that Init
 * registers.
 */
using Numen.Game.Abilities.Passive;
using Numen.Game.Core.Bus;
using Numen.Game.Core.Windows;
using Numen.Game.Events.Definitions;
using Numen.Game.Events.Effects;
using Numen.Game.World.Countries;
using Numen.Game.World.Tuning;

namespace Numen.Game.World.Atheism;

// What abilities and events do to the meter.
public sealed partial class AteismController
{
    /// <param name="steps">Of the temperature label that the HUD shows.</param>
    public void AddTempFromEvents(float steps)
    {
        // Recounts and announces the temperature before the panel converts the steps; the second
        // count brings the added heat into it.
        CountTemp();
        _tempFromEvents += UIController.Instance.Main.AteismPanel.Calculate(steps);
        CountTemp();
        // Has an effect just once: an event that touches the temperature also makes the world
        // notice the religion, without waiting for the roll.
        StartAteismPool();
    }

    /// <summary>The player's own answers move atheism further in an enlightened world than in a fanatic one.</summary>
    public float GetMultiplierRatioEnlightenedFanatics(IEventGameplayEffect effect)
    {
        // These effects are taken at face value, whatever the state of the world.
        if (effect is EventNegativeEffect or EventStartEffect)
            return 1;

        var world = CountryController.Instance;
        // With 0.4 enlightened and 0.2 fanatic the ratio is 2. Without fanatics it is 0, which
        // avoids a division by zero.
        float ratio = world.TotalFanaticPercent > 0 ? world.TotalEnlightenmentPercent / world.TotalFanaticPercent : 0;
        return AteismConfig.MultiplierRatioEnlightenedFanatics(ratio);
    }

    private void OnAbilityEvent(AbilityEvent abilityEvent)
    {
        if (abilityEvent.EventSubtype == AbilityEventType.Available)
            return;

        // A superstition only recounts; the learning that follows it is announced by itself.
        int sign = abilityEvent.EventSubtype switch
        {
            AbilityEventType.BuyAbility => 1,
            AbilityEventType.ReturnAbility => -1,
            _ => 0,
        };
        foreach (var effect in abilityEvent.Target.AbilityData.GameplayEffects)
        {
            if (effect.GameplayEffectType == GameplayEffectType.AteismPool)
            {
                // Buying moves the progress by the effect's percentage and returning moves it by
                // the opposite one. Sign 0 leaves the progress alone.
                if (sign != 0)
                    ChangeAteismProgressInPercent(sign * effect.ValueSelector.ValueInt, playParticles: false);
                CountAteismPool();
            }
            else if (effect.GameplayEffectType == GameplayEffectType.AteismTemp)
            {
                // The sum is signed, so returning an ability takes out the heat that buying it put
                // in.
                _tempFromAbilities += sign * effect.ValueSelector.Value;
                CountTemp();
            }
        }

        CountParametresModifier();
    }

    private void OnGameplayEffect(GameplayEffectEvent effectEvent)
    {
        var carrier = effectEvent.Target.GameplayEffect;
        foreach (var effect in carrier.GameplayEffect)
        {
            if (effect.Ateism is { AteismEffectType: AteismEffectType.ChangeTemp } temperature)
            {
                AddTempFromEvents(temperature.ValueSelector.Value);
            }
            else if (effect.Ateism is { AteismEffectType: AteismEffectType.ChangePool } progress)
            {
                // A multiplier of 1.5 on a value of 4 moves the progress by 6 per cent of the
                // pool.
                float percent = GetMultiplierRatioEnlightenedFanatics(carrier) * progress.ValueSelector.ValueInt;
                ChangeAteismProgressInPercent(percent, playParticles: false);
                CountAteismPool();
            }
        }
    }
}
