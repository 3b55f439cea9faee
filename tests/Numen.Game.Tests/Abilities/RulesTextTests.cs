/*
 * Compares the English text of every ability with the numbers behind it and reports each statement
 * that is missing, false or reversed. The test gathers the abilities of all archetypes, and
 * Untruths yields a short name for each mismatch, so an empty result means that texts and numbers
 * agree. It matches fixed wording, so a rephrased text may need its phrase changed here too.
 */
using Numen.Game.Abilities.Passive;
using Numen.Game.World.Tuning;
using static Numen.Game.Abilities.Passive.GameplayEffectType;
using static Numen.Game.Core.Localization.LocalizationManager;

namespace Numen.Game.Tests.Abilities;

/// <summary>The English rules texts are written by hand, and must stay true while the numbers are tuned.</summary>
public sealed class RulesTextTests
{
    /// <summary>
    /// The phrases are in lower case because the text is lowered before it is searched.
    /// </summary>
    private static readonly (GameplayEffectType Kind, string Raised, string Lowered)[] Phrases =
    [
        (AteismPool, "pushes atheism forward", "pushes atheism back"),
        (AteismTemp, "speeds atheism up", "slows atheism"),
        (ChangeAllPenalties, "grows a little faster", "grows a little more slowly"),
        (AdditionalSuperstitionChance, "superstitions come more often", "superstitions rarer"),
        (AdditionalBubbleSpawnChance, "points appear more often", "points less often"),
        (AdditionalRecoilChance, "likelier to be forgotten", "less often forgotten"),
    ];

    [Fact]
    public void A_rules_text_names_all_that_its_ability_changes_and_the_right_way_round()
    {
        using var game = TestGame.Start();
        var abilities = Enum.GetValues<ArchetypeType>().SelectMany(type => AbilityConfig.Load(type).ParseAbilityData.Abilities);

        // Archetypes can share abilities, so each id is checked once.
        Assert.Empty(abilities.DistinctBy(ability => ability.AbilityID)
            .SelectMany(Untruths, (ability, untruth) => $"{ability.DescriptionGameplay}: {untruth}"));
    }

    private static IEnumerable<string> Untruths(BaseAbilityData ability)
    {
        string text = Localize(ability.DescriptionGameplay).ToLowerInvariant();
        foreach (var (kind, raised, lowered) in Phrases)
        {
            float change = ability.EffectsOf(kind).Sum(effect => effect.ValueSelector.Value);
            // Each phrase must be there exactly when the sum has its sign, so a sum of zero allows
            // neither.
            if (text.Contains(raised) != change > 0 || text.Contains(lowered) != change < 0)
                yield return $"{kind}";
        }

        // The word must go with modifiers imposed on borders, but abilities that open an
        // intervention are exempt.
        if (text.Contains(" sooner") != ability.ImposeModifiers.Count > 0 && !ability.EffectsOf(OpenAbility).Any())
            yield return "reach";

        // The drawbacks come last, after "But".
        string[] halves = text.Split("but it ");
        // A text without a drawback has one half, and its losses are then empty.
        var (gains, losses) = (halves[0], halves.ElementAtOrDefault(1) ?? "");
        foreach (var feature in Enum.GetValues<CountryFeatures>().Except([CountryFeatures.Random]))
        {
            string name = Localize(feature.IsCountryType() ? $"Feature_{feature}" : $"Book{feature}").ToLowerInvariant();
            float change = ability.TypeModifiers.Concat(ability.ImposeModifiers)
                .Where(modifier => modifier.CountryModifierType == feature).Sum(modifier => modifier.Value);
            // A loss must be named after the "but", and a feature without one must not be. A gain
            // must be named before it, or be covered by "every land".
            if (losses.Contains(name) != change < 0 || (change > 0 && !gains.Contains(name) && !gains.Contains("every land")))
                yield return name;
        }
    }
}
