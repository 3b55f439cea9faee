/*
 * Plays short games with a handful of events written out as JSON, and checks the year in which
 * each comes, the countries it may choose and how it ends. Most tests start such a game, play
 * until a year or a popup stops them, and compare a story kept by a listener on InGameEvent, or
 * the list Shown. Listeners must be added before the years are played, or the first events are
 * missed. The last test also quits and continues, to see what the save keeps.
 */
using System.Text.Json.Nodes;
using Numen.Game.Core.Bus;
using Numen.Game.Events.Director;
using Numen.Game.Events.Spawning;
using Numen.Game.World.Countries;
using Numen.Game.World.Session;
using Numen.Game.World.Tuning;
using static Numen.Game.Tests.Events.EventGame;

namespace Numen.Game.Tests.Events;

/// <summary>Which event comes, when and where.</summary>
public sealed class DirectorTests
{
    [Fact]
    public void Each_thread_lets_one_event_through_at_a_time_combos_first_and_then_by_weight()
    {
        using var game = Start($$"""
            { "id": 10, "weight": 5, {{Quiet}} }, { "id": 11, "weight": 9, {{Quiet}} }, { "id": 12, "weight": 0, {{Quiet}} },
            { "id": 13, "weight": 1, "isComboEvent": true, {{Quiet}} }, { "id": 14, "weight": 99, "years": [30, 40], {{Quiet}} },
            { "id": 15, "weight": 1, "subtype": "News", "isUnique": false, {{Quiet}} },
            { "id": 16, "weight": 1, "ignoreDelay": true, "delayBeforeShow": 8, {{Quiet}} },
            { "id": 17, "weight": 99, "spawn": [{ "where": "Cross" }], {{Quiet}} },
            { "id": 18, "weight": 99, "options": [{ "ability": 8 }], {{Quiet}} }
            """);
        // Filled as the game plays, so it holds both the order and the year of each start.
        List<string> story = [];
        EventManager.Instance.AddEventListener<InGameEvent>(step =>
        {
            if (step.EventSubtype == InGameEventType.Start)
                story.Add($"{step.Target.Data.EventID} in {game.Year}");
        });

        // The combo 13 beats heavier events in the year 5, and 15 comes beside it as News has a
        // thread of its own. Then 11 with weight 9 goes before 10 with 5. Event 14 is the heaviest
        // but has to wait for its years from 30 on, while 12, 17 and 18 do not come at all.
        game.PlayUntilStopped(60);

        // The year in which 16 jumps the queue does not count toward its thread's delay.
        Assert.Equal(["13 in 5", "15 in 5", "16 in 8", "11 in 16", "10 in 26", "14 in 36"], story);
    }

    [Fact]
    public void A_popup_leaves_the_player_some_years_before_the_next_while_quiet_news_goes_on()
    {
        // Both threads are ready in the year 5: the choice comes, and the other thread's popup waits out the breath after it.
        using var game = Start($$"""
            { "id": 10, "weight": 1 }, { "id": 11, "weight": 1, "subtype": "News" },
            { "id": 12, "weight": 1, "subtype": "News", "ignoreDelay": true, "delayBeforeShow": 7, {{Quiet}} }
            """);
        List<string> story = [];
        EventManager.Instance.AddEventListener<InGameEvent>(step =>
        {
            if (step.EventSubtype == InGameEventType.Start)
                story.Add($"{step.Target.Data.EventID} in {game.Year}");
        });

        // Stops at the first popup, so the choice must be answered before the years go on. Event
        // 12 shows nothing on screen and comes in the year 7, inside the wait that holds event 11
        // back until 11.
        game.PlayUntilStopped(20);
        Assert.Equal(Event(10), game.EventOnScreen);
        game.Click("Continue").PlayUntilStopped(20);
        Assert.Equal(Event(11), game.EventOnScreen);
        Assert.Equal(["10 in 5", "12 in 7", "11 in 11"], story);
    }

    [Theory]
    [InlineData("""{ "on": "Time", "after": 10 }""", 11)]
    [InlineData("""{ "on": "Time", "after": 10, "count": 3 }""", 13)]
    [InlineData("""{ "on": "Random", "from": 5, "until": 20, "every": 3, "chance": 99 }""", 7)]
    [InlineData("""{ "on": "Random", "from": 1, "until": 6, "every": 6, "chance": 99 }""", 6)]
    [InlineData("""{ "on": "All", "of": [{ "on": "Time", "after": 3 }, { "on": "Time", "after": 6 }] }""", 7)]
    [InlineData("""{ "on": "Event", "id": 11 }""", 9)]
    [InlineData("""{ "on": "Points", "is": ">= 500" }""", 9)]
    [InlineData("""{ "on": "Religion", "feature": "Austerity", "is": "> 0.1" }""", 9)]
    [InlineData("""{ "on": "Ateism", "is": "> 50" }""", 9)]
    [InlineData("""{ "on": "Ability", "id": 2 }""", 9)]
    public void A_trigger_completes_in_its_year(string trigger, int year)
    {
        // Event 11 comes in the year 9 and brings the points, austerity, atheism and ability at
        // once, which is why the triggers that watch these all expect 9. Time after 10 completes
        // in 11, and a count of 3 needs 11, 12 and 13. A Random trigger from 5 with every 3
        // completes in 7, the last of the years 5, 6 and 7.
        using var game = Start($$"""
            { "id": 10, "trigger": {{trigger}} },
            { "id": 11, "weight": 1, "ignoreDelay": true, "delayBeforeShow": 9, {{Quiet}},
              "effects": { "points": 500, "austerity": 0.1, "atheism": 60, "learn": [2] } }
            """);

        // Stops one year short to show that the trigger is still open, then plays that one year,
        // so the test fails if it completes too early or too late.
        game.PlayUntilStopped(year - 1 - game.Year);
        Assert.False(Event(10).IsComplete);
        game.PlayUntilStopped(1);
        Assert.True(Event(10).IsComplete);
    }

    [Fact]
    public void A_returned_ability_no_longer_counts_toward_a_combo_or_a_weight()
    {
        using var game = Start("""
            { "id": 10, "weight": 2, "abilityWeights": [{ "ability": 1, "weight": 7 }],
              "trigger": { "on": "All", "of": [{ "on": "Ability", "id": 1 }, { "on": "Ability", "id": 9 }] } }
            """);

        game.Do(() => Teach(1));
        // 2 of its own and 7 for ability 1.
        Assert.Equal(9, Event(10).Weight);
        game.Do(() => Teach(1, AbilityEventType.ReturnAbility)).Do(() => Teach(9));
        // Ability 9 is known, but 1 has been returned: the weight is back at 2 and the combo lacks
        // a part.
        Assert.Equal((2, false), (Event(10).Weight, Event(10).IsComplete));
        game.Do(() => Teach(1));
        Assert.True(Event(10).IsComplete);

        // Halves round to the even neighbour: 2.5 becomes 2 and 3.5 becomes 4. A sum below zero,
        // here -1.5, stops at 0.
        foreach (var (weight, change, expected) in new[] { (2, 0.5f, 2), (3, 0.5f, 4), (1, -2.5f, 0) })
        {
            Event(10).Weight = weight;
            Event(10).AddWeight(change);
            Assert.Equal(expected, Event(10).Weight);
        }
    }

    [Fact]
    public void An_ability_that_superstition_teaches_weighs_once_and_weighs_nothing_once_recoil_takes_it()
    {
        // From the year 5, every year takes the one learned ability away and teaches one at once: only 101 is open.
        const string Chances = """{ "startTick": 5, "baseChance": 100, "superstitionDelay": 1, "baseRecoilChance": 100 }""";
        using var game = TestGame.Start(prepare: host =>
        {
            Install(host.Content, """
                { "id": 10, "weight": 2, "abilityWeights": [{ "ability": 101, "weight": 7 }],
                  "trigger": { "on": "Time", "after": 999 } }
                """);
            host.Content.Edit(ArchetypeCollections.SharedFile, shared => shared["superstitionConfig"] = JsonNode.Parse(Chances));
        }).NewGame().FoundIn(Home);
        var taught = game.Ability(101);
        List<AbilityEventType> story = [];
        // Other abilities are filtered out, so the story tells of 101 alone.
        EventManager.Instance.AddEventListener<AbilityEvent>(
            change => story.AddRange(change.Target == taught ? [change.EventSubtype] : []));

        for (int year = game.Year; year < 9; year++)
        {
            game.PlayYears(1);
            // Checked after every year, because a bonus added again at each teaching would show as
            // 16, and one left behind after a loss as 9.
            Assert.Equal(taught.Purchased ? 9 : 2, Event(10).Weight);
        }

        // These two make sure the loop saw both a teaching and a loss; without them it would pass
        // if nothing had ever changed.
        Assert.Contains(AbilityEventType.Superstition, story);
        Assert.Contains(AbilityEventType.ReturnAbility, story);
    }

    [Fact]
    public void Spawn_rules_narrow_the_map_down()
    {
        using var game = Start("""
            { "id": 10, "spawn": [{ "where": "CapturedNearbyUncaptured" }] },
            { "id": 11, "spawn": [{ "where": "UncapturedNearbyCaptured" },
                                  { "where": "IgnoredCountries", "countries": ["Mesopotamia"] }] },
            { "id": 12, "spawn": [{ "where": "Merge", "rules": [{ "where": "Religion" }, { "where": "NearbyCaptured" }] }] },
            { "id": 13, "spawn": [{ "where": "Status" }] },
            { "id": 14, "spawn": [{ "where": "Merge", "rules": [{ "where": "CountryType", "welfare": ["Rich"] }] },
                                  { "where": "CountryType", "militancy": ["Military", "Peaceful"] }] }
            """);
        var map = CountryController.Instance.MapCountries;
        var home = CountryController.Instance.GetCountryByID(Home)!;
        // A country must pass all of an event's rules, while the rules inside a Merge add their
        // countries together.
        HashSet<MapCountry> Passing(int id) => [.. EventSpawnCross.Intersect(Event(id).Data.SpawnHandlers, map)];

        // Home is the only country captured so far, so it alone can border on uncaptured ones.
        Assert.Equal([home], Passing(10));
        Assert.Equal(home.PareMapCountries.Where(country => country.Data.CountryID != "Mesopotamia").ToHashSet(), Passing(11));
        // Religion gives home and NearbyCaptured gives its neighbours; a plain intersection would
        // leave nothing of the two.
        Assert.Equal([home, .. home.PareMapCountries], Passing(12));
        Assert.Equal(map.Except([home]).ToHashSet(), Passing(13));
        // Needed because the check on all of them below would also pass on an empty set.
        Assert.NotEmpty(Passing(14));
        Assert.All(Passing(14), country =>
            Assert.True(country is { WelfareType: WelfareType.Rich, MilitancyType: not MilitancyType.Neutral }));
        Assert.Equal(
            [CountryFeatures.Rich, CountryFeatures.Military, CountryFeatures.Peaceful], Event(14).Data.GetSpawnCountryFeatures());

        game.Do(home.PreEnlightCountry);
        // Home was the only country event 10 could choose, so once it is pre-enlightened there is
        // none left.
        Assert.False(Event(10).Data.HasCountryToSpawn());
    }

    [Fact]
    public void Only_one_event_runs_out_in_a_year_and_an_ended_one_never_does()
    {
        // Each choice waits a single year, so all three would be due together.
        string Choice(int id) => $$"""{ "id": {{id}}, {{Quiet}}, "options": [{ "ability": 1 }], "negative": { "delay": 1 } }""";
        using var game = Start($"{Choice(10)}, {Choice(11)}, {Choice(12)}").ForceEvent(10).ForceEvent(11).ForceEvent(12);
        // Ends event 12 by way of its country, without an answer.
        game.Do(() => Event(12).Data.TargetCountry!.CloseEvent());

        game.PlayUntilStopped(1);
        // Event 10 has run out and 12 was closed, while 11 has to wait for the next year although
        // it was due as well.
        Assert.Equal([Event(11)], EventController.Instance.GetActiveEvents());
        game.PressBack().PlayUntilStopped(1).PressBack().PlayUntilStopped(3);
        // Events 10 and 11 were settled by running out. Event 12 stays undecided, which shows that
        // its delay no longer acted on it.
        Assert.Equal([false, false, true], Shown.Select(id => Event(id).IsUndecided));
    }

    [Fact]
    public void Nothing_comes_while_the_events_mode_is_off()
    {
        using var game = Start("""{ "id": 10, "weight": 1 }""");
        // Switched off before any year is played; twenty years are well past the year 5, in which
        // the threads of the tests above first open.
        GameMode.Instance.Events.IsActive = false;

        game.PlayUntilStopped(20);
        Assert.Empty(Shown);
    }

    [Fact]
    public void A_continued_game_keeps_its_delays_and_weights_and_is_not_opened_again()
    {
        // The thread opens in the year 999, so just the events that ignore its delay can come by
        // themselves. Answering event 10 adds 7 to the weights of 11 and 2, and the save has to
        // carry that over.
        using var game = Start($$"""
            { "id": 1, "weight": 1, "ignoreDelay": true, "delayBeforeShow": 12, {{Quiet}} }, { "id": 2, {{Quiet}} },
            { "id": 10, "options": [{ "ability": 1, "addWeight": 7, "to": [11, 2] }] },
            { "id": 11, "ignoreDelay": true, "trigger": { "on": "Time", "after": 15 }, {{Quiet}} }
            """, threads: """[{ "delay": { "start": 999 } }]""");
        Points = 50;
        game.ForceEvent(10).Choose(0).PlayUntilStopped(5).QuitAndStartAgain().Continue();

        game.PlayUntilStopped(11 - game.Year);
        Assert.Equal([10], Shown);
        game.PlayUntilStopped(10);
        // Event 1 before event 11 shows that the wait of 12 years ran on through the restart.
        // Counted anew from there, it would end after the year in which 11 completes.
        Assert.Equal([10, 1, 11], Shown);
        Assert.DoesNotContain(Event(2), EventController.Instance.GetEventTimer(Event(2)).EventsOnPause);
    }
}
