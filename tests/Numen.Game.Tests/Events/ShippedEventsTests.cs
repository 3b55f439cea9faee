/*
 * Looks at the shipped event data without playing it. The first test compares the kinds declared
 * in code with those the events use, through UnusedKinds for classes and Unused for enums; the
 * second checks for each archetype that its list holds enough events of each sort.
 */
using Numen.Game.Events.Definitions;
using Numen.Game.Events.Effects;
using Numen.Game.Events.Spawning;
using Numen.Game.Events.Triggers;
using Numen.Game.World.Tuning;
using Numen.Testing.ContentChecks;

namespace Numen.Game.Tests.Events;

/// <summary>The shipped events as a whole: enough of every sort, and no rule that nothing uses.</summary>
public sealed class ShippedEventsTests
{
    [Fact]
    public void Every_trigger_spawn_rule_and_working_effect_is_used()
    {
        using var game = TestGame.Start();
        var events = ListedEvent.All();
        var effects = events.SelectMany(listed => listed.Effects).ToList();

        // The comparison is exact, so it fails both when another trigger falls out of use and when
        // an event starts using EmptyTrigger.
        Assert.Equal([typeof(EmptyTrigger)], UnusedKinds(events.SelectMany(listed => listed.Triggers)));
        Assert.Empty(UnusedKinds(events.SelectMany(listed => listed.SpawnRules)));
        // These two values are expected to be unused, listed in the order of the enum. Once an
        // event uses one of them, it has to leave this list.
        Assert.Equal(
            [EventGameplayEffectType.Default, EventGameplayEffectType.DistributionPenalty],
            Unused(effects.Select(effect => (EventGameplayEffectType?)effect.GameplayEffectType)));
        Assert.Empty(Unused(effects.Select(effect => effect.Stat?.StatType)));
        Assert.Empty(Unused(effects.Select(effect => effect.Ateism?.AteismEffectType)));
        Assert.Empty(Unused(effects.Select(effect => effect.EnlightenmentPoints?.EffectType)));
        Assert.Empty(Unused(effects.Select(effect => effect.Ability?.EffectType)));
        Assert.Empty(Unused(events.Select(listed => (AdditionalGameplayEffect?)listed.Data.AdditionalGameplayEffect)));
    }

    [Fact]
    public void Every_faith_has_choices_tidings_hearths_combos_and_events_of_its_own()
    {
        using var game = TestGame.Start();
        Assert.All(ArchetypeCollections.Shipped.BaseArchetype, archetype =>
        {
            // True holds the events from the archetype's own file, false the shared ones. A lookup
            // yields an empty sequence for a missing key, so an archetype without own events fails
            // on the count below and not on the indexer.
            var events = ListedEvent.Of(archetype)
                .ToLookup(listed => listed.File == EventFile.FileOf(archetype.ArchetypeType), listed => listed.Data);
            var (own, shared) = (events[true], events[false].ToLookup(data => data.Subtype == EventSubtype.Hearth));
            var hearthTypes = shared[true].SelectMany(data => data.SpawnHandlers).OfType<EventSpawnCountryType>()
                .SelectMany(rule => rule.GetCountryFeatures());

            // Hearth events and the archetype's own are left out of this count and the next.
            Assert.True(shared[false].Count(data => data.GameplayOption.Count >= 2) >= 45, "Too few choices.");
            Assert.True(shared[false].Count(data => data.Subtype == EventSubtype.News) >= 15, "Too few tidings.");
            // Several hearths may name the same country feature; only the distinct ones count, and
            // there must be exactly eight.
            Assert.Equal(8, hearthTypes.Distinct().Count());
            Assert.True(own.Count() >= 5, "Too few events of its own.");
            Assert.True(archetype.GetComboEvents() is [EventConfig.FirstComboEventID, ..] and { Count: >= 8 }, "Too few combos.");
        });
    }

    /// <summary>
    /// Searches the assembly that declares T for concrete subclasses. Types are compared exactly,
    /// so using a derived kind does not count as using its parent.
    /// </summary>
    private static IEnumerable<Type> UnusedKinds<T>(IEnumerable<T> used) where T : class => typeof(T).Assembly.GetTypes()
        .Where(kind => kind.IsSubclassOf(typeof(T)) && !kind.IsAbstract).Except(used.Select(one => one.GetType()));

    /// <summary>
    /// Effects that lack the part in question arrive as null, and OfType drops them before the
    /// comparison.
    /// </summary>
    private static IEnumerable<T> Unused<T>(IEnumerable<T?> used) where T : struct, Enum =>
        Enum.GetValues<T>().Except(used.OfType<T>());
}
