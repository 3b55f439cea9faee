/*
 * Judges the rules inside each event, where EventReferenceCheck looks at the names it uses. The
 * public Check gathers, for each archetype, the events that gain weight from another's answers,
 * and hands that set to the private Check, which tests one event at a time. NeedsCountry and
 * FitsChain classify effects for it, and ListedEvent supplies the nested effects and triggers as
 * flat lists.
 */
using Numen.Game.Events.Definitions;
using Numen.Game.Events.Effects;
using Numen.Game.Events.Spawning;
using Numen.Game.Events.Triggers;
using Numen.Game.World.Tuning;

namespace Numen.Testing.ContentChecks;

/// <summary>Every event can come, and nothing that it holds is without effect.</summary>
public sealed class EventRulesCheck : IContentCheck
{
    /// <summary>With the choice to do nothing, that is as many cards as the popup shows at once.</summary>
    private const int MostOptions = 3;

    public void Check(ContentReport report)
    {
        foreach (var archetype in ArchetypeCollections.Shipped.BaseArchetype)
        {
            var events = ListedEvent.Of(archetype).ToList();
            // This set must be complete before the first event is judged, since an event late in
            // the list may raise an early one. Changes of 0 or below raise nothing.
            var raised = events.SelectMany(listed => listed.WeightChanges).Where(change => change.Weight > 0)
                .Select(change => change.EventID).ToHashSet();
            foreach (var listed in events)
                Check(report, listed, raised);
        }
    }

    private static void Check(ContentReport report, ListedEvent listed, HashSet<int> raised)
    {
        var data = listed.Data;
        var options = data.GameplayOption;
        void Require(bool holds, string problem) => listed.Require(report, holds, problem);

        // An event with weight 0 still passes if, say, an option elsewhere in the archetype adds 5
        // to it, or one of its own ability entries has a weight above 0.
        Require(data.Weight > 0 || raised.Contains(data.EventID) || data.AbilityWeightEffects.Exists(entry => entry.Weight > 0),
            "it has no weight, and nothing gives it any.");
        Require(listed.GetsCountry || !listed.Effects.Any(NeedsCountry),
            "it changes its country, but only hearths and choices get one.");
        Require(options.Count == 0 || data.GameplayEffect.Count == 0,
            "the effects of a choice belong in its options or its start.");
        Require(options.Count > 0 || data.NegativeEffect == null, "without options, its negative effect would never apply.");
        Require(options.Count <= MostOptions, $"it has more than {MostOptions} options.");
        Require(options.DistinctBy(option => option.AbilityID).Count() == options.Count, "two options stand for one ability.");
        // The pattern is also false for null, so a hearth without a negative effect fails here.
        // Together with the rule on negative effects above, this means that a hearth needs options
        // too.
        Require(data.Subtype != EventSubtype.Hearth || data.NegativeEffect is { Delay: > 0 },
            "a hearth needs a negative effect with a delay.");
        // Looks only at the top level of the handlers: the rule nested in a merge or a cross does
        // not count.
        Require(data.Subtype != EventSubtype.Hearth || data.SpawnHandlers.OfType<EventSpawnNearbyCaptured>().Any(),
            "a hearth needs the rule NearbyCaptured, or it could take the faith's only country and leave a game without an end.");
        Require(data.EventID > 2 || data.Trigger == null, "an opening event must have no trigger.");
        Require(!data.IsComboEvent || data.AbilityImageName.Count > 0, "a combo needs pictures.");
        Require(listed.Triggers.OfType<MultiTrigger>().All(multi => multi.Triggers.Count > 0),
            "an empty \"All\" never completes.");
        Require(FitsChain(data), $"{data.AdditionalGameplayEffect} does not belong to the subtype {data.Subtype}.");
    }

    /// <summary>
    /// A new effect type that changes the event's country has to be added here, or events without a
    /// country may use it unnoticed.
    /// </summary>
    private static bool NeedsCountry(EventGameplayEffect effect) =>
        effect.GameplayEffectType is EventGameplayEffectType.CountryType
            or EventGameplayEffectType.Status or EventGameplayEffectType.Population
            or EventGameplayEffectType.DistributionPenalty;

    /// <summary>
    /// Whatever is not named here falls to the ruler chain, so a new effect of another subtype
    /// needs an arm of its own.
    /// </summary>
    private static bool FitsChain(EventData data) => data.AdditionalGameplayEffect switch
    {
        AdditionalGameplayEffect.None => true,
        AdditionalGameplayEffect.SpawnOlympiadBubble or AdditionalGameplayEffect.CompliteOlympiadEvent =>
            data.Subtype == EventSubtype.Olympiad,
        _ => data.Subtype == EventSubtype.Ruler,
    };
}
