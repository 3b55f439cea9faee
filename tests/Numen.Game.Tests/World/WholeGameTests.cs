using Numen.Game.World.Countries;

namespace Numen.Game.Tests.World;

public class WholeGameTests
{
    [Fact]
    public void AFaithThatIsFoundedAndThenLeftAloneLosesAndLeavesNoRun()
    {
        using var game = TestGame.Start(seed: 3).NewGame().FoundIn("Arabia");

        int year = game.PlayUntil(() => game.IsOver).Year;

        Assert.True(game.IsLost);
        Assert.Equal(year, game.Wait(5).Year);
        Assert.Null(game.QuitAndStartAgain().RunOnDisk());
    }

    [Fact]
    public void AStrongFaithWinsTheWholeMapOverLandAlone()
    {
        using var game = PlainWorld.Found(""" "religionConfig": { "popularity": 2 }, "spreadConfig": { "publicContact": 2 } """);

        int year = game.PlayUntil(() => game.IsOver).Year;

        Assert.True(game.IsWon);
        Assert.All(CountryController.Instance.MapCountries, country => Assert.True(country.FullSuperBeliever));
        Assert.Equal(year, game.Wait(5).Year);
        Assert.Null(game.QuitAndStartAgain().RunOnDisk());
    }
}
