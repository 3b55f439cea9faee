/*
 * Plays two games to their end, one lost and one won, and checks that time then stands still and
 * no saved run is left.
 */
using Numen.Game.World.Countries;

namespace Numen.Game.Tests.World;

public class WholeGameTests
{
    [Fact]
    public void A_faith_that_is_founded_and_then_left_alone_loses_and_leaves_no_run()
    {
        using var game = TestGame.Start(seed: 3).NewGame().FoundIn("Arabia");

        int year = game.PlayUntil(() => game.IsOver).Year;

        Assert.True(game.IsLost);
        // The clock must not move on once the game is over, even if the player lingers.
        Assert.Equal(year, game.Wait(5).Year);
        Assert.Null(game.QuitAndStartAgain().RunOnDisk());
    }

    [Fact]
    public void A_strong_faith_wins_the_whole_map_over_land_alone()
    {
        // Raises popularity and contact far enough that the faith spreads without any ability
        // being bought.
        using var game = PlainWorld.Found(""" "religionConfig": { "popularity": 2 }, "spreadConfig": { "publicContact": 2 } """);

        int year = game.PlayUntil(() => game.IsOver).Year;

        Assert.True(game.IsWon);
        Assert.All(CountryController.Instance.MapCountries, country => Assert.True(country.FullSuperBeliever));
        Assert.Equal(year, game.Wait(5).Year);
        Assert.Null(game.QuitAndStartAgain().RunOnDisk());
    }
}
