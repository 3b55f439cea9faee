/*
 * Starts games on the shipped map with tuning simple enough to reckon by hand. Start lays its
 * content over the host's in the callback of TestGame.Start, switches the game's events off and
 * opens a new game; Found goes on to found the faith in Albion. The extension methods act on a
 * game that already runs, through TestGame.Do, and return it for chaining, except OpenHearth,
 * which returns its handler. Record listens on the shared event bus.
 */
using System.Text.Json.Nodes;
using Numen.Game.Abilities.Passive;
using Numen.Game.Core.Bus;
using Numen.Game.Events.Definitions;
using Numen.Game.Events.Director;
using Numen.Game.Events.Effects;
using Numen.Game.World.Countries;
using Numen.Game.World.Session;
using Numen.Game.World.Tuning;
using EventHandler = Numen.Game.Events.Director.EventHandler;

namespace Numen.Game.Tests.World;

/// <summary>The real map with round tuning and no events, so that its numbers can be worked out by hand.</summary>
internal static class PlainWorld
{
    /// <summary>A million people, warlike and otherwise middling; Gaul is its only neighbour.</summary>
    public const string Home = "Albion", Neighbour = "Gaul";

    // The weighted stats are 0.25 x 2 + 0.125 + 0.375 = 1, so the pool is 2000.
    private const string Tuning = """
        {
          "startCountryModel": "Monotheism_icon",
          "timeConfig": { "normalTickDuration": 2, "increasedTickDuration": 1 },
          "religionConfig": {
            "popularity": 0.25, "austerity": 0.125, "fanaticism": 0.375,
            "popularityMaxValue": 1, "austerityMaxValue": 1, "fanaticismMaxValue": 1
          },
          "spreadConfig": { "publicContact": 1000, "tickCountForBeliever": 50, "believerModifier": 4 },
          "countryFeaturesConfig": {
            "penalties": [{ "featureType": "Military", "value": -0.125 }, { "featureType": "Military", "value": -0.375 }]
          },
          "ateismConfig": {
            "stabilizer": 1000, "poolModifier": 1000, "popularityModifier": 2, "austerityModifier": 1, "fanaticismModifier": 1,
            "timeModifier": 0, "ateismDetectionDivision": 1, "spawnHearthValue": 5.7, "blocksTheBirthOfReligion": 30
          },
          "enlightenmentConfig": { "baseStabilizer": -100, "countOfFanaticForPoints": 2000000000 },
          "superstitionConfig": { "startTick": 100000 }
        }
        """;

    /// <param name="changes">Laid over the round tuning: members of an archetype's file.</param>
    /// <param name="difficulty">Members added to the difficulty's.</param>
    /// <param name="prepare">Edits other content.</param>
    public static TestGame Start(string changes = "", int seed = 1, string difficulty = "", Action<HeadlessHost>? prepare = null)
    {
        var game = TestGame.Start(seed, host =>
        {
            // The caller's edits go first, so anything they do to the shared tuning, the
            // Monotheism file, the first difficulty or the first country is replaced below.
            prepare?.Invoke(host);
            host.Content.Replace(ArchetypeCollections.SharedFile, Tuning);
            host.Content.Replace(ArchetypeCollections.FileOf(ArchetypeType.Monotheism), $"{{ {changes} }}");
            // Brings its own leading comma, so the entry stays valid JSON with or without added
            // members: it ends in 8, or in 8 followed by a comma and the members.
            string extra = difficulty == "" ? "" : $", {difficulty}";
            // Only the first level is replaced. Its 10 starting points are the 10 that the sums in
            // the point tests begin with.
            host.Content.Edit(DifficultyLevel.File, levels => levels[0] = JsonNode.Parse(
                $$"""{ "type": "Easy", "startPointCount": 10, "percentForHearthUnlock": 8{{extra}} }"""));
            // Albion takes the place of the first country in the list; the other entries stay as
            // shipped.
            host.Content.Edit(CountryData.File, countries => countries[0] = JsonNode.Parse(
                $$"""
                { "countryID": "{{Home}}", "population": 1000000, "militancyType": "Military", "borders": ["{{Neighbour}}"] }
                """));
        });
        // Comes before NewGame, so that the game begins with its events already off. Tests can
        // still apply an event's effects, because Apply puts them on the bus itself.
        GameMode.Instance.Events.IsActive = false;
        return game.NewGame();
    }

    /// <summary>
    /// Takes no prepare: a test that must edit other content calls Start and founds the faith
    /// itself.
    /// </summary>
    public static TestGame Found(string changes = "", int seed = 1, string difficulty = "") =>
        Start(changes, seed, difficulty).FoundIn(Home);

    /// <summary>Applies effects to a country as a chosen answer to an event would.</summary>
    public static TestGame Apply(this TestGame game, string country, params EventGameplayEffect[] effects) =>
        game.Apply(new EventHandler(new EventHandlerData("", "", game.Country(country), [], "")),
            new EventGameplayOptionBase([.. effects], ""));

    /// <summary>
    /// The event is built at once and only its dispatch runs inside Do, so the handler and the
    /// carrier must be complete when this is called.
    /// </summary>
    public static TestGame Apply(this TestGame game, EventHandler handler, IEventGameplayEffect carrier) =>
        game.Do(new GameplayEffectEvent(GameplayEffectEventType.Activate, new(handler, carrier)).Dispatch);

    /// <summary>Announces an ability that is in no book.</summary>
    public static TestGame Announce(this TestGame game, AbilityEventType type, BaseAbilityData ability) =>
        game.Do(new AbilityEvent(type, new AbilityObject(ability)).Dispatch);

    public static EventHandler OpenHearth(this TestGame game, string country, int id = 9000)
    {
        var hearth = new EventHandler(
            new EventData { EventID = id, Subtype = EventSubtype.Hearth, NegativeEffect = new() { Delay = 50 } });
        // The target is set before the country receives the hearth, so that the handler already
        // knows its land by then.
        hearth.Data.TargetCountry = game.Country(country);
        game.Do(() => game.Country(country).SetAteismHearth(hearth));
        return hearth;
    }

    /// <summary>
    /// Hands back the very list that the listener fills: it is empty at first and grows as events
    /// are dispatched. Call it before the play that is to be counted, since earlier events are not
    /// in it.
    /// </summary>
    public static List<T> Record<T>() where T : BaseEvent
    {
        List<T> heard = [];
        EventManager.Instance.AddEventListener<T>(heard.Add);
        return heard;
    }
}
