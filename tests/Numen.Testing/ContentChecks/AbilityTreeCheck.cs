/*
 * Checks the shape of the ability book. Check first compares the written abilities of all
 * archetypes for ids and slots, and then CheckTree takes each shipped archetype's own tree to see
 * that its abilities can be met, are revealed, and refer only to abilities on their page. It also
 * makes sure that the two abilities the tutorial needs can be bought with the starting points.
 */
using Numen.Game.Abilities.Book;
using Numen.Game.Abilities.Passive;
using Numen.Game.World.Tuning;

namespace Numen.Testing.ContentChecks;

/// <summary>The abilities fit the book, and every one of them can be seen and reached.</summary>
public sealed class AbilityTreeCheck : IContentCheck
{
    public void Check(ContentReport report)
    {
        var all = WrittenAbility.All();
        report.Note($"{all.Count} abilities");

        // A sprite or a text is named by the id alone, so ids must differ between archetypes too.
        foreach (var ability in all)
        {
            var (file, data) = ability;
            ability.Require(report, data.AbilityID > 0, "the id must be above zero.");
            ability.Require(report, all.First(other => other.Data.AbilityID == data.AbilityID) == ability, "the id is taken.");
            ability.Require(report, data.Slot is >= 1 and <= AbilityWindow.SlotCount, "the book has no such slot.");
            // Slots need to differ only within a file, unlike ids, because each file fills pages
            // of its own.
            ability.Require(report, all.First(other => other.File == file && other.Data.Slot == data.Slot) == ability,
                "the slot is taken.");
        }

        foreach (var archetype in ArchetypeCollections.Shipped.BaseArchetype)
            CheckTree(report, archetype);
    }

    private static void CheckTree(ContentReport report, Archetype archetype)
    {
        var tree = archetype.AbilityConfig.ParseAbilityData.Abilities;
        HashSet<int> reachable = [];
        // Adds one ability at a time whose condition is met by those already in the set, until
        // none is left to add. If A needs nothing, B needs A, and C and D need each other, then A
        // and B get in and C and D never do. The set only grows, so the loop ends.
        while (tree.Find(data => !reachable.Contains(data.AbilityID) && CanBeMet(data.AbilityCondition, reachable)) is { } next)
            reachable.Add(next.AbilityID);

        foreach (var data in tree)
        {
            var ability = new WrittenAbility(AbilityConfig.FileOf(data.AbilityCategory, archetype.ArchetypeType), data);
            var condition = data.AbilityCondition;
            ability.Require(report, reachable.Contains(data.AbilityID), "its prerequisites can never be met.");
            ability.Require(report,
                data.VisibleOnStart || tree.Exists(other => other.MakeVisibleAbilities.Contains(data.AbilityID)),
                "nothing reveals it.");
            // Compares two truths, so it fails both ways: for a believer count on an ability that
            // shows no progress, and for progress shown without such a count.
            ability.Require(report, condition is { AbilityConditionType: AbilityConditionType.BelieverCount, BelieverCount: > 0 }
                == AbilityElement.ShowsProgress(data.AbilityID), "exactly abilities 60 and 121 count believers.");
            ability.Require(report, !data.VisibleOnStart || condition.AbilitiesID.Count == 0,
                "a starting ability has no prerequisites.");
            foreach (int id in condition.AbilitiesID.Concat(data.MakeVisibleAbilities))
            {
                ability.Require(report,
                    tree.Exists(other => other.AbilityID == id && other.AbilityCategory == data.AbilityCategory),
                    $"there is no ability {id} on its page.");
            }
        }

        BaseAbilityData? Starter(AbilityCategory page, int slot) =>
            tree.Find(ability => ability.AbilityCategory == page && ability.GridIndex == slot && ability.VisibleOnStart);
        // If either starter is missing the sum is null, and null compares as false below, so one
        // check covers both a missing ability and a dear one. Costs of 4 and 7 fail at a level
        // that starts with 10 points.
        int? lessons = Starter(AbilityCategory.Spread, AbilityWindow.FirstLessonSlot)?.BaseCost
            + Starter(AbilityCategory.Features, AbilityWindow.SecondLessonSlot)?.BaseCost;
        report.Require(archetype.DifficultyLevels.TrueForAll(level => lessons <= level.StartPointCount),
            "abilities", "the tutorial", "slot 3 of Spread and 27 of Features need starting abilities, affordable together.");
    }

    /// <summary>
    /// Other conditions, such as a count of believers, are taken as met, since play can bring them
    /// about. With an empty list, the condition on all abilities holds, but the one on any of them
    /// never does.
    /// </summary>
    private static bool CanBeMet(AbilityCondition condition, HashSet<int> reachable) => condition.AbilityConditionType switch
    {
        AbilityConditionType.AllAbilitiesTaked => condition.AbilitiesID.TrueForAll(reachable.Contains),
        AbilityConditionType.OneOfAbilitiesTaked => condition.AbilitiesID.Exists(reachable.Contains),
        _ => true,
    };
}
