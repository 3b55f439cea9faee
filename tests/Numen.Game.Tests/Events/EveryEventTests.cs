/*
 * Plays the answers of the events listed for each archetype, once per language, and collects what
 * the host's audit finds on the pages along the way. One game per archetype carries all its
 * events, and every answer gets a fresh handler: Begin brings the event on screen, the answer is
 * given, Read audits the page, and CleanUp clears the traces before the next round. That order
 * matters, since a popup, bubble or hearth left behind would be audited or played along with the
 * following event.
 */
using Numen.Game.Abilities.Passive;
using Numen.Game.Core.Bus;
using Numen.Game.Core.Localization;
using Numen.Game.Core.Profile;
using Numen.Game.Core.Windows;
using Numen.Game.Events.Definitions;
using Numen.Game.Events.Director;
using Numen.Game.Events.Popups;
using Numen.Game.World.Atheism;
using Numen.Game.World.Bubbles;
using Numen.Game.World.Bubbles.Special;
using Numen.Game.World.Countries;
using Numen.Game.World.Tuning;
using Numen.Testing.ContentChecks;
using EventHandler = Numen.Game.Events.Director.EventHandler;

namespace Numen.Game.Tests.Events;

/// <summary>Forces the shipped events through all of their answers, one after another in a single game.</summary>
public sealed class EveryEventTests
{
    /// <summary>
    /// The religion name turns up in texts, and the wide letters make those lines as broad as a
    /// name of this length gets.
    /// </summary>
    private const string LongestName = "Wwwwwwww Wwwwwwwwwww";

    public static TheoryData<string> Languages => [.. LocalizationLanguage.All];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_answer_applies_and_every_page_is_whole(string language)
    {
        // The faults of all archetypes are gathered before the assertion, so one failing run lists
        // them together.
        var faults = Enum.GetValues<ArchetypeType>().SelectMany(archetype => PlayThrough(archetype, language)).ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static List<string> PlayThrough(ArchetypeType archetype, string language)
    {
        using var game = TestGame.Start().Do(() => LocalizationManager.Language = language);
        game.NewGame(archetype, religionName: LongestName).FoundIn(EventGame.Home);
        List<string> faults = [];

        foreach (var (_, file, data) in ListedEvent.Of(Player.Instance.CurrentArchetype))
        {
            // A shared event looks the same to every archetype, so one of them reads it and the others only play it.
            bool reads = archetype == default || file == EventFile.FileOf(archetype);
            // In English even an unread event is played for its effects; in the other languages
            // that would only repeat the same play.
            if (!reads && language != LocalizationLanguage.ENGLISH)
                continue;

            // A missing negative effect stays in the list as null. Two options without one give
            // three rounds, and an event with no options still gets one, so its story is read.
            IEventGameplayEffect?[] answers = [.. data.GameplayOption, data.NegativeEffect];
            foreach (var answer in answers)
            {
                var handler = Begin(game, data);
                if (reads && answer == answers[0])
                    Read("its story");

                // Whatever is not an option, null included, goes down the negative path.
                if (answer is EventGameplayOption option)
                    game.Do(new GameplayOptionEvent(GameplayOptionEventType.Activate, new(handler, option)).Dispatch);
                else
                    game.Do(() => EventController.Instance.InvokeNegativeEvent(handler));

                if (answer != null)
                    Assert.Same(answer, handler.SelectedGameplayEffects[^1]);
                if (reads && answer != null)
                    Read(answer.DescriptionText);
                game.Do(() => CleanUp(handler));
            }

            // Opens nothing itself: it audits what is on screen at that moment, and the page name
            // only labels the fault.
            void Read(string page) =>
                faults.AddRange(game.Host.Audit().Select(fault => $"Event {data.EventID}, {page}: {fault}"));
        }

        return faults;
    }

    private static EventHandler Begin(TestGame game, EventData data)
    {
        var handler = new EventHandler(data);
        game.Do(() =>
        {
            EventGame.Points = 99;
            data.GameplayOption.ForEach(option => AbilityController.Instance.GetAbility(option.AbilityID)!.Visible = true);

            // Few events would find their country in this young world.
            if (data.Subtype == EventSubtype.Hearth || data.GameplayOption.Count > 0)
                handler.Data.TargetCountry = CountryController.Instance.GetCountryByID("Mesopotamia");
            EventController.Instance.SetupEvent(handler);
            // Some events show no popup when set up, so the past popup is opened to have a page to
            // read.
            if (game.EventOnScreen == null)
                EventPopupController.Instance.OpenPastPopup(handler);
        }).SkipFades();
        return handler;
    }

    private static void CleanUp(EventHandler handler)
    {
        UIController.Instance.CloseWindow<EventGameplayEffectPopup>();
        EventPopupController.Instance.ClosePopup();
        if (handler.Data.TargetCountry is { HasAteismHearth: true } country)
            country.CloseAteismHearth(HearthFeatureBubble.NoAbility, isClose: false);
        // The list is copied first, because returning a bubble may change the collection being
        // walked.
        BubbleController.Instance.ActiveBubbles.ToList().ForEach(bubble => bubble.ForceReturnBubble());
        AteismController.Instance.ChangeAteismProgressInPercent(-100, false);
    }
}
