namespace Numen.Game.Tests.World;

public class WholeGameTests
{
    [Fact]
    public void A_player_who_only_founds_the_faith_loses_and_leaves_no_run()
    {
        using var game = TestGame.Start(seed: 3).NewGame().FoundIn("Arabia");

        game.PlayUntil(() => game.IsOver).Wait(5);

        Assert.True(game.IsLost);
        Assert.InRange(game.Year, 800, 3000);
        Assert.Null(game.QuitAndStartAgain().RunOnDisk());
    }
}
