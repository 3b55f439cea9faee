/*
 * Checks how the world's clock turns seconds into years, what changes its pace, and that waiting
 * on a stopped clock ends in an error instead of a hang. TimeController holds the speed, pause and
 * block, and the tests read its effect from the game's year. GivesUp tries several ways of waiting
 * on the same stopped game.
 */
using Numen.Engine.Timing;
using Numen.Game.World.Clock;
using Numen.Game.World.Countries;
using Numen.Testing.Players;

namespace Numen.Game.Tests.World;

public class ClockTests
{
    [Fact]
    public void Years_follow_the_chosen_speed_and_stop_for_a_pause_or_a_block()
    {
        using var game = PlainWorld.Found();
        var clock = TimeController.Instance;

        // The faith begins in year 1, and ten seconds at two a year add five. The increased speed
        // then fits nine years into the same ten seconds.
        Assert.Equal(6, game.Wait(10).Year);
        Assert.Equal(15, game.Do(clock.SetIncreasedSpeed).Wait(10).Year);
        Assert.Equal(15, game.Do(clock.SetPause).Wait(10).Year);
        // Normal speed is chosen first to end the pause, so the block alone holds the year at 15.
        Assert.Equal(15, game.Do(clock.SetNormalSpeed).Do(() => clock.Blocked = true).Wait(10).Year);
        Assert.Equal(16, game.Do(() => clock.Blocked = false).Wait(2.1f).Year);
    }

    [Fact]
    public void A_remote_tick_length_overrides_the_archetypes()
    {
        // The file has to be in the data folder before the game starts. Its value is written as
        // text and must still be read as a number.
        using var game = TestGame.Start(prepare: host =>
            File.WriteAllText(
                System.IO.Path.Combine(host.DataFolder, "remote-config.json"), """{ "NormalTickDuration": "0.25" }"""));

        game.NewGame();

        Assert.Equal(0.25f, TimeController.Instance.TickValue);
    }

    [Fact]
    public void The_end_is_hurried_once_every_land_believes_though_not_all_are_devout()
    {
        using var game = PlainWorld.Found();
        foreach (var country in CountryController.Instance.MapCountries)
            country.FullBelieveCountry();

        game.PlayYears(2);

        Assert.Equal((true, 0.04f), (TimeController.Instance.IsAcceleration, TimeController.Instance.TickValue));
        // Guards the case itself: the lands are full of believers but not of super believers, so
        // the hurry cannot have come from the stricter condition.
        Assert.False(CountryController.Instance.AllCountriesFullSuperBeliever);
    }

    [Fact]
    public void A_test_that_waits_on_a_clock_that_has_stopped_gives_up_within_a_few_years()
    {
        // The clock starts with the faith, and a time scale held at nothing stops it again.
        using var game = PlainWorld.Start();
        GivesUp(game);
        game.FoundIn(PlainWorld.Home).Do(() => Time.Scale = 0);
        GivesUp(game);
    }

    /// <summary>
    /// Expects each kind of wait to throw a TimeoutException. The limit of 30 seconds is measured
    /// on the host's clock, not in years, as the years stand still here, and it starts afresh for
    /// each wait.
    /// </summary>
    private static void GivesUp(TestGame game)
    {
        var player = new IdlePlayer(game);
        Action[] waits =
        [
            () => game.PlayUntilStopped(100),
            () => game.PlayYears(100),
            () => game.Host.RunUntil(() => game.Year > 100, limit: 20),
            () =>
            {
                for (int year = 0; year < 100; year++)
                    player.PlayYear();
            },
        ];
        foreach (var wait in waits)
        {
            var start = game.Host.Now;
            Assert.Throws<TimeoutException>(wait);
            Assert.InRange((game.Host.Now - start).TotalSeconds, 0, 30);
        }
    }
}
