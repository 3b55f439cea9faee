using Numen.Engine.Timing;
using Numen.Game.Core.Profile;
using Numen.Game.Core.Saving;
using Numen.Game.Core.Windows;
using Numen.Game.Interface.Settings;
using Numen.Game.Scenes;

namespace Numen.Testing.Soak;

/// <summary>
/// Fills the disk, before the first launch or in mid-game, or takes the folder's writes away altogether. Play goes on, no
/// sound save is lost, and the player hears of each change once.
/// </summary>
public sealed class FullDiskTrial : Trial
{
    private const int MostSpareBlocks = 8;
    private const int LongestSitting = 40;

    public override string Name => "disk";

    public override string Unit => "full disks";

    public override int FullLength => 30;

    public override int LengthOfRun => 10;

    /// <summary>Off for the tests, which must leave nothing mounted however they end.</summary>
    public bool MayMount { get; init; } = true;

    protected override void Play(Random random, int length, Journal journal)
    {
        for (; journal.Done < length; journal.Done++)
        {
            using var disk = new FullDisk(MayMount);
            journal.Count(disk.IsMounted ? "on a small tmpfs" : "with folders in the way");
            void Fill()
            {
                int spareBlocks = random.OneIn(2) ? 0 : random.Next(MostSpareBlocks);
                journal.Note($"fill the disk but for {spareBlocks} blocks");
                disk.Fill(spareBlocks);
            }

            Fill();
            using var game = TestGame.Start(random.Next(), host => host.DataFolder = disk.Folder);
            var tidings = new SaveTidings(game.Host);
            var story = new RandomGame(game, random, journal);
            story.PlayYears(random.Next(1, LongestSitting));
            Check(game, disk, tidings, journal, "On a disk full from the start");

            disk.Free();
            int year = game.SavedRun().GameContainer.CurrentTick;
            Check(game, disk, tidings, journal, "Once there was room");
            Fill();
            story.PlayYears(random.Next(1, LongestSitting));
            Check(game, disk, tidings, journal, "On a disk that filled in mid-game");

            if (Whereabouts.InPlay && random.OneIn(2))
                SaveAndExit(game, tidings, journal);

            journal.Note("quit and continue, with the disk still full");
            tidings.Restarted();
            WayBack.Find(game.QuitAndStartAgain().Host, journal);
            // A popup put back at the quit holds the first year until it is on the screen.
            if (game.Click("MenuContinue").WaitForScene(SceneLoader.Game).Year < year)
                throw new BrokenException($"The year {year} was saved, but the game goes on in {game.Year}.");

            WayBack.Find(game.Host, journal);
            disk.Free();
            if (game.SavedRun().GameContainer.CurrentTick != game.Year)
                throw new BrokenException("There is room again, but the game is not saved.");
            Check(game, disk, tidings, journal, "When there was room again");

            if (random.OneIn(2))
                TakeWritesAway(game, disk, tidings, journal);
        }
    }

    /// <summary>Saves, and makes sure that the player believes what is so, and that no write left its temporary file.</summary>
    private static void Check(TestGame game, FullDisk disk, SaveTidings tidings, Journal journal, string when)
    {
        if (!Whereabouts.InPlay)
            return;

        tidings.Look();
        game.Do(Player.Instance.AutoSave).Wait(1);
        int refused = tidings.Look();
        journal.Count("writes refused", refused);
        if ((refused > 0) != tidings.PlayerThinksSavesFail)
        {
            throw new BrokenException(refused > 0
                ? $"{when}, a save was refused, and the player was not told."
                : $"{when}, the saves went through again, and the player was not told.");
        }

        // A write of the last frame may still be under way.
        Background.WaitUntilIdle();
        if (Directory.GetFiles(disk.Folder, "*" + IOSaveController.postFixTemp) is [var left, ..])
            throw new BrokenException($"{when}, a refused write left {Path.GetFileName(left)} behind.");
    }

    /// <summary>Save and exit goes to the menu only if the game was saved, and otherwise asks.</summary>
    private static void SaveAndExit(TestGame game, SaveTidings tidings, Journal journal)
    {
        journal.Note("save and exit, with the disk still full");
        WayBack.Find(game.Host, journal);
        tidings.Look();
        // Whatever came up meanwhile, the settings hide it.
        game.Do(() => UIController.Instance.OpenWindow<SettingsWindow>()).Wait(0.5f).Click("Save and exit").Wait(1);
        bool refused = tidings.Look() > 0, asked = UIController.Existing?.GetWindow<UnsavedExitPopup>() is { IsOpen: true };
        if (refused != asked)
            throw new BrokenException(refused ? "Save and exit claimed a save that was refused." : "Save and exit asked after a sound save.");

        journal.Count(asked ? "left unsaved" : "saved and left");
        if (asked)
            game.Click("ExitUnsavedLeave");
        game.WaitForScene(SceneLoader.Menu);
    }

    /// <summary>A folder that takes no writes is named at the start; then only the change back is news.</summary>
    private static void TakeWritesAway(TestGame game, FullDisk disk, SaveTidings tidings, Journal journal)
    {
        journal.Note("start again on a folder that takes no writes");
        game.Host.Stop();
        if (!disk.MakeReadOnly(true))
            return;

        journal.Count("read-only folders");
        tidings.Restarted();
        WayBack.Find(game.QuitAndStartAgain().Host, journal);
        tidings.Look();
        if (tidings.LastNews != SaveNews.FolderReadOnly)
            throw new BrokenException("The folder takes no writes, and the player was not told so at the start.");

        if (SaveController.GameData != null)
        {
            game.Click("MenuContinue").WaitForScene(SceneLoader.Game);
            WayBack.Find(game.Host, journal);
            game.PlayYears(3);
        }

        disk.MakeReadOnly(false);
        Check(game, disk, tidings, journal, "When the folder took writes again");
    }
}
