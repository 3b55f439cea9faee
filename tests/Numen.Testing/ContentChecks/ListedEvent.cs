using Numen.Game.Events.Definitions;
using Numen.Game.Events.Effects;
using Numen.Game.Events.Spawning;
using Numen.Game.Events.Triggers;
using Numen.Game.World.Tuning;

namespace Numen.Testing.ContentChecks;

/// <summary>An event of an archetype with the file it stands in, and its nested parts laid out flat for the checks.</summary>
public sealed record ListedEvent(Archetype Archetype, string File, EventData Data)
{
    /// <summary>Only hearths and choices are given a country.</summary>
    public bool GetsCountry => Data.Subtype == EventSubtype.Hearth || Data.GameplayOption.Count > 0;

    public IEnumerable<EventGameplayEffect> Effects =>
    [
        .. Data.GameplayEffect, .. Data.StartEffect.GameplayEffect, .. Data.NegativeEffect?.GameplayEffect ?? [],
        .. Data.GameplayOption.SelectMany(option => option.GameplayEffect),
    ];

    public IEnumerable<BaseTrigger> Triggers => Data.Trigger == null ? [] : Flatten(Data.Trigger);

    public IEnumerable<EventSpawnBase> SpawnRules => Data.SpawnHandlers.SelectMany(Flatten);

    /// <summary>The events to which one of its answers gives weight, or from which it takes some.</summary>
    public IEnumerable<(int EventID, float Weight)> WeightChanges =>
    [
        .. Data.GameplayOption.SelectMany(option => option.EventID.Select(id => (id, option.AddWeight))),
        .. Data.NegativeEffect?.EventID.Select(id => (id, Data.NegativeEffect.AddWeight)) ?? [],
    ];

    /// <summary>A shared event is listed once for each archetype.</summary>
    public static List<ListedEvent> All() => [.. ArchetypeCollections.Shipped.BaseArchetype.SelectMany(Of)];

    public static IEnumerable<ListedEvent> Of(Archetype archetype) =>
        from file in EventFile.FilesOf(archetype.ArchetypeType)
        from data in EventFile.Load(file).Events.Concat(EventFile.Load(file).Disabled)
        select new ListedEvent(archetype, file, data);

    public void Require(ContentReport report, bool holds, string problem) =>
        report.Require(holds, File, $"event {Data.EventID}", problem);

    private static IEnumerable<BaseTrigger> Flatten(BaseTrigger trigger) =>
        trigger is MultiTrigger multi ? [trigger, .. multi.Triggers.SelectMany(Flatten)] : [trigger];

    private static IEnumerable<EventSpawnBase> Flatten(EventSpawnBase rule) => rule switch
    {
        EventSpawnMerge union => [rule, .. union.SpawnData.SelectMany(Flatten)],
        EventSpawnCross cross => [rule, .. cross.SpawnData.SelectMany(Flatten)],
        _ => [rule],
    };
}
