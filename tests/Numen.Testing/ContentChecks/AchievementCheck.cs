/*
 * Compares the shipped achievements with the enum of their types, the service's ids, the sprites,
 * the texts and the shipped archetypes. Check first walks the enum, which finds types with no
 * definition or with several, and then walks the definitions themselves. ExistsFor decides whether
 * an archetype has what a trigger waits for. Mistakes are collected in the report, so one failed
 * rule does not hide the next.
 */
using Numen.Game.Core.Localization;
using Numen.Game.Core.Sprites;
using Numen.Game.Events.Triggers;
using Numen.Game.Services.Achievements;
using Numen.Game.Services.Settings;
using Numen.Game.World.Tuning;

namespace Numen.Testing.ContentChecks;

/// <summary>Every kind of achievement has one definition, with its texts, its medallion and a condition that exists.</summary>
public sealed class AchievementCheck : IContentCheck
{
    public void Check(ContentReport report)
    {
        const string file = AchievementsData.File;
        var all = AchievementsData.LoadAll();
        var serviceIds = AchievementController.GetAchiemenetsID();
        report.Note($"{all.Length} achievements");

        foreach (var type in Enum.GetValues<AchiemenetType>())
        {
            report.Require(all.Count(other => other.AchievementType == type) == 1, file, $"{type}", "needs one definition.");
            // TryGetValue stands first, so a type without an id fails before anything is counted.
            // Two types with the same id are both reported.
            report.Require(
                serviceIds.TryGetValue(type, out string? id) && serviceIds.Values.Count(other => other == id) == 1,
                PlatformSettings.Path, $"achievement {type}", "needs an id of its own.");
        }

        foreach (var achievement in all)
        {
            string place = $"{achievement.AchievementType}";
            report.Require(all.Count(other => other.Id == achievement.Id) == 1, file, place, "shares its id.");
            report.Require(SpriteLoader.LoadSpriteByName(achievement.SpriteName) != null, file, place, "has no medallion.");
            report.Require(
                LocalizationManager.HasKey(achievement.NameKey) && LocalizationManager.HasKey(achievement.DescriptionKey),
                file, place, "lacks a text.");
            report.Require(
                ArchetypeCollections.Shipped.BaseArchetype.Exists(archetype => ExistsFor(achievement.Trigger, archetype)),
                file, place, "waits for an ability or event that no archetype has.");
        }
    }

    /// <summary>
    /// The same archetype is handed down to the parts of a MultiTrigger. If it names abilities 5
    /// and 9, one archetype must have both; one with 5 and another with 9 do not do. A null
    /// trigger, or one of another type, counts as met.
    /// </summary>
    private static bool ExistsFor(BaseTrigger? trigger, Archetype archetype) => trigger switch
    {
        MultiTrigger all => all.Triggers.All(part => ExistsFor(part, archetype)),
        AbilityTrigger learn => archetype.AbilityConfig.ParseAbilityData.Abilities.Any(data => data.AbilityID == learn.AbilityId),
        InGameEventTrigger meet => archetype.EventConfig.AllEvents.Exists(data => data.EventID == meet.EventID),
        _ => true,
    };
}
