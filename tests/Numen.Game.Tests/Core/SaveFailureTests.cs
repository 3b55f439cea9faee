/*
 * Makes saves fail or files unreadable and checks what the player is shown and what is left on
 * disk. A test usually founds a religion, plays some years, then has the test game refuse saves or
 * overwrites the files while the game is stopped, and plays or starts again. Messages are
 * recognised by the text on screen, so rewording them in the game means changing the strings here.
 */
using Numen.Engine.Scenes;
using Numen.Game.Core.Saving;
using Numen.Game.Scenes;
using Numen.Game.World.Clock;

namespace Numen.Game.Tests.Core;

/// <summary>A save that does not reach the disk, or a file that cannot be read, is told to the player.</summary>
public class SaveFailureTests
{
    private const string Stopped = "The scribes have stopped writing", Again = "The scribes are writing again";
    private const string Unreadable = "The saved game could not be read";

    [Fact]
    public void A_refused_save_is_told_once_and_so_is_the_first_save_that_gets_through()
    {
        using var game = TestGame.Start().NewGame().FoundIn("Arabia").PlayYears(3);

        // Thirty years bring many chances to save, yet the message is counted once. While saves
        // are still refused, the recovery must not be announced.
        Assert.Equal(1, game.RefuseSaves().PlayYearsCounting(30, Stopped));
        Assert.Equal(0, game.PlayYearsCounting(10, Again));

        Assert.Equal(1, game.AllowSaves().PlayYearsCounting(10, Again));
        Assert.Equal(0, game.PlayYearsCounting(10, Stopped));
    }

    [Fact]
    public void Save_and_exit_on_a_refusing_disk_lets_the_player_stay_or_leave_knowing_the_game_is_not_saved()
    {
        using var game = TestGame.Start().NewGame().FoundIn("Arabia").PlayYears(3);
        // The last state to reach the disk; the 20 years played below are refused and must be
        // missing after the player leaves unsaved.
        int kept = game.SavedRun().GameContainer.CurrentTick;
        game.RefuseSaves().PlayYears(20).BackToMap();

        game.PressBack().Click("Save and exit").Wait(1);
        // The failed save holds the player in the game scene until one of the two choices is made.
        Assert.Equal(SceneLoader.Game, Stage.SceneName);
        Assert.True(game.Shows("The game could not be saved"));

        game.Click("Stay in the game").Wait(1);
        Assert.True(game.Shows("Save and exit") && !game.Shows("The game could not be saved"));

        game.Click("Save and exit").Wait(1).Click("Leave unsaved").WaitForScene(SceneLoader.Menu);
        game.Continue();
        Assert.Equal(kept, TimeController.Instance.TickInSave);
        // Saves are still refused, so this start reads the same run again, and the clock shows the
        // year after the saved tick.
        Assert.Equal(kept + 1, game.QuitAndStartAgain().Continue().Year);

        // With saves allowed again the same way out works: the year on the map is the tick found
        // on disk.
        int left = game.AllowSaves().PlayYears(5).Wait(1).BackToMap().Year;
        game.PressBack().Click("Save and exit").WaitForScene(SceneLoader.Menu);
        Assert.Equal(left, game.RunOnDisk()!.GameContainer.CurrentTick);
    }

    [Theory]
    [InlineData(SaveController.fileNameGame)]
    [InlineData(SaveController.fileNamePlayer)]
    public void A_save_that_cannot_be_read_is_kept_aside_and_the_menu_says_so(string name)
    {
        using var game = TestGame.Start().NewGame().FoundIn("Arabia").PlayYears(3);
        game.SavedRun();
        game.SavedRun();
        StopWithoutACloudCopy(game);
        string file = Path.Combine(game.Host.DataFolder, name), backup = file + IOSaveController.postFixBackup;
        File.WriteAllText(file, "torn");
        File.WriteAllText(backup, "torn too");

        game.QuitAndStartAgain();
        Assert.True(game.Shows(Unreadable));
        // With both the run and its backup or the profile and its backup unreadable, there is no
        // run to continue, so the button cannot be clicked.
        Assert.Throws<InvalidOperationException>(() => game.Click("MenuContinue"));

        // Playing and saving anew replaces the unreadable files. The old contents must survive
        // under their _damaged names, and the notice must be gone from the menu.
        game.NewGame().FoundIn("Arabia").PressBack().Click("Save and exit").WaitForScene(SceneLoader.Menu);
        Assert.False(game.Shows(Unreadable));
        Assert.Equal("torn", File.ReadAllText(file + "_damaged"));
        Assert.Equal("torn too", File.ReadAllText(backup + "_damaged"));
    }

    [Fact]
    public void A_damaged_save_gives_way_to_its_backup_without_a_word_and_is_kept_aside()
    {
        using var game = TestGame.Start().NewGame().FoundIn("Arabia").PlayYears(3);
        game.PlayYears(3).SavedRun();
        StopWithoutACloudCopy(game);
        string file = Path.Combine(game.Host.DataFolder, SaveController.fileNameGame);
        // Read from the backup before the restart, because the game is expected to go on from this
        // tick and not from the one in the newer file.
        int kept = IOSaveController.LoadDataContainerFromJsonFromPath<GameSavedData>(file + IOSaveController.postFixBackup)!
            .GameContainer.CurrentTick;
        File.WriteAllText(file, "torn");

        Assert.False(game.QuitAndStartAgain().Shows(Unreadable));
        game.Continue();
        Assert.Equal(kept, TimeController.Instance.TickInSave);
        // Saves again over the recovered run, to show that this does not disturb the damaged file
        // set aside.
        game.PlayYears(3).SavedRun();

        Assert.Equal("torn", File.ReadAllText(file + "_damaged"));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_told_at_the_start_and_the_game_plays_on()
    {
        // The data folder is pointed at a path where a plain file lies, so it cannot be created or
        // written to.
        using var game = TestGame.Start(prepare: host =>
            File.WriteAllText(host.DataFolder = Path.Combine(host.DataFolder, "blocked"), "a file is in the way"));

        Assert.True(game.Wait(1).Shows("Nothing will be kept"));
        Assert.True(game.Shows(game.Host.DataFolder));
        game.Click("NoticeOk").NewGame().FoundIn("Arabia");

        // The player was told at the start that nothing will be kept, so the message about stopped
        // saves must not follow.
        Assert.Equal(0, game.PlayYearsCounting(20, Stopped));
    }

    [Fact]
    public void A_refused_save_leaves_no_temporary_file_behind()
    {
        // Only Linux has the device that stands in for a full disk.
        if (!OperatingSystem.IsLinux())
            return;

        using var game = TestGame.Start().NewGame().FoundIn("Arabia").PlayYears(3);
        string folder = game.Host.DataFolder;
        // The links occupy the temporary names of both saves. Opening /dev/full works but writing
        // to it fails for lack of space, so the save breaks off with its temporary file in place.
        foreach (string name in (string[])[SaveController.fileNameGame, SaveController.fileNamePlayer])
            File.CreateSymbolicLink(Path.Combine(folder, name + IOSaveController.postFixTemp), "/dev/full");

        game.Do(Game.Core.Profile.Player.Instance.AutoSave);

        Assert.Empty(Directory.GetFileSystemEntries(folder, "*" + IOSaveController.postFixTemp));
        // The failure happens before the real file is touched, so the earlier run can still be
        // read.
        Assert.NotNull(game.RunOnDisk());
    }

    /// <summary>
    /// Stops the game as a crash does and then deletes its cloud copy, which the next start could
    /// otherwise use to mend the damaged files and so hide what the test looks for. The stop comes
    /// first, so that the running game cannot write the folder again.
    /// </summary>
    private static void StopWithoutACloudCopy(TestGame game)
    {
        game.Host.Stop(crash: true);
        Directory.Delete($"{game.Host.DataFolder}/games-service", recursive: true);
    }
}
