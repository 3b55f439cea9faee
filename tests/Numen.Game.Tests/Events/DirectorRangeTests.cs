using Numen.Game.Core.Bus;
using Numen.Game.Events.Definitions;
using static Numen.Game.Tests.Events.EventGame;

namespace Numen.Game.Tests.Events;

/// <summary>The director's ranges, worked out by hand at both of their ends.</summary>
public sealed class DirectorRangeTests
{
    [Fact]
    public void A_thread_opens_in_its_first_year_and_then_after_a_delay_from_its_least_up_to_one_short_of_its_most()
    {
        // Four or five years between events, never six.
        using var game = Start(
            string.Join(", ", Enumerable.Range(10, 16).Select(id => $$"""{ "id": {{id}}, "weight": 1, {{Quiet}} }""")),
            threads: """[{ "delay": { "start": 3, "min": 4, "max": 6 } }]""");
        var years = YearsOfStarts(game, 75);

        var gaps = years.Zip(years.Skip(1), (before, after) => after - before).ToList();
        Assert.Equal(3, years[0]);
        Assert.Equal([4, 5], gaps.Distinct().Order());
    }

    [Fact]
    public void An_event_comes_in_the_first_and_in_the_last_of_its_years_and_never_outside_them()
    {
        // The thread opens in the years 3, 7, 11, 15 and 19.
        using var game = Start($$"""
            { "id": 10, "weight": 5, "years": [1, 3], {{Quiet}} }, { "id": 11, "weight": 5, "years": [7, 9], {{Quiet}} },
            { "id": 12, "weight": 9, "years": [12, 14], {{Quiet}} }, { "id": 13, "weight": 9, "years": [20, 30], {{Quiet}} },
            { "id": 14, "weight": 1, {{Quiet}} }, { "id": 15, "weight": 1, {{Quiet}} }, { "id": 16, "weight": 1, {{Quiet}} }
            """, threads: """[{ "delay": { "start": 3, "min": 4, "max": 5 } }]""");

        Assert.Equal([3, 7, 11, 15, 19], YearsOfStarts(game, 19));
        Assert.Equal([10, 11], Shown[..2]);
        Assert.DoesNotContain(12, Shown);
        Assert.DoesNotContain(13, Shown);
    }

    [Fact]
    public void A_delay_before_show_and_the_wait_for_an_answer_last_their_years_to_the_day()
    {
        // All complete in the year 5; one event comes in a year, the heaviest first.
        const string Soon = """ "ignoreDelay": true, "trigger": { "on": "Time", "after": 4 }, "hasPopUp": false """;
        using var game = Start($$"""
            { "id": 10, "weight": 1, {{Soon}}, "delayBeforeShow": 3 },
            { "id": 11, "weight": 3, {{Soon}}, "options": [{ "ability": 1 }], "negative": { "delay": 5 } },
            { "id": 12, "weight": 2, {{Soon}}, "options": [{ "ability": 1 }], "negative": { "delay": 1 } }
            """, threads: """[{ "delay": { "start": 999 } }]""");
        List<string> story = [];
        EventManager.Instance.AddEventListener<InGameEvent>(step =>
            story.AddRange(step.EventSubtype == InGameEventType.Start ? [$"{step.Target.Data.EventID} in {game.Year}"] : []));
        EventManager.Instance.AddEventListener<GameplayEffectEvent>(effect =>
            story.AddRange(effect.Target.GameplayEffect is EventNegativeEffect ? [$"unanswered in {game.Year}"] : []));

        // A choice asks for the last time in the year before it runs out, unless it waits only one year;
        // leaving it then is leaving it unanswered.
        game.PlayUntilStopped(20);
        Assert.Equal((8, Event(12)), (game.Year, game.EventOnScreen));
        game.PressBack().PlayUntilStopped(20);
        Assert.Equal((10, Event(11)), (game.Year, game.EventOnScreen));
        game.PressBack();
        Assert.Equal(["11 in 6", "12 in 7", "unanswered in 8", "10 in 8", "unanswered in 10"], story);
    }

    /// <summary>Plays up to the year and lists the years in which events came, one for each.</summary>
    private static List<int> YearsOfStarts(TestGame game, int lastYear)
    {
        List<int> years = [];
        EventManager.Instance.AddEventListener<InGameEvent>(step =>
        {
            if (step.EventSubtype == InGameEventType.Start)
                years.Add(game.Year);
        });
        game.PlayYears(lastYear - game.Year);
        return years;
    }
}
