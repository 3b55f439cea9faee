/*
 * Saves a run twice, with five more points the second time, and reads both files to see that the
 * backup holds the earlier value.
 */
using Numen.Game.Core.Saving;

namespace Numen.Game.Tests.Core;

public class BackupTests
{
    [Fact]
    public void Each_save_keeps_the_one_before_it_as_its_backup()
    {
        using var game = TestGame.Start().NewGame().FoundIn("Arabia").PlayYears(3);
        int points = game.SavedRun().GameContainer.EnlightenmentPointsCount;
        game.Points = points + 5;
        game.SavedRun();

        string run = $"{game.Host.DataFolder}/{SaveController.fileNameGame}";
        Assert.Equal(
            (points + 5, points),
            (PointsIn(run), PointsIn(run + IOSaveController.postFixBackup)));
    }

    /// <summary>
    /// A file that cannot be loaded gives null, which matches neither expected number.
    /// </summary>
    private static int? PointsIn(string path) =>
        IOSaveController.LoadDataContainerFromJsonFromPath<GameSavedData>(path)?.GameContainer.EnlightenmentPointsCount;
}
