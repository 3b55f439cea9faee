/*
 * Follows the names that events hold to the things they stand for. Countries and sea paths are
 * gathered once from the map and the sea chart, while events and abilities are gathered anew for
 * each archetype, because an event may only name those of its own archetype. The three NamedBy
 * methods collect the names from an event's options, effects and triggers, and RequireAll reports
 * each name that its lookup does not know.
 */
using Numen.Game.Core.Sprites;
using Numen.Game.Events.Spawning;
using Numen.Game.Events.Triggers;
using Numen.Game.World.Map;
using Numen.Game.World.Ships;
using Numen.Game.World.Tuning;

namespace Numen.Testing.ContentChecks;

/// <summary>
/// Every event has an id of its own, and whatever it names exists: events, abilities, sprites, countries and sea paths.
/// </summary>
public sealed class EventReferenceCheck : IContentCheck
{
    public void Check(ContentReport report)
    {
        // All lists a shared event once for each archetype, so Distinct keeps it from being
        // counted again.
        report.Note($"{ListedEvent.All().Select(listed => listed.Data).Distinct().Count()} events");
        var countries = MapShapes.Shipped.Regions.Select(region => region.CountryID).ToHashSet();
        var paths = SeaChart.Shipped.Paths.Select(path => path.PathID).ToHashSet();

        foreach (var archetype in ArchetypeCollections.Shipped.BaseArchetype)
        {
            var events = ListedEvent.Of(archetype).ToList();
            // A lookup, unlike a dictionary, accepts an id that occurs twice, so both events can
            // be reported. It also holds disabled events, so naming one of those is no mistake.
            var byID = events.ToLookup(listed => listed.Data.EventID);
            var abilities = archetype.AbilityConfig.ParseAbilityData.Abilities.Select(ability => ability.AbilityID).ToHashSet();
            foreach (var listed in events)
            {
                var data = listed.Data;
                listed.Require(
                    report, data.EventID > 0 && byID[data.EventID].Count() == 1, "its id must be above zero, and its own.");
                RequireAll(EventsNamedBy(listed), byID.Contains, "event");
                RequireAll(AbilitiesNamedBy(listed), abilities.Contains, "ability");
                // An effect without a sea path adds no names, and so passes.
                RequireAll(listed.Effects.SelectMany(effect => effect.ActivateSeaPath?.Path ?? []), paths.Contains, "sea path");
                RequireAll(
                    listed.SpawnRules.OfType<EventSpawnIgnoredCountries>().SelectMany(rule => rule.IgnoredCountries),
                    countries.Contains,
                    "country");
                RequireAll(SpritesNamedBy(listed), name => SpriteLoader.GetAtlasName(name) != "", "sprite");

                void RequireAll<T>(IEnumerable<T> names, Func<T, bool> exists, string kind)
                {
                    foreach (var name in names)
                        listed.Require(report, exists(name), $"there is no {kind} {name}.");
                }
            }
        }
    }

    private static IEnumerable<int> EventsNamedBy(ListedEvent listed) =>
    [
        .. listed.WeightChanges.Select(change => change.EventID),
        .. listed.Triggers.OfType<InGameEventTrigger>().Select(trigger => trigger.EventID),
    ];

    private static IEnumerable<int> AbilitiesNamedBy(ListedEvent listed) =>
    [
        .. listed.Data.GameplayOption.Select(option => option.AbilityID),
        .. listed.Data.AbilityWeightEffects.Select(entry => entry.AbilityID),
        .. listed.Triggers.OfType<AbilityTrigger>().Select(trigger => trigger.AbilityId),
        .. listed.Effects.SelectMany(effect => effect.Ability?.Abilities ?? []),
    ];

    /// <summary>
    /// Empty names mean no picture and are dropped. A visual effect is stored without its prefix:
    /// "Sun" is looked up as "RuneSymbol Sun", but an empty one must stay empty, or the bare prefix
    /// would be reported as missing.
    /// </summary>
    private static IEnumerable<string> SpritesNamedBy(ListedEvent listed)
    {
        var data = listed.Data;
        string[] names = [data.EventImageName, data.VisualEffectString == "" ? "" : $"RuneSymbol {data.VisualEffectString}"];
        return names.Concat(data.AbilityImageName).Where(name => name != "");
    }
}
