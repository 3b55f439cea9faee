/*
 * Plays a real game without a display and checks when bubbles appear, move, pay and leave. Start
 * gives a map with no faith yet, while Found gives one where Home already believes. Each test owns
 * its game through a using, and the controllers are reached as singletons, so the game has to be
 * built before any Instance is read. Time moves on through Wait, PlayYears or PlayUntil, after
 * which the bubbles are listed by type.
 */
using Numen.Game.Core.Bus;
using Numen.Game.Events.Director;
using Numen.Game.World.Bubbles;
using Numen.Game.World.Bubbles.Special;
using Numen.Game.World.Clock;
using Numen.Game.World.Countries;
using static Numen.Game.Tests.World.PlainWorld;
using EventHandler = Numen.Game.Events.Director.EventHandler;

namespace Numen.Game.Tests.World;

public class BubbleTests
{
    [Fact]
    public void The_mouse_moves_the_start_bubble_and_founds_the_faith_with_it()
    {
        using var game = Start();
        var (first, second) = (game.Country("Sahara"), game.Country("Sibir"));

        // The second click falls on another country, so the start bubble moves there instead of a
        // second one appearing, and the first country loses its IsStartCountry mark.
        game.ClickMap(first.BubblePosition.Position).Wait(1).ClickMap(second.BubblePosition.Position).Wait(1);
        Assert.Equal(second, Assert.Single(game.Bubbles(BubbleType.StartCountry)).TargetCountry);
        Assert.Equal((false, true), (first.IsStartCountry, second.IsStartCountry));

        // This click takes the bubble away and founds nothing: the year stays 0 and no run has
        // been saved.
        game.ClickMap(new Vector3(-28, 5, 0));
        Assert.Empty(game.Bubbles(BubbleType.StartCountry));
        Assert.Equal((0, null), (game.Year, game.RunOnDisk()));

        // The last click lands five units above the country's bubble point, on the bubble itself
        // and not on the land. That confirms the choice, so the faith is born and year 1 begins.
        game.ClickMap(first.BubblePosition.Position).Wait(1).ClickMap(first.BubblePosition.Position + new Vector3(0, 5, 0));
        Assert.Equal((1, true), (game.Year, first.HasReligion));
        Assert.Empty(game.Select(Home).Bubbles(BubbleType.StartCountry));
    }

    /// <summary>
    /// Years are shorter at the increased speed, so about the same seconds span more of them. At
    /// two seconds a year the bonus is gone after 7 years, or 14 seconds; at the higher speed it
    /// takes 13. It must still stand one year before that.
    /// </summary>
    [Theory]
    [InlineData(false, 7)]
    [InlineData(true, 13)]
    public void A_bonus_lives_its_seconds_at_either_speed_and_then_pays_nothing(bool fast, int years)
    {
        using var game = Found();
        var heard = Record<BubbleEvent>();
        if (fast)
            game.Do(TimeController.Instance.SetIncreasedSpeed);
        // With the auto tapper on, the bonus could be collected before its time ran out.
        BubbleController.Instance.SetAutoTapper(false);
        var bubble = BubbleController.Instance.SpawnBubble(BubbleType.BonusPoint, game.Country(Home));

        Assert.Single(game.PlayYears(years - 1).Bubbles(BubbleType.BonusPoint));
        // The tap comes when the bubble has already left. It must change nothing: points stay at
        // 10, and the one event heard is the Return.
        Assert.Empty(game.PlayYears(1).Do(bubble.TapOnBubble).Bubbles(BubbleType.BonusPoint));
        Assert.Equal((10, BubbleEventType.Return), (game.Points, Assert.Single(heard).EventSubtype));
    }

    // Two seconds a year: seven whole seconds are gone in the fourth year, and less than one never runs out.
    [Theory]
    [InlineData(7.9f, 4)]
    [InlineData(0.9f, null)]
    public void A_bubble_lives_the_whole_seconds_of_its_life(float life, int? years)
    {
        // The life is edited in the content before the game starts, which is why the faith is
        // founded afterwards with FoundIn. Single throws if the config has no BonusPoint entry or
        // more than one.
        using var game = Start(prepare: host => host.Content.Edit(BubbleConfig.File, bubbles => bubbles["bubbleSettings"]!
            .AsArray().Single(kind => (string?)kind!["bubbleType"] == "BonusPoint")!["bubbleActiveTime"] = life)).FoundIn(Home);
        BubbleController.Instance.SetAutoTapper(false);
        game.Do(() => BubbleController.Instance.SpawnBubble(BubbleType.BonusPoint, game.Country(Home)));

        // For 7.9 the bubble stands after three years, six seconds, and is gone after the fourth.
        // A null stands for no end: the bubble is still there after 49 years and after the 50th.
        Assert.Single(game.PlayYears((years ?? 50) - 1).Bubbles(BubbleType.BonusPoint));
        Assert.Equal(years == null ? 1 : 0, game.PlayYears(1).Bubbles(BubbleType.BonusPoint).Count);
    }

    [Fact]
    public void Event_bubbles_end_their_event_once_and_a_reused_one_forgets_it()
    {
        using var game = Found();
        var games = new EventHandler(new EventHandlerData("", ""));
        var heard = Record<InGameEvent>();
        var bubble = BubbleController.Instance.SpawnBubble<OlympiadBubble>(BubbleType.OlympiadBubble, game.Country(Home));
        bubble.SetEvent(games);

        Assert.Single(game.PlayYears(50).Bubbles(BubbleType.OlympiadBubble));
        // The bubble outlasts 50 years but not 51, so within these three it leaves by itself. The
        // forced return then asks a second time, and Finish must still be heard only once.
        game.PlayYears(3).Do(bubble.ForceReturnBubble);
        Assert.Same(games, Assert.Single(heard, notice => notice.EventSubtype == InGameEventType.Finish).Target);

        // The spawn hands back the same object, this time without SetEvent. When it leaves again,
        // a leftover link to the old event would raise a second Finish.
        Assert.Same(bubble, BubbleController.Instance.SpawnBubble(BubbleType.OlympiadBubble, game.Country(Home)));
        Assert.Empty(game.PlayYears(51).Bubbles(BubbleType.OlympiadBubble));
        Assert.Single(heard, notice => notice.EventSubtype == InGameEventType.Finish);
    }

    [Fact]
    public void An_unlocked_hearth_bubble_waits_out_a_pause()
    {
        using var game = Found();
        game.OpenHearth(Home);

        // The pause is set before the hearth closes, so the six seconds of waiting must not count
        // against the bubble. Once the clock runs, 2.2 seconds are enough for it to go.
        game.Do(TimeController.Instance.SetPause).Do(() => game.Country(Home).CloseAteismHearth(-1, isClose: true)).Wait(6);
        Assert.Single(game.Bubbles(BubbleType.HearthFeature));

        game.Do(TimeController.Instance.SetNormalSpeed).Wait(2.2f);
        Assert.Empty(game.Bubbles(BubbleType.HearthFeature));
        Assert.Null(game.Country(Home).HearthBubble);
    }

    [Fact]
    public void A_look_is_chosen_even_when_the_shares_do_not_add_up()
    {
        using var game = Found(""" "religionConfig": { "fanaticism": 0.99 } """);
        foreach (var country in CountryController.Instance.MapCountries)
            country.SetBelieverAndSuperBeliever(1, 0.7f);
        // The believers were set directly, without a year passing, so the cached values are
        // refreshed by hand before a bubble picks its look.
        CountryController.Instance.UpdateCachingValue();

        // Picture is read from each of the 40 bubbles, so one left without a look would throw
        // here. Distinct and Order make the result independent of the order of the draws.
        var looks = Enumerable.Range(0, 40)
            .Select(_ => BubbleController.Instance.SpawnBubble(BubbleType.BonusPoint, game.Country(Home)).Look.Picture!.Name);

        Assert.Equal([BubbleConfig.Shipped.EnlightenmentSprite, BubbleConfig.Shipped.FanaticSprite], looks.Distinct().Order());
    }

    [Fact]
    public void Without_ads_a_chest_surfaces_a_minute_after_the_last_was_opened()
    {
        using var game = Found();
        var bubbles = BubbleController.Instance;

        // A minute is 30 years at two seconds each, and the game begins in year 1, so the chest
        // comes in year 31.
        Assert.Equal(31, game.PlayUntil(() => bubbles.ChestSpawned).Year);

        // The chest waits unopened for 40 years, until 71. The next one comes in year 102, so the
        // minute counts from the opening and not from the moment the first chest appeared.
        game.PlayYears(40).ClickMap(bubbles.SpawnedRewardChest!.Node.Position);
        Assert.Equal((false, 1), (bubbles.ChestSpawned, bubbles.RewardChestUseCount));
        Assert.Equal(71 + 31, game.PlayUntil(() => bubbles.ChestSpawned).Year);
    }
}
