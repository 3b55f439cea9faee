using Numen.Engine;
using Numen.Game.Core.Profile;
using Numen.Game.Scenes;

namespace Numen.Testing.Soak;

/// <summary>Fills the disk, before the first launch or in mid-game. Play goes on, and no sound save is lost.</summary>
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
            journal.Count(disk.IsMounted ? "on a small tmpfs" : "through /dev/full");
            void Fill()
            {
                int spareBlocks = random.OneIn(2) ? 0 : random.Next(MostSpareBlocks);
                journal.Note($"fill the disk but for {spareBlocks} blocks");
                disk.Fill(spareBlocks);
            }

            Fill();
            using var game = TestGame.Start(random.Next(), host => host.DataFolder = disk.Folder);
            var story = new RandomGame(game, random, journal);
            story.PlayYears(random.Next(1, LongestSitting));

            disk.Free();
            int year = game.SavedRun().GameContainer.CurrentTick;
            Fill();
            story.PlayYears(random.Next(1, LongestSitting));
            game.Do(Player.Instance.AutoSave);
            journal.Count("writes refused", game.Host.Log.Count(entry => entry.Level == LogLevel.Error));

            journal.Note("quit and continue, with the disk still full");
            WayBack.Find(game.QuitAndStartAgain().Host, journal);
            if (game.Click("MenuContinue").WaitForScene(SceneLoader.Game).Year <= year)
                throw new BrokenException($"The year {year} was saved, but the game goes on in {game.Year}.");

            WayBack.Find(game.Host, journal);
            disk.Free();
            if (game.SavedRun().GameContainer.CurrentTick != game.Year)
                throw new BrokenException("There is room again, but the game is not saved.");
        }
    }
}
