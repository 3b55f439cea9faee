/*
 * Plays sessions on two machines in turn and checks which profile and run each finds at its next
 * start. A session ends when its game is disposed, and the next start reads what it left in the
 * shared games folder. Starting a machine as away keeps that folder out of reach, so its local
 * files go their own way until it returns. The last test edits the stored records by hand to build
 * a state that it then loads.
 */
using System.Text.Json.Nodes;
using Numen.Game.Core.Profile;
using Numen.Game.Core.Saving;
using Numen.Game.Scenes;
using Numen.Game.Services.Social;
using Numen.Game.World.Tuning;
using Numen.Platform;

namespace Numen.Game.Tests.Boot;

/// <summary>A desk and a laptop that sync one games folder, as the README offers.</summary>
public sealed class SharedFolderTests : IDisposable
{
    private readonly SharedFolder _machines = new();

    public void Dispose() => _machines.Dispose();

    [Fact]
    public void A_late_sign_in_brings_the_other_machines_game_and_overwrites_nothing()
    {
        using (var desk = _machines.Start("desk"))
            desk.NewGame(ArchetypeType.Shamanism, religionName: "Desk").FoundIn("Arabia").PlayYears(30);

        using (var laptop = _machines.Start("laptop", away: true))
        {
            Assert.False(laptop.OffersToContinue);
            // The folder returns while the laptop is running, so only the sign-in below can fetch
            // the desk's game.
            _machines.BringBack();

            laptop.SignInFromTrophyWindow();
            Assert.True(laptop.OffersToContinue);
            Assert.Equal("Desk", laptop.ReligionName);
            // Saves the laptop's profile after the merge. The desk must still find its run
            // afterwards, so this save may not push an empty game into the folder.
            ChangeASetting(laptop);
        }

        using var again = _machines.Start("desk").Continue();
        Assert.Equal((ArchetypeType.Shamanism, "Desk"), (Player.Instance.CurrentArchetype.ArchetypeType, again.ReligionName));
        Assert.True(again.Year > 30);
    }

    [Fact]
    public void A_run_comes_back_only_with_its_own_profile()
    {
        // Read before the games are disposed and compared below with the stored tick, so a year
        // and a tick are the same count here.
        int deskYear, laptopYear;
        using (var desk = _machines.Start("desk"))
            deskYear = desk.NewGame(ArchetypeType.Monotheism, religionName: "Desk").FoundIn("Arabia").PlayYears(20).Year;

        using (var laptop = _machines.Start("laptop"))
            laptopYear = laptop.NewGame(ArchetypeType.Shamanism, religionName: "Laptop").FoundIn("Gaul").PlayYears(35).Year;

        // The desk changes a setting while the folder is away: its profile is now the newer, its run the older.
        using (var desk = _machines.Start("desk", away: true))
            ChangeASetting(desk);

        using var again = _machines.Start("desk");
        (string?, string?, int) pair =
            (Player.Religion.CurrentArchetype, again.ReligionName, SaveController.GameData!.GameContainer.CurrentTick);
        // Either machine may win, but archetype, name and tick must come from the same one. With
        // 20 years against 35, a mixed pair matches neither entry.
        List<(string?, string?, int)> eitherWhole = [("Monotheism", "Desk", deskYear), ("Shamanism", "Laptop", laptopYear)];
        Assert.Contains(pair, eitherWhole);
    }

    [Fact]
    public void A_game_lost_on_one_machine_does_not_come_back_on_the_other()
    {
        using (var desk = _machines.Start("desk"))
            desk.NewGame().FoundIn("Arabia").PlayYears(20);

        using (var laptop = _machines.Start("laptop"))
        {
            // The loss has to be seen through to the menu, so that the laptop's last save is one
            // without a run.
            laptop.Continue().FillAtheismMeter().PlayUntil(() => laptop.IsLost).Wait(30);
            laptop.PressBack().WaitForScene(SceneLoader.Menu);
        }

        using var again = _machines.Start("desk");
        Assert.False(again.OffersToContinue);
    }

    [Fact]
    public void A_profile_that_never_founded_a_faith_gives_way_to_one_that_has()
    {
        using (var desk = _machines.Start("desk"))
            desk.NewGame(religionName: "Desk").FoundIn("Arabia").PlayYears(20);

        // A first launch on the laptop, before its games folder was pointed at the shared one.
        _machines.Start("laptop", prepare: host =>
            host.Content.Edit(LocalServicesSettings.Path, json => json["gamesFolder"] = "games-service")).Dispose();

        using (var laptop = _machines.Start("laptop"))
        {
            Assert.True(laptop.OffersToContinue);
            Assert.Equal("Desk", laptop.ReligionName);
        }

        // The desk is asked as well, because the laptop's session could have overwritten the
        // shared copy.
        using var again = _machines.Start("desk");
        Assert.True(again.OffersToContinue);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_last_save_before_a_quit_reaches_the_other_machine(bool duringAnUpload)
    {
        using (var desk = _machines.Start("desk"))
        {
            desk.NewGame().FoundIn("Arabia").PlayYears(25).Do(() => Engine.Timing.Time.Scale = 0).Wait(2);
            // Runs just until an upload is under way, so the quit falls in the middle of it and
            // the final save has to follow.
            if (duringAnUpload)
                desk.Do(Player.Instance.SaveProfile).Host.RunUntil(() => SocialPlatform.SaveInProgress);
            // Set right before the dispose, so only the save made on quitting can carry 1234 to
            // the laptop.
            desk.Points = 1234;
        }

        using var laptop = _machines.Start("laptop");
        Assert.Equal(1234, SaveController.GameData!.GameContainer.EnlightenmentPointsCount);
    }

    /// <summary>
    /// The profile says Shamanism in both rows. A run recorded as Monotheism contradicts it and is
    /// not offered, while a run that records no archetype is still accepted.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_run_is_continued_only_under_the_archetype_it_was_played_with(bool recorded, bool continues)
    {
        using (var desk = _machines.Start("desk"))
            desk.NewGame(ArchetypeType.Monotheism).FoundIn("Arabia").PlayYears(5);

        // As a merge of one record at a time left them: the profile of one archetype beside a run of another.
        string folder = _machines.DataFolder("desk");
        EditRecord(Path.Combine(folder, SaveController.fileNamePlayer), profile =>
            profile["Religion"]!["CurrentArchetype"] = nameof(ArchetypeType.Shamanism));
        EditRecord(Path.Combine(folder, SaveController.fileNameGame), run =>
        {
            if (recorded)
                run["Archetype"] = nameof(ArchetypeType.Monotheism);
            else
                run.AsObject().Remove("Archetype");
        });
        // The backups hold the records as they were before the edit, and loading could fall back
        // on them.
        foreach (string backup in Directory.GetFiles(folder, "*" + IOSaveController.postFixBackup))
            File.Delete(backup);

        // Started away, so the shared folder cannot replace the edited files.
        using var again = _machines.Start("desk", away: true);
        Assert.Equal(continues, again.OffersToContinue);
    }

    /// <summary>
    /// Flips the music setting, so each call is a real change, then saves the profile and gives the
    /// save time to finish.
    /// </summary>
    private static void ChangeASetting(TestGame game) => game.Do(() =>
    {
        Player.Settings.Music = !Player.Settings.Music;
        Player.Instance.SaveProfile();
    }).Wait(1);

    /// <summary>
    /// A record is stored as Base64 text around UTF-8 JSON, so it is unwrapped, edited and wrapped
    /// again in the same form.
    /// </summary>
    private static void EditRecord(string file, Action<JsonNode> edit)
    {
        var record = JsonNode.Parse(Convert.FromBase64String(File.ReadAllText(file)))!;
        edit(record);
        File.WriteAllText(file, Convert.ToBase64String(System.Text.Encoding.UTF8.GetBytes(record.ToJsonString())));
    }
}
