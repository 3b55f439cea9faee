/*
 * Sets up games whose events come from the test itself, and gives short ways to reach them. Start
 * runs Install on the content before the new game is made and then founds the faith in Home.
 * Install empties the event files, writes the test's threads and events, and adds a text for each
 * key. The other members read or change the running game through its shared controllers, so they
 * need a started game.
 */
using System.Text.RegularExpressions;
using Numen.Engine.UI.Controls;
using Numen.Game.Abilities.Passive;
using Numen.Game.Core.Bus;
using Numen.Game.Core.Windows;
using Numen.Game.Events.Definitions;
using Numen.Game.Events.Director;
using Numen.Game.Events.Popups;
using Numen.Game.World.Bubbles;
using Numen.Game.World.Points;
using Numen.Game.World.Tuning;
using EventHandler = Numen.Game.Events.Director.EventHandler;

namespace Numen.Game.Tests.Events;

/// <summary>
/// Starts games that have only a test's own events. Each text of theirs is its key with spaces: "Eventheader 7".
/// </summary>
internal static class EventGame
{
    public const string Home = "Arabia";

    /// <summary>An event with this opens no popup as it comes, and so does not stop the clock.</summary>
    public const string Quiet = "\"hasPopUp\": false";

    /// <summary>
    /// Install writes no texts for events with this id or a higher one.
    /// </summary>
    private const int FirstChainEvent = 300;
    private const string Threads = """
        [
          { "subtypes": ["Default", "Hearth", "Ruler", "Olympiad"], "delay": { "start": 5, "min": 10, "max": 10 } },
          { "subtypes": ["News"], "delay": { "start": 5, "min": 10, "max": 10 } }
        ]
        """;

    public static List<int> Shown => EventController.Instance.ShowedEvents.ConvertAll(shown => shown.Data.EventID);

    public static int Points
    {
        get => EnlightenmentController.Instance.EnlightenmentPointCount;
        set => EnlightenmentController.Instance.EnlightenmentPointCount = value;
    }

    /// <summary>
    /// The result may be null despite its type when no active handler has this id, and the caller
    /// then fails at first use.
    /// </summary>
    public static EventHandler Event(int id) => EventController.Instance.GetActiveEventHandler(id)!;

    /// <summary>
    /// Gives null when no such bubble is active and throws when there are two, so it also checks
    /// that there is just one.
    /// </summary>
    public static T? BubbleOf<T>() where T : Bubble => BubbleController.Instance.ActiveBubbles.OfType<T>().SingleOrDefault();

    /// <summary>
    /// Announces the ability on the bus directly, without the book or a press.
    /// </summary>
    public static void Teach(int ability, AbilityEventType how = AbilityEventType.BuyAbility) =>
        new AbilityEvent(how, AbilityController.Instance.GetAbility(ability)!).Dispatch();

    public static TestGame Start(string events, int seed = 1, string threads = Threads) =>
        TestGame.Start(seed, host => Install(host.Content, events, threads)).NewGame().FoundIn(Home);

    public static void Install(EditableContent content, string events, string threads = Threads)
    {
        // The emptying must come first, or it could wipe the files written below.
        foreach (string file in content.List("events").Where(file => file.EndsWith(".json")))
            content.Replace(file, "{}");
        content.Replace(EventFile.ThreadsFile, threads);
        content.Replace(EventFile.FileOf(ArchetypeType.Monotheism), $$"""{ "events": [{{events}}] }""");
        content.Edit("text/English.json", texts =>
        {
            // Finds any "id" followed by one space and a number, so the ids of abilities in
            // triggers get texts too.
            foreach (string id in Regex.Matches(events, @"""id"": (\d+)").Select(match => match.Groups[1].Value))
            {
                // The shipped chains keep their texts, which name their countries.
                if (int.Parse(id) >= FirstChainEvent)
                    continue;

                string[] whole = ["header", "discriptor", "negative", "start"], perOption = ["option", "result"];
                // Id 10 gets ten keys: four for the event, such as Eventheader_10, and two for
                // each of three options, up to Eventresult_10_3. A fourth option would have no
                // text.
                var keys = whole.Select(kind => $"Event{kind}_{id}")
                    .Concat(perOption.SelectMany(kind => Enumerable.Range(1, 3).Select(option => $"Event{kind}_{id}_{option}")));
                foreach (string key in keys)
                    texts[key] = key.Replace('_', ' ');
            }
        });
    }

    /// <summary>Presses the button that accepts a card, counting from the left.</summary>
    public static TestGame Choose(this TestGame game, int card) => game.SkipFades().Click(
        UIController.Instance.GetWindow<EventPopup>()!.PopupSelection.Selections[card].Node
            .GetAllInChildren<Button>().Single(button => button.Node.Name == "EventChoose"));
}
