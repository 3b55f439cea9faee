/*
 * Plays one random game, takes a snapshot of its data folder, and then starts a new game on a
 * damaged copy of that snapshot for each file counted. Damage runs in the callback of the start,
 * so the harm is done before play begins, and it returns what was left of the save. Tell and
 * KeepAside hold the game to that record, while PlayOn, between them, continues the run if there
 * is one and lets a random player act. A broken expectation throws and ends the run.
 */
using Numen.Game.Core.Localization;
using Numen.Game.Core.Saving;
using Numen.Game.Scenes;

namespace Numen.Testing.Soak;

/// <summary>Starts the game on damaged files. Whatever it offers to continue must then be playable.</summary>
public sealed class DamagedSaveTrial : Trial
{
    /// <summary>
    /// Ties the age of the game to the length of the run, so that a short run does not spend its
    /// time on a long game.
    /// </summary>
    private const int YearsPerFile = 40;
    private const int OldestGame = 1000;
    private const int Steps = 40;

    // Each search for the way back lets a few years pass.
    private const int Bouts = 4;

    public override string Name => "saves";

    public override string Unit => "damaged files";

    public override int FullLength => 1000;

    public override int LengthOfRun => 25;

    protected override void Play(Random random, int length, Journal journal)
    {
        // The upper bound is exclusive: a length of 10 gives 1 to 399 years, and from a length of
        // 25 on the most is 999. The one snapshot serves all files of this call.
        var files = DataFiles.OfGame(random.Next(1, Math.Min(OldestGame, YearsPerFile * length)), random, journal);
        for (; journal.Done < length; journal.Done++)
        {
            // Each file has its own chance, so that mending one fault does not change the files after it.
            var dice = new Random(random.Next());
            journal.ForgetSteps();
            Damaged? damaged = null;
            using var game = TestGame.Start(dice.Next(), host =>
            {
                files.CopyTo(host.DataFolder);
                damaged = Damage(host.DataFolder, dice, journal);
            });
            Tell(game, damaged);
            PlayOn(game, dice, journal);
            // Tell has looked once already. This second look catches play that overwrites or
            // removes the copy kept aside.
            KeepAside(damaged);
        }
    }

    /// <summary>When the game finds a file that it cannot read and nothing to fall back on, the menu says so.</summary>
    private static void Tell(TestGame game, Damaged? damaged)
    {
        // Null means that another file than the two saves was hit. The menu then owes no message,
        // and only the play that follows is tested.
        if (damaged == null)
            return;

        bool says = game.Shows(LocalizationManager.Localize("MenuRunUnreadable"));
        // If a cloud copy is all that is left, neither this check nor the next applies, and the
        // menu may show the message or not.
        if (!damaged.IsRecord && !damaged.HasBackup && !damaged.HasCloudCopy && !says)
            throw new BrokenException("The save could not be read, and the menu does not say so.");
        if ((damaged.IsRecord || damaged.HasBackup) && says)
            throw new BrokenException("The menu says that the save could not be read, but it could.");

        KeepAside(damaged);
    }

    /// <summary>A file that holds no record stays as it was, beside the others.</summary>
    private static void KeepAside(Damaged? damaged)
    {
        if (damaged is { IsRecord: false } && !(File.Exists(damaged.Aside) && File.ReadAllBytes(damaged.Aside).SequenceEqual(damaged.Bytes)))
            throw new BrokenException($"The damaged {Path.GetFileName(damaged.Path)} was not kept aside.");
    }

    private static Damaged? Damage(string folder, Random random, Journal journal)
    {
        var vandal = new Vandal(random, journal);
        // Sorted, because the order in which the file system lists files is not fixed, and the
        // same seed must pick the same file.
        string[] others = [.. Directory.GetFiles(folder, "*.json", SearchOption.AllDirectories).Order(StringComparer.Ordinal)];
        if (others.Length > 0 && random.OneIn(12))
        {
            string other = random.Pick(others);
            journal.Note($"damage {Path.GetRelativePath(folder, other)}");
            journal.Count("other files");
            vandal.Damage(other, isBase64: false);
            return null;
        }

        string name = random.OneIn(4) ? SaveController.fileNamePlayer : SaveController.fileNameGame;
        journal.Note($"damage {name}");
        journal.Count(name);
        string path = Path.Combine(folder, name);
        vandal.Damage(path, isBase64: true);
        if (!random.OneIn(2))
        {
            journal.Note("and delete its backup and the cloud's copy");
            File.Delete(path + IOSaveController.postFixBackup);
            foreach (string cloud in Directory.GetDirectories(folder))
                Directory.Delete(cloud, recursive: true);
        }

        // Taken after the damage and the deletions, so it describes what the game will find. The
        // bytes are kept to compare with the copy set aside.
        return new Damaged(
            path, File.ReadAllBytes(path), File.Exists(path + IOSaveController.postFixBackup), Directory.GetDirectories(folder).Length > 0);
    }

    private static void PlayOn(TestGame game, Random random, Journal journal)
    {
        // The steps would push the damage out of the report.
        var aside = new Journal();
        WayBack.Find(game.Host, aside);
        // Without a loaded run there is nothing to click, and the random player below sets out
        // from wherever the game stands.
        bool continues = SaveController.GameData != null;
        journal.Count(continues ? "continued" : "nothing to continue");
        if (continues)
        {
            game.Click("MenuContinue").WaitForScene(SceneLoader.Game);
            WorldBounds.Check();
            for (int bout = 0; bout < Bouts && Whereabouts.InPlay; bout++)
                WayBack.Find(game.Host, aside);
        }

        var player = new RandomPlayer(game, random, aside);
        for (int step = 0; step < Steps && !game.Host.QuitRequested; step++)
        {
            player.Step();
            WorldBounds.Check();
        }

        WayBack.Find(game.Host, aside);
    }
}
