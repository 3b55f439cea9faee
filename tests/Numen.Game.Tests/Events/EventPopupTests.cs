/*
 * Plays through events as a player meets them: cards, previews, queue, bubbles, news and the
 * return after a quit. Most tests start a game with the shared Events, set the points, force one
 * or more events and then press real buttons. What happened is read from the visible texts, the
 * points and the event handlers. Time matters throughout: an open popup stops the clock,
 * PlayUntilStopped runs years until something halts it, and short waits let windows open and
 * close.
 */
using Numen.Engine.Scenes;
using Numen.Game.Abilities.Book;
using Numen.Game.Abilities.Passive;
using Numen.Game.Core.Bus;
using Numen.Game.Core.Localization;
using Numen.Game.Core.Saving;
using Numen.Game.Core.Windows;
using Numen.Game.Core.Windows.Notices;
using Numen.Game.Events.Director;
using Numen.Game.Events.Effects;
using Numen.Game.Events.News;
using Numen.Game.Events.Popups;
using Numen.Game.World.Bubbles;
using Numen.Game.World.Bubbles.Special;
using Numen.Game.World.Clock;
using Numen.Game.World.Faith;
using SkiaSharp;
using static Numen.Game.Tests.Events.EventGame;

namespace Numen.Game.Tests.Events;

/// <summary>Meeting events through the real windows.</summary>
public sealed class EventPopupTests
{
    /// <summary>
    /// Event 10 has two options and a choice to do nothing, with 5 years to decide. Event 13 waits
    /// for year 999, so it comes just when a test opens it, and its weight shows what was added to
    /// it.
    /// </summary>
    private const string Events = """
        { "id": 10,
          "options": [
            { "ability": 12, "effects": [{ "points": 40, "show": false }, { "austerity": -0.005 }] },
            { "ability": 1, "effects": { "points": 20, "popularity": 0.04, "people": { "CitizenAdd": 1234567 } },
              "addWeight": 3, "to": [13] }
          ],
          "negative": { "delay": 5, "canSelect": true, "effects": { "points": 100 }, "addWeight": 8, "to": [13] } },
        { "id": 11, "showCount": 1 }, { "id": 12, "hasBubble": false }, { "id": 13, "trigger": { "on": "Time", "after": 999 } },
        { "id": 15, "start": { "text": "Eventstart_15", "effects": { "popularity": 0.01, "points": 2, "atheismSpeed": -1 } } }
        """;

    private static EventPopupSelection Panel => UIController.Instance.GetWindow<EventPopup>()!.PopupSelection;

    [Fact]
    public void Choosing_an_option_buys_its_ability_applies_what_was_previewed_and_leaves_its_result_in_the_news()
    {
        using var game = Start(Events);
        Points = 30;
        game.ForceEvent(10).Wait(0.5f);
        var (country, ability) = (Event(10).Data.TargetCountry!, AbilityController.Instance.GetAbility(1)!);
        // Both are read before the choice, as the sums below start from them.
        var (citizens, cost) = (country.CitizenCount, ability.Cost);
        Assert.True(TimeController.Instance.Blocked);
        Assert.True(Panel.Preview.Prompting && game.Shows("Press a card, and what it would change shows here."));

        game.Click("Eventoption 10 1");
        // This option gives 40 points with "show" set to false, so the preview must not betray
        // them.
        Assert.False(game.Shows("+40") || Panel.Preview.Prompting);
        Assert.True(game.Shows("No other number changes."));
        Assert.Equal(SKColors.Black, Panel.Preview.Austerity.NewValue.Color);
        game.Click("Eventoption 10 2");
        Assert.True(game.Shows("+20") && game.Shows("+1 234 567") && !game.Shows("No other number changes."));
        // The fill of a bar is a share of the maximum, so the difference is multiplied back to get
        // the 0.04 of the event.
        float gain = Panel.Preview.Popularity.NewValue.FillAmount - Panel.Preview.Popularity.CurrentValue.FillAmount;
        Assert.Equal(0.04, gain * ReligionController.Instance.ReligionConfig.PopularityMaxValue, 3);
        // The wait keeps this from being a double press. A slow second press puts the card down
        // again and brings back the prompt, where a fast one would accept it.
        game.Wait(0.5f).Click("Eventoption 10 2");
        Assert.False(game.Shows("+20"));
        Assert.True(Panel.Preview.Prompting);

        // The left card is the second option of the file, the one with ability 1, so cards need
        // not stand in the order of the file.
        game.Choose(0);
        // The points are 30 less the price plus 20, and event 13, which had no weight, now has the
        // 3 that the option adds.
        Assert.Equal(
            (true, 30 - cost + 20, citizens + 1234567, 3), (ability.Purchased, Points, country.CitizenCount, Event(13).Weight));
        Assert.Null(game.EventOnScreen);
        Assert.Null(BubbleOf<SelectionEventBubble>());
        Assert.Empty(EventController.Instance.GetActiveEvents());

        // The restart shows that the answer and its result come out of the save and not just out
        // of memory.
        game.QuitAndStartAgain().Continue().Wait(1).Click("News").Click(NewsEntry(0)).Wait(1);
        Assert.True(game.Shows("Eventresult 10 2") && game.Shows("+20"));
        game.Click("Eventoption 10 2").Wait(1);
        Assert.True(game.Shows("Eventdiscriptor 10"));
    }

    [Fact]
    public void A_card_previews_the_faith_as_it_stands_while_the_card_is_read()
    {
        // The tidings of the same year come after the choice, and make the faith fiercer before the player reads the card.
        using var game = Start($$"""
            { "id": 10, "weight": 1, "options": [{ "ability": 1, "effects": { "fanaticism": 0.001 } }, { "ability": 12 }] },
            { "id": 11, "weight": 1, "subtype": "News", {{Quiet}}, "effects": { "fanaticism": 0.01 } }
            """);
        var option = Event(10).Data.GameplayOption[0];
        // Shown reads the value kept for the card and Now works it out afresh, so the two part
        // when the kept value is stale.
        float Shown() => Event(10).EffectValue[option].Fanaticism.CurrentProgress;
        float Now() => option.CalculateEffect(Event(10).Data.TargetCountry).Fanaticism.CurrentProgress;

        game.PlayUntilStopped(20);
        // Both threads of EventGame start after 5 years, which brings the choice and the tidings
        // in the same year.
        Assert.Equal((Event(10), 5), (game.EventOnScreen, game.Year));
        Assert.Contains(11, EventGame.Shown);
        Assert.Equal(Now(), Shown());

        // And an ability learned while the card waits.
        float before = Shown();
        game.Do(() => Teach(112));
        // Makes sure that ability 112 really moved the faith, since the next check would otherwise
        // prove nothing.
        Assert.True(Now() > before);
        Assert.Equal(Now(), Shown());
    }

    [Fact]
    public void A_double_press_accepts_only_what_the_player_can_afford()
    {
        using var game = Start(Events);
        Points = 0;
        // Two presses without a wait count as a double press, which accepts a card when the points
        // suffice. Here there are none.
        game.ForceEvent(10).Click("Eventoption 10 2").Click("Eventoption 10 2");
        Assert.True(Event(10).IsUndecided);

        game.Click("Details").Wait(0.2f);
        Assert.True(game.Book.AbilityPopup.Node.ActiveInHierarchy);
        Points = 30;
        // The book must be closed before the card can be pressed again. With 30 points the same
        // double press now decides the event.
        game.Do(UIController.Instance.CloseWindow<AbilityWindow>).Wait(0.5f).Click("Eventoption 10 2").Click("Eventoption 10 2");
        Assert.False(Event(10).IsUndecided);
    }

    [Fact]
    public void Points_spent_while_the_card_is_shown_lead_to_a_notice_and_no_choice()
    {
        using var game = Start(Events);
        Points = 30;
        game.ForceEvent(10);
        // The card was opened with 30 points, so the choice is refused only if the points are
        // looked at again on the press.
        Points = 0;

        game.Choose(0);
        Assert.True(UIController.Instance.GetWindow<MoreEnlightenmentPoint>()!.IsOpen);
        Assert.True(Event(10).IsUndecided);
    }

    [Fact]
    public void Ignoring_shows_the_result_and_then_the_next_in_the_queue()
    {
        using var game = Start(Events);
        Points = 0;
        // Event 11 is forced while 10 is open and has to wait. Card 2 is the choice to do nothing,
        // after the two options.
        game.ForceEvent(10).ForceEvent(11).Choose(2).Wait(1);
        Assert.True(game.Shows("Eventnegative 10") && game.Shows("nothing was done") && !game.Shows("no harm"));
        // From zero, the negative effect gives 100 points and adds 8 to the weight of event 13.
        Assert.Equal((100, 8), (Points, Event(13).Weight));
        Assert.Null(BubbleOf<SelectionEventBubble>());

        Assert.Equal(Event(11), game.Click("Continue").EventOnScreen);
        Assert.Null(game.Click("Continue").Wait(0.3f).EventOnScreen);
    }

    [Fact]
    public void An_event_put_off_reopens_from_its_bubble_and_the_news_and_runs_out_at_its_last_chance()
    {
        using var game = Start(Events);
        Points = 0;
        // Closing the popup puts the choice off. Two of its 5 years pass, so 3 must be left.
        game.ForceEvent(10).PressBack().PlayUntilStopped(2);
        game.Tap(BubbleType.SelectionEventBubble).SkipFades();
        Assert.True(game.Shows("3 yr left"));
        game.PressBack().Click("News").Click(NewsEntry(0));
        Assert.Equal(Event(10), game.EventOnScreen);

        // The clock stops before the 10 years are over, because the popup comes back by itself
        // with one year left.
        game.PressBack().PlayUntilStopped(10);
        Assert.True(game.Shows("1 yr left") && game.Shows("last chance"));
        int before = Points;
        // Closing the last chance without an answer counts as doing nothing, so its result appears
        // and its 100 points are paid.
        game.PressBack().Wait(1);
        Assert.True(game.Shows("Eventnegative 10") && game.Shows("nothing was done") && !game.Shows("no harm"));
        Assert.Equal(before + 100, Points);
        Assert.Null(game.Click("Continue").PlayUntilStopped(5).EventOnScreen);
    }

    [Fact]
    public void Popups_open_once_each_and_in_order_whatever_window_was_open()
    {
        using var game = Start(Events);
        var windows = UIController.Instance;
        List<int> ended = [];
        // Collects the ids of events that end, to show below that 11 ended once and the undecided
        // 10 not at all.
        EventManager.Instance.AddEventListener<InGameEvent>(
            step => ended.AddRange(step.EventSubtype == InGameEventType.End ? [step.Target.Data.EventID] : []));

        // The open window holds the popups back. Once it closes they come as they were forced: 11,
        // 10, 12.
        game.Do(() => windows.OpenWindow<AbilityWindow>()).ForceEvent(11).ForceEvent(10).ForceEvent(12).Wait(0.3f);
        Assert.Null(game.EventOnScreen);
        Assert.Equal(Event(11), game.Do(windows.CloseWindow<AbilityWindow>).Wait(0.3f).EventOnScreen);
        Assert.Equal(Event(10), game.PressBack().EventOnScreen);

        // A visit to the book comes back to the second, and a popup that pushes in gives it back too.
        Assert.Equal(Event(10), game.Click("Book").Do(windows.CloseWindow<AbilityWindow>).Wait(0.3f).EventOnScreen);
        // Opened straight through the controller, event 13 goes on top of 10 instead of waiting
        // behind it, and 10 returns when it closes.
        game.Do(() => EventPopupController.Instance.OpenPopup(Event(13)));
        Assert.Equal(Event(10), game.PressBack().EventOnScreen);
        Assert.Equal(Event(12), game.PressBack().EventOnScreen);
        Assert.Null(game.PressBack().Wait(0.3f).EventOnScreen);
        Assert.Equal([11], ended);

        game.Click("News");
        // The later event stands first, and event 12, which has no bubble, is not listed.
        Assert.Equal(
            ["Eventheader 10", "Eventheader 11"], game.Host.VisibleTexts().Where(text => text.StartsWith("Eventheader")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Popups_left_open_or_waiting_at_a_quit_come_back_in_their_order(bool killed)
    {
        using var game = Start(Events).ForceEvent(11).ForceEvent(12).ForceEvent(15);
        Assert.Equal(11, game.EventOnScreen?.Data.EventID);
        game.SavedRun();

        game.QuitAndStartAgain(crash: killed).Continue().Wait(1);

        Assert.Equal(11, game.EventOnScreen?.Data.EventID);
        // Next closes the popup on screen and names the one that follows. Event 11 is already
        // open, so three calls give 12, 15 and then nothing.
        Assert.Equal([12, 15, null], new[] { Next(), Next(), Next() });
        // Popups that were closed must not come back after a second quit.
        Assert.Null(game.QuitAndStartAgain().Continue().Wait(1).EventOnScreen);

        int? Next() => game.PressBack().Wait(0.3f).EventOnScreen?.Data.EventID;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_popup_open_at_a_quit_is_back_before_another_year_passes(bool lastChance)
    {
        using var game = Start(Events);
        Points = 0;
        game.ForceEvent(10);
        // Puts the event off until its popup returns by itself with one year left, so the quit
        // happens at the last chance.
        if (lastChance)
            game.PressBack().PlayUntilStopped(10);
        string left = lastChance ? "1 yr left" : "5 yr left";
        Assert.True(game.Shows(left));
        int year = game.Year;

        // Presses the button itself and runs only until the popup appears, so a year that slips by
        // before it would be noticed.
        game.QuitAndStartAgain().Click("MenuContinue").Host.RunUntil(() => game.EventOnScreen != null);
        Assert.Equal((year, true), (game.Year, game.SkipFades().Shows(left)));
        // Gives the clock time to run, which it must not do behind the open popup.
        game.Wait(3);
        Assert.Equal((year, 10, true), (game.Year, game.EventOnScreen?.Data.EventID, game.Shows(left)));

        // The world behind it shows as it was left, though no year has passed to count it.
        Assert.True(game.Shows(year == 1 ? "1 year" : $"{year} years"), "The clock behind the popup shows another year.");
        Assert.False(game.Shows("0 people"), "The world behind the popup is shown empty.");

        // Closed, it goes on as it would have without the quit: a last chance left unanswered runs out at once.
        game.PressBack().Wait(0.5f);
        Assert.Equal((year, lastChance), (game.Year, game.Shows("Eventnegative 10")));
        if (lastChance)
            game.Click("Continue");
        // Exactly one year passes, so the clock runs on once the popups are closed.
        Assert.Equal(year + 1, game.PlayYears(1).Year);
    }

    [Fact]
    public void The_chronicle_names_the_same_event_after_a_continue_though_a_quiet_one_came_last()
    {
        // The quiet event is forced last and so ends the list of shown events, yet the chronicle
        // must go on naming 20.
        using var game = Start($$"""{ "id": 20 }, { "id": 21, {{Quiet}} }""").ForceEvent(20).PressBack().ForceEvent(21);
        Assert.Equal([20, 21], Shown);
        Assert.True(game.Wait(0.5f).Shows("Eventheader 20") && !game.Shows("Eventheader 21"));

        game.QuitAndStartAgain().Continue().Wait(1);
        Assert.False(game.Shows("Eventheader 21"), "The chronicle names an event that never showed itself.");
        Assert.True(game.Shows("Eventheader 20"));
    }

    [Fact]
    public void A_profile_sees_a_limited_popup_only_so_often()
    {
        // Event 11 has a "showCount" of 1, which the first game uses up. The second game belongs
        // to the same profile, so no popup opens and the count stays at 1.
        using var game = Start(Events).ForceEvent(11).PressBack().NewGame().FoundIn(Home).ForceEvent(11);

        Assert.Null(game.EventOnScreen);
        Assert.Equal(1, SaveController.PlayerData.Events.Get(11));
    }

    [Fact]
    public void A_start_effect_with_a_text_lists_its_points_and_atheism_above_the_event()
    {
        using var game = Start(Events).ForceEvent(15);

        // The start effect has a page of its own before the event. Closing it leads to the event,
        // not back to the map.
        Assert.True(game.Shows("Eventstart 15") && game.Shows("+2 enlightenment") && game.Shows("Atheism slows"));
        Assert.False(game.PressBack().Shows("Eventstart 15"));
        Assert.Equal(Event(15), game.EventOnScreen);
    }

    [Fact]
    public void A_country_drawn_for_a_text_stays_the_same_in_every_language_and_after_a_continue()
    {
        using var game = TestGame.Start(prepare: host =>
        {
            Install(host.Content, """{ "id": 16 }""");
            // Must follow Install, which writes its own text under this key.
            host.Content.Edit("text/English.json", texts => texts["Eventdiscriptor_16"] = "A comet over [RandomCountry].");
        }).NewGame().FoundIn(Home).ForceEvent(16);
        string Comet() => game.Host.VisibleTexts().Single(text => text.StartsWith("A comet over", StringComparison.Ordinal));
        string first = Comet();

        // Goes through the languages and ends with English, because the comparison is made with
        // the English text.
        foreach (string language in LocalizationLanguage.All.Append(LocalizationLanguage.ENGLISH))
            game.SpeakIn(language);
        Assert.Equal(first, Comet());

        game.PressBack().QuitAndStartAgain().Continue().Wait(1).ReadNews();
        Assert.Equal(first, Comet());
    }

    /// <summary>
    /// Gives the node to press, which is the first child of the entry and not the entry itself. An
    /// index past the end throws.
    /// </summary>
    private static Node NewsEntry(int index) =>
        Stage.FindAll<NewsEventButton>().ElementAt(index).Node.Children[0];
}
