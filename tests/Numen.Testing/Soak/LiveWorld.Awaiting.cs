using System.Text.Json.Nodes;
using Numen.Game.Abilities.Active;
using Numen.Game.Abilities.Passive;
using Numen.Game.Core.Saving;
using Numen.Game.World.Atheism;
using Numen.Game.World.Countries;
using Numen.Game.World.Points;

namespace Numen.Testing.Soak;

// AWAITING OTHER BRANCHES. Differences that are known faults, mended on branches that have not reached this one yet. Each
// line goes when its mend arrives; when this file is empty, it goes too.
public static partial class LiveWorld
{
    private const string Lands = "Mended on the branch lands.";

    private const string Countdowns = "Mended on the branch countdowns.";

    private static readonly (Type Owner, string Why, string[] Fields)[] AwaitedFields =
    [
        (typeof(MapCountry), Lands,
            ["MilitancyType", "WelfareType", "AdvancedType", "ReligionType", "MapCountryFeatures", "Penalty", "_tickCountForFull",
                "HasSecretHeadquarter", "DevouringMistTickCount"]),
        (typeof(AteismController), Lands, ["_parametresModifier"]),
        (typeof(MapCountry), "Worked out from the types, the Secret Mass and the Higher Spirit World: lands and countdowns.",
            ["_believerModifier", "_superBelieverModifier"]),
        (typeof(EnlightenmentController), Countdowns,
            ["_additionalSpawnBubbleChanceFromEvents", "_additionalSpawnBubbleChanceFromEventsDuration"]),
        (typeof(ActiveAbilityController), Countdowns,
            ["_higherSpiritWorldActive", "_higherSpiritWorldTime", "_higherSpiritWorldEffect", "_secretMassTickCount",
                "_darkGodsAppearTickCount", "_darkGodsAppearPointsPerTick", "_omenActive", "_omenEventShowed",
                "_delayBeforeShowOmenEvent", "_currentOmen", "OmenEvents", "BaseOmenEvents"]),
        (typeof(MapCountry), Countdowns, ["_higherSpiritWorldTickCount", "_secretMassSettings", "_additionalImposeChance"]),
        (typeof(AteismController), Countdowns, ["_tempFromAbilities"]),
        (typeof(AbilityController), Countdowns, ["_abilityCostModifier"]),
    ];

    private static readonly (string Kind, string Why)[] AwaitedOnTheMap =
    [
        ("SecretHeadquarters", Lands),
        ("DevouringMist", Lands),
        ("HigherSpiritWorld", Countdowns),
        ("SecretMass", Countdowns),
    ];

    /// <summary>The bus's order of the lands (lands); omens drawn anew and an event's last chance (countdowns).</summary>
    private static void Await(JsonObject was, JsonObject now)
    {
        foreach (var world in (JsonObject[])[was, now])
        {
            foreach (var kind in AwaitedOnTheMap)
                world["on the map"]!.AsObject().Remove(kind.Kind);
            var named = world["named"]!.AsObject();
            foreach (string copy in named.Select(entry => entry.Key).Where(key => key.EndsWith(", a copy")).ToList())
                named.Remove(copy);
            foreach (var (_, hearers) in world["bus"]!.AsObject())
                RemoveAll(hearers!.AsArray(), hearer => hearer.EndsWith(" country") || hearer == "country");
            world.Remove("last chance");
        }
    }

    /// <summary>A continued game saves each year with the lands of the year before (lands).</summary>
    internal static bool IsAwaitedTornYear(GameSavedData kept, GameSavedData yearBefore, GameSavedData replayed) =>
        !OneYear.LandsUnlike(kept, yearBefore).Any() && OneYear.LandsUnlike(kept, replayed).Any();
}
