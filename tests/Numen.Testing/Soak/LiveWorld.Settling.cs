using System.Text.Json.Nodes;
using Numen.Game.Abilities.Active;
using Numen.Game.Core.Pooling;
using Numen.Game.Events.Definitions;

namespace Numen.Testing.Soak;

// What a continued game does instead of restoring: it refunds, it arms afresh, and it forgets what means nothing any more.
public static partial class LiveWorld
{
    private static (JsonObject Left, JsonObject Restored) Settled(JsonObject left, JsonObject restored)
    {
        var (was, now) = ((JsonObject)left.DeepClone(), (JsonObject)restored.DeepClone());
        RefundOpenUses(was);
        ArmAfresh(was, now);
        ForgetSpentHearths(was, now);
        OpenWaitingPopups(was, now);
        return (was, now);
    }

    /// <summary>
    /// A use that was paid for and has not acted yet is not saved, and a continued game gives back its price: its aim, its
    /// bubble and the first land of a bridge are gone.
    /// </summary>
    private static void RefundOpenUses(JsonObject world)
    {
        var controllers = world["controllers"]!.AsObject();
        var interventions = controllers["ActiveAbilityController"]!.AsObject();
        var uses = interventions["_pricesOnTheWay"]?.AsArray() ?? [];
        long open = interventions["_pricesPaid"]!.AsObject().Sum(price => price.Value!.GetValue<long>())
            + uses.Sum(use => use![1]!.GetValue<long>()) + interventions["_owedFromSave"]!.GetValue<long>();
        var onTheWay = Names(new JsonArray([.. uses.Select(use => use![0]!.DeepClone())]));
        var points = controllers["EnlightenmentController"]!.AsObject();
        points["EnlightenmentPointCount"] = points["EnlightenmentPointCount"]!.GetValue<long>() + open;

        // A choice is counted as its window opens, a flight as it sets off, and each is counted back out with its refund.
        var counts = interventions["ActiveAbilityUseCount"]!.AsObject();
        var countedBack = interventions["_pricesPaid"]!.AsObject().Select(price => price.Key).Where(ChoosingWindows.Contains)
            .Concat(uses.Select(use => use![0]!.GetValue<string>()));
        foreach (string type in countedBack)
        {
            if (counts[type] is { } count)
                counts[type] = Math.Max(1, count.GetValue<long>() - 1);
        }

        interventions["_pricesPaid"] = new JsonObject();
        if (interventions.ContainsKey("_pricesOnTheWay"))
            interventions["_pricesOnTheWay"] = new JsonArray();
        interventions["_owedFromSave"] = 0L;
        interventions["CurrentAbility"] = null;
        interventions["_activeAbilityBubble"] = new JsonArray();
        interventions["_firstCountryBifrost"] = interventions["_secondCountryBifrost"] = null;
        world["on the map"]!.AsObject().Remove(nameof(PoolObjectType.ActiveAbility));
        foreach (var (type, (kind, routine)) in OnTheirWay.Where(work => onTheWay.Contains(work.Key)))
        {
            world["on the map"]!.AsObject().Remove(kind);
            RemoveAll(world["waiting"]!.AsArray(), waiting => waiting.StartsWith($"ActiveAbilityController: {routine}"));
        }
        RemoveAll(controllers["BubbleController"]!["ActiveBubbles"]!.AsArray(), bubble => bubble.StartsWith("ActiveAbility "));
    }

    /// <summary>The interventions whose use waits for a choice in a window of their own.</summary>
    private static readonly HashSet<string> ChoosingWindows =
    [
        nameof(ActiveAbilityType.Prediction), nameof(ActiveAbilityType.Balance), nameof(ActiveAbilityType.AlignBalance),
    ];

    /// <summary>The picture and the routine of each use whose work is on its way to the map.</summary>
    private static readonly Dictionary<string, (string Kind, string Routine)> OnTheirWay = new()
    {
        [nameof(ActiveAbilityType.SpiritFly)] = (nameof(PoolObjectType.SpiritFlyEffect), "MakeSpiritFlyEffect"),
        [nameof(ActiveAbilityType.AstralTravel)] = (nameof(PoolObjectType.AstralTravel), "Once ActivateAstralTravel"),
        [nameof(ActiveAbilityType.Raid)] = (nameof(PoolObjectType.Raid), "MakeRaidEffect"),
    };

    /// <summary>
    /// An event that was waiting in a thread's pool is armed again, so it waits out its delay before showing once more; one
    /// whose trigger completes at the arming starts that wait at once. An event without a choice keeps no record of its
    /// effects, only that they were applied. A chain's country and pictures are found again when its popup opens.
    /// </summary>
    private static void ArmAfresh(JsonObject was, JsonObject now)
    {
        var director = was["controllers"]!["EventController"]!;
        var waiting = Names(director["_eventsOnDelayBeforeShow"]);
        var shown = Names(director["ShowedEvents"]);
        var armed = Names(director["_activeEvents"]);
        RemoveAll(
            now["controllers"]!["EventController"]!["_eventsOnDelayBeforeShow"]!.AsArray(),
            name => !waiting.Contains(name) && armed.Contains(name));

        foreach (var world in (JsonObject[])[was, now])
        {
            foreach (var (name, handler) in world["named"]!.AsObject().Where(named => named.Key.StartsWith("event ")))
            {
                var data = handler!["Data"]!;
                if (!waiting.Contains(name) && !shown.Contains(name))
                    handler.AsObject().Remove("DelayBeforeShow");
                if (data["ActionInUI"]!.GetValue<long>() == 0 && handler["SelectedGameplayEffects"] is JsonArray applied)
                    handler["SelectedGameplayEffects"] = new JsonArray([.. applied.Select(_ => (JsonNode)"applied")]);
                if (data["Subtype"]!.GetValue<string>() is nameof(EventSubtype.Ruler) or nameof(EventSubtype.Olympiad))
                {
                    data.AsObject().Remove("ChainCountry");
                    data.AsObject().Remove("AbilityImageName");
                }
            }
        }
    }

    /// <summary>
    /// A popup writes its story into the event as it opens, in the language of the moment, and works out its previews the
    /// first time. One that was about to open when the game was left opens in the continued game, and does both there.
    /// </summary>
    private static void OpenWaitingPopups(JsonObject was, JsonObject now)
    {
        foreach (var (name, handler) in was["named"]!.AsObject().Where(named => named.Key.StartsWith("event ")))
        {
            var again = now["named"]![name];
            foreach (var each in (JsonNode?[])[handler, again])
                each?["EmptyEffect"]?.AsObject().Remove("DescriptionText");
            if (handler!["EffectValue"] is JsonObject { Count: 0 })
            {
                handler.AsObject().Remove("EffectValue");
                again?.AsObject().Remove("EffectValue");
            }
        }
    }

    /// <summary>The feature that a hearth fed on means nothing once it has gone out.</summary>
    private static void ForgetSpentHearths(JsonObject was, JsonObject now)
    {
        foreach (var (id, country) in was["countries"]!.AsObject())
        {
            if (country!["HasAteismHearth"]!.GetValue<string>() == bool.FalseString)
            {
                country.AsObject().Remove("TargetHearthFeature");
                now["countries"]![id]?.AsObject().Remove("TargetHearthFeature");
            }
        }
    }

    private static HashSet<string> Names(JsonNode? list) =>
        [.. list?.AsArray().Select(entry => entry?.GetValue<string>()).OfType<string>() ?? []];

    private static void RemoveAll(JsonArray list, Func<string, bool> match)
    {
        for (int i = list.Count - 1; i >= 0; i--)
        {
            if (list[i]?.GetValueKind() == System.Text.Json.JsonValueKind.String && match(list[i]!.GetValue<string>()))
                list.RemoveAt(i);
        }
    }
}
