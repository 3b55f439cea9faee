/*
 * Applies the gameplay effects of an event to the country it targets. OnGameplayEffect goes
 * through the carrier's effects in order and changes the country's types, believers, population or
 * penalty. For population, GetPopulationValue turns a selector into a head count, and MovePeople
 * turns that into changes of nested groups: the enlightened and the fanatics are counted among the
 * believers, and the believers among the citizens. Nothing is stored here, as the state that
 * changes is the country's own.
 */
using Numen.Game.Core.Bus;
using Numen.Game.Core.Values;
using Numen.Game.Events.Definitions;
using Numen.Game.Events.Effects;
using Numen.Game.World.Atheism;
using static Numen.Game.Events.Effects.PopulationEffectType;

namespace Numen.Game.World.Countries;

// What an event's effects do to the country on which it stands.
public sealed partial class CountryController
{
    /// <summary>The number of people that an effect moves: a plain number, or a share of the group they come from.</summary>
    /// <param name="isRevert">Asks, once the effect has been applied, for the size that the group had before.</param>
    public static double GetPopulationValue(PopulationEffectType type, ValueSelector selector, MapCountry country, bool isRevert)
    {
        if (selector.ValueType != ValueType.Clamp)
            return selector.ValueInt;

        // The ranges rest on the order in which PopulationEffectType declares its members. A type
        // outside them has a group of 0, so its share moves nobody.
        double group = type switch
        {
            >= CitizenAdd and <= CitizenToFanatics => country.CitizenCount,
            >= BelieversAdd and <= BelieversToFanatics => country.BelieverCount,
            >= EnlightenedAdd and <= EnlightenedToFanatics => country.EnlightenmentCount,
            >= FanaticsAdd and <= FanaticsToEnlightened => country.FanaticCount,
            _ => 0,
        };
        // For these five, MovePeople makes no direct change to the group they come from, so there
        // is no altered count to divide back.
        bool revertible = type is not (CitizenToBelievers or CitizenToEnlightened or CitizenToFanatics
            or BelieversToEnlightened or BelieversToFanatics);
        // With a value of 0.1, CitizenAdd turns 1000 citizens into 1100, and the revert gets 1100
        // / 1.1 = 1000.
        return isRevert && revertible ? group / (selector.Value + 1) : group * selector.Value;
    }

    private static void OnGameplayEffect(GameplayEffectEvent effectEvent)
    {
        var (handler, carrier) = effectEvent.Target;
        if (handler.Data.TargetCountry is not { } country)
            return;

        foreach (var effect in carrier.GameplayEffect)
        {
            // The first case that matches is the one applied, and an effect that matches none is
            // passed over.
            switch (effect)
            {
                case { CountryType: { } types }:
                    country.ChangeCountryType(types.MilitancyType, types.WelfareType, types.AdvancedType, types.ReligionType);
                    break;
                case { Status: { } status }:
                    country.SetBelieverAndSuperBeliever(status.Believer, status.SuperBeliever);
                    break;
                case { Population: { } people }:
                    // The share is taken from the country as earlier effects in the list have left
                    // it. The cast below drops the fraction, so a tenth of 15 believers moves 1.
                    double count = GetPopulationValue(people.EffectType, people.ValueSelector, country, isRevert: false);
                    MovePeople(country, people.EffectType, (long)count);
                    break;
                case { DistributionPenalty: { } penalty }:
                    country.ChangeDistributionPenalty(penalty.Value);
                    break;
            }
        }

        // Compared by reference, so the carrier must be the very object held as the negative
        // effect, not one with equal contents.
        if (handler.Data.Subtype == EventSubtype.Hearth && ReferenceEquals(carrier, handler.Data.NegativeEffect))
            country.SetAteismHearthNegativeEffect(AteismController.Instance.AteismConfig.BlocksTheBirthOfReligion);
    }

    private static void MovePeople(MapCountry country, PopulationEffectType type, long count)
    {
        // The order matters, because each count is bounded by the one around it: grow from outside, shrink from inside.
        if (type is EnlightenedToBelievers or EnlightenedToCitizen or EnlightenedToDisappeared or EnlightenedToFanatics)
            country.ChangeEnlightenmentCount(-count);
        if (type is FanaticsToBelievers or FanaticsToCitizen or FanaticsToDisappeared or FanaticsToEnlightened)
            country.ChangeFanaticCount(-count);

        if (type is BelieversToCitizen or BelieversToDisappeared)
            country.ChangeBelieverCount(-count, updateDependency: true);
        // The enlightened or the fanatics have already lost these people, hence false here, while
        // the step above begins with the believers and passes true. EnlightenedToDisappeared with
        // 50 takes 50 from the enlightened, then from the believers, then from the citizens.
        if (type is EnlightenedToCitizen or EnlightenedToDisappeared or FanaticsToCitizen or FanaticsToDisappeared)
            country.ChangeBelieverCount(-count, updateDependency: false);

        if (type is CitizenToDisappeared)
            country.ChangeCitizenCount(-count, updateDependency: true);
        if (type is BelieversToDisappeared or EnlightenedToDisappeared or FanaticsToDisappeared)
            country.ChangeCitizenCount(-count, updateDependency: false);

        if (type is CitizenAdd or EnlightenedAdd or FanaticsAdd)
            country.ChangeCitizenCount(count, updateDependency: true);
        // CitizenToBelievers raises this count without a step for the citizens, because a believer
        // is still a citizen.
        if (type is CitizenToBelievers or CitizenToEnlightened or CitizenToFanatics
            or BelieversAdd or EnlightenedAdd or FanaticsAdd)
        {
            country.ChangeBelieverCount(count, updateDependency: true);
        }

        if (type is CitizenToEnlightened or BelieversToEnlightened or EnlightenedAdd or FanaticsToEnlightened)
            country.ChangeEnlightenmentCount(count);
        if (type is CitizenToFanatics or BelieversToFanatics or FanaticsAdd or EnlightenedToFanatics)
            country.ChangeFanaticCount(count);
    }
}
