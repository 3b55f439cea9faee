/*
 * Judges abilities by what they change. BenefitsOf reduces an ability to named sums in which more
 * is better, and Check uses them to find abilities that do no good or are outdone by another in
 * the same file. It then checks for each archetype that the Skills file opens the right number of
 * interventions in a workable order.
 */
using Numen.Game.Abilities.Active;
using Numen.Game.Abilities.Passive;
using Numen.Game.World.Tuning;

namespace Numen.Testing.ContentChecks;

/// <summary>Every ability does some good and is no worse copy of another, and the interventions are all there.</summary>
public sealed class AbilityEffectCheck : IContentCheck
{
    private const int InterventionsPerArchetype = 5;

    public void Check(ContentReport report)
    {
        var all = WrittenAbility.All();
        var benefits = all.ToDictionary(ability => ability, ability => BenefitsOf(ability.Data));
        foreach (var ability in all)
        {
            ability.Require(report, benefits[ability].Values.Any(benefit => benefit > 0), "it does no good.");
            ability.Require(report,
                ability.Data.ImposeModifiers.TrueForAll(entry => entry.Value > 0 && entry.CountryModifierType.IsCountryType()),
                "an impose modifier must be a gain in a type of land.");

            // Another ability outdoes this one if it costs no more, changes exactly the same
            // things and is at least as strong in each. With equal benefits at costs of 5 and 7
            // only the dearer is reported; at equal costs both are, since each outdoes the other.
            var better = all.Find(other => other != ability && other.File == ability.File
                && other.Data.BaseCost <= ability.Data.BaseCost
                && benefits[other].Keys.ToHashSet().SetEquals(benefits[ability].Keys)
                && benefits[other].All(entry => entry.Value >= benefits[ability][entry.Key]));
            ability.Require(report, better is null, $"ability {better?.Data.AbilityID} does as much for no more.");
        }

        foreach (var archetype in Enum.GetValues<ArchetypeType>())
        {
            string file = AbilityConfig.FileOf(AbilityCategory.Skills, archetype);
            // Stays a list with its repeats and its order, as both are checked below.
            var opened = all.Where(ability => ability.File == file)
                .SelectMany(ability => ability.Data.EffectsOf(GameplayEffectType.OpenAbility))
                .Select(effect => effect.ActiveAbilityType).ToList();
            // Except also drops repeats, so this counts distinct real ones. Five with one repeated
            // give 4, and five distinct ones plus SkyStone give 5 out of 6 opened; both fail.
            int real = opened.Except([ActiveAbilityType.SkyStone, ActiveAbilityType.Default]).Count();
            report.Require(real == InterventionsPerArchetype && opened.Count == real,
                file, "interventions", $"it must open {InterventionsPerArchetype} real ones.");

            // A saved game learns its abilities again in the order of the file.
            report.Require(opened.IndexOf(ActiveAbilityType.Omen) <= opened.IndexOf(ActiveAbilityType.Prediction),
                file, "interventions", "Omen must come before Prediction.");
        }
    }

    /// <summary>What it changes, signed so that more is better.</summary>
    private static Dictionary<string, float> BenefitsOf(BaseAbilityData data) => data.TypeModifiers
        .Select(entry => (Name: $"{entry.CountryModifierType}", entry.Value))
        .Concat(data.ImposeModifiers.Select(entry => (Name: $"Impose{entry.CountryModifierType}", entry.Value)))
        .Concat(data.GameplayEffects.Select(effect =>
            (Name: $"{effect.GameplayEffectType}{effect.ActiveAbilityType}", Value: BenefitOf(effect))))
        .AggregateBy(entry => entry.Name, 0f, (sum, entry) => sum + entry.Value)
        .ToDictionary();

    /// <summary>
    /// A rise in unbelief or in the chance of recoil harms the player, so its sign is turned: -10
    /// counts as a gain of 10. Effects worth 0 still put their name among the benefits, so an
    /// ability with one is compared only with others that have it too.
    /// </summary>
    private static float BenefitOf(GameplayEffect effect) => effect.GameplayEffectType switch
    {
        GameplayEffectType.OpenAbility => 1,
        GameplayEffectType.AteismPool or GameplayEffectType.AteismTemp or GameplayEffectType.AdditionalRecoilChance =>
            -effect.ValueSelector.Value,
        GameplayEffectType.Default or GameplayEffectType.AdditionalImposeChance or GameplayEffectType.Rollback => 0,
        _ => effect.ValueSelector.Value,
    };
}
