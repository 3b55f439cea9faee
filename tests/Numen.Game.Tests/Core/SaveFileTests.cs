/*
 * Checks the files of the run and the profile: how they are written, how damage is survived, when
 * a save happens and what the cloud copy may restore. The usual path is to play, stop the game,
 * change its files on disk and start again, and then look at the continued game or the file. Both
 * files hold JSON as Base64 text, which ReadJson, WriteJson and EditJson unpack and pack. A local
 * backup and a cloud copy can both replace a file, so tests of the first remove the second.
 */
using System.Text;
using System.Text.Json.Nodes;
using Numen.Engine.Timing;
using Numen.Game.Core.Bus;
using Numen.Game.Core.Profile;
using Numen.Game.Core.Saving;
using Numen.Game.Services.Social;
using Numen.Game.World.Faith;
using Numen.Game.World.Session;
using Numen.Game.World.Tuning;

namespace Numen.Game.Tests.Core;

public class SaveFileTests
{
    /// <summary>
    /// Maps the name of a damage to the action that does it to one file. The same action is used on
    /// the profile and on the run, so an edit must cope with sections that just one of them has.
    /// </summary>
    private static readonly Dictionary<string, Action<string>> Damages = new()
    {
        ["truncated"] = file => File.WriteAllText(file, File.ReadAllText(file)[..200]),
        ["garbled"] = file => File.WriteAllBytes(file, [0xFF, 0, 0x13, 0x37]),
        ["missing"] = File.Delete,
        ["empty record"] = file => WriteJson(file, "{}"),
        ["null record"] = file => WriteJson(file, "null"),
        ["null section"] = file => EditJson(file, record => record[record.AsObject().ElementAt(2).Key] = null),
        ["hollow section"] = file => EditJson(file, record =>
        {
            // Settings belongs to the profile and CountryContainer to the run. Each file therefore
            // gets its own section spoiled and one that is foreign to it.
            record["Settings"] = null;
            record["CountryContainer"] = new JsonObject();
        }),
        ["a count that is no number"] = file => EditJson(file, record =>
        {
            record["Points"]?["Points"] = "many";
            // Parsed from text because 1e999 is beyond the range of a double and would not compile
            // as a literal.
            record["CountryContainer"]?["CountrySaveData"]![0]!["BelieverCount"] = JsonNode.Parse("1e999");
        }),
        ["numbers that no game reaches"] = file => EditJson(file, record =>
        {
            record["Points"]?["Points"] = -1;
            // 3e38 still fits a float, so it can be read without an error and has to be caught by
            // its range.
            record["ReligionContainer"]?["CountryModifierByType"]!["Fanaticism"] = 3e38;
        }),
    };

    /// <summary>
    /// The theory gets names instead of the actions, so that each case shows up under a readable
    /// name.
    /// </summary>
    public static TheoryData<string> DamageNames => [.. Damages.Keys];

    [Theory]
    [MemberData(nameof(DamageNames))]
    public void Damaged_files_give_way_to_their_backups(string damage)
    {
        using var game = TestGame.Start().NewGame(religionName: "The Kept").FoundIn("Arabia").PlayYears(3);
        game.SavedRun();
        // Saved a second time so that the backup, too, comes from this run and not just the file
        // itself.
        game.SavedRun();
        StopWithoutACloudCopy(game);

        Damages[damage]($"{game.Host.DataFolder}/player.data");
        Damages[damage]($"{game.Host.DataFolder}/game.data");
        game.QuitAndStartAgain();
        Assert.False(game.Shows("could not be read"));

        Assert.Equal("The Kept", Player.Religion.ReligionName);
        Assert.True(game.Continue().Country("Arabia").HasReligion);
        // Ranges, not exact values, because the check has to hold for every kind of damage,
        // including numbers that can be read but make no sense.
        Assert.InRange(Player.Points.Points, 0, int.MaxValue);
        Assert.InRange(ReligionController.Instance.Fanaticism, 0, 1);
    }

    [Fact]
    public void A_run_without_atheism_can_be_continued()
    {
        // Switched off before the new game, so that the run is played and saved without atheism
        // from its beginning.
        using var game = TestGame.Start().Do(() => GameMode.Instance.Atheism.IsActive = false).NewGame().FoundIn("Arabia");

        Assert.Equal(5, game.PlayYears(3).QuitAndStartAgain().Continue().Year);
    }

    [Fact]
    public void Saved_counts_that_do_not_nest_are_cut_to_fit()
    {
        using var game = TestGame.Start().NewGame().FoundIn("Arabia");
        StopWithoutACloudCopy(game);
        EditJson($"{game.Host.DataFolder}/game.data", run =>
        {
            // The religion was founded in Arabia, so 500 super believers in Thule are more than
            // the believers they are part of and are cut to 0. The negative count is raised to 0.
            var country = run["CountryContainer"]!["CountrySaveData"]!.AsArray().First(each => (string?)each!["Id"] == "Thule")!;
            (country["SuperBelieverCount"], country["EnlightenmentCount"]) = (500, -100);
        });

        var thule = game.QuitAndStartAgain().Continue().Country("Thule");

        Assert.Equal((0, 0), (thule.SuperBelieverCount, thule.EnlightenmentCount));
    }

    [Fact]
    public void A_run_is_written_in_its_form_and_read_with_defaults_for_what_it_lacks()
    {
        using var game = TestGame.Start().NewGame().FoundIn("Arabia").PlayYears(3);
        game.SavedRun();
        StopWithoutACloudCopy(game);
        EditJson($"{game.Host.DataFolder}/game.data", run =>
        {
            // Names and order of the sections are part of the saved form, including the spelling
            // "Ateism". Renaming or moving one breaks this check, and a renamed one would no
            // longer be found in existing saves.
            Assert.Equal(
                "Time Archetype Game Country Ability Event Ateism Ship Bubble Religion GameMode",
                string.Join(' ', run.AsObject().Select(member => member.Key.Replace("Container", ""))));
            Assert.NotNull(run["ReligionContainer"]!["CountryModifierByType"]!["Popularity"]);
            run.AsObject().Remove("GameModeContainer");
            // Leaves the section with its tick and an unknown member, so the LifeCount of 1 below
            // is a default, as is the atheism of the removed section.
            run["GameContainer"] = JsonNode.Parse("""{ "CurrentTick": 77, "Unknown": 1 }""");
        });

        var read = game.QuitAndStartAgain().RunOnDisk();
        Assert.True(read is { GameContainer: { CurrentTick: 77, LifeCount: 1 }, GameModeContainer.Atheism: true });
        // The clock runs on once the game continues, so the year may already be a little past 77.
        Assert.InRange(game.Continue().Year, 77, 80);
    }

    /// <summary>
    /// The second pair reaches into the next key, so it matches the archetype chosen in the profile
    /// and leaves other mentions of Paganism as they are.
    /// </summary>
    [Theory]
    [InlineData("\"Arabia\"", "\"Atlantis\"")]
    [InlineData("\"Paganism\",\"CurrentDifficultyType", "\"Pantheon\",\"CurrentDifficultyType")]
    public void A_run_of_another_map_or_archetype_is_played_as_far_as_it_fits(string written, string changed)
    {
        using var game = TestGame.Start().NewGame(ArchetypeType.Paganism).FoundIn("Arabia");
        game.Points = 200;
        game.LearnUpTo(502).CloseBook().PlayYears(150).SavedRun();
        StopWithoutACloudCopy(game);
        foreach (string file in Directory.GetFiles(game.Host.DataFolder, "*.data"))
            WriteJson(file, ReadJson(file).Replace(written, changed));

        // As older versions wrote it, before a run named its archetype and went on only under a profile of the same.
        EditJson($"{game.Host.DataFolder}/game.data", run => run.AsObject().Remove("Archetype"));

        // 150 years were played before the change and 30 after it, so the run went on and did not
        // start over.
        Assert.True(game.QuitAndStartAgain().Continue().PlayYears(30).Year >= 180);
    }

    [Fact]
    public void A_run_without_a_readable_profile_is_dropped()
    {
        using var game = TestGame.Start().NewGame().FoundIn("Arabia");
        StopWithoutACloudCopy(game);
        // The pattern also takes in the backup, so no readable profile is left on the disk.
        foreach (string file in Directory.GetFiles(game.Host.DataFolder, "player.data*"))
            Damages["garbled"](file);

        Assert.Null(game.QuitAndStartAgain().RunOnDisk());
        Assert.NotNull(game.ProfileOnDisk());
    }

    [Fact]
    public void A_save_leaves_the_disk_to_the_background_and_what_reads_or_deletes_the_run_waits_for_it()
    {
        using var game = TestGame.Start().NewGame().FoundIn("Arabia");
        string run = $"{game.Host.DataFolder}/{SaveController.fileNameGame}";
        // Removed so that the file's existence below proves that a new write took place.
        File.Delete(run);

        using (var disk = new ManualResetEventSlim())
        {
            // Blocks the background work with a job that waits, so the save queued behind it
            // cannot reach the disk until the event is set.
            _ = Background.Run(() => disk.Wait());
            SaveController.SaveData();
            Assert.False(File.Exists(run));
            disk.Set();
            // Asking for the file has to wait for the queued save; otherwise it could answer
            // before the write is done.
            Assert.True(SaveController.FileExistData());
        }

        using (var disk = new ManualResetEventSlim())
        {
            _ = Background.Run(() => disk.Wait());
            SaveController.SaveData();
            // Released from another thread, because ClearGameData blocks this one until the queued
            // write is finished. Setting the event after that call would hang the test.
            _ = Task.Delay(50).ContinueWith(_ => disk.Set(), TaskScheduler.Default);
            SaveController.ClearGameData();
            // If the deletion did not wait, the late write would bring the run back.
            Assert.False(File.Exists(run));
        }
    }

    [Fact]
    public void A_failed_write_keeps_the_last_save_and_the_game_goes_on()
    {
        using var game = TestGame.Start().NewGame().FoundIn("Arabia").PlayYears(3);
        int savedYear = game.SavedRun().GameContainer.CurrentTick;
        // A folder under the temporary file's name makes each following write of the run fail.
        Directory.CreateDirectory($"{game.Host.DataFolder}/game.data_tmp");

        game.PlayYears(12);

        Assert.Equal(savedYear, game.RunOnDisk()!.GameContainer.CurrentTick);
        Assert.Contains(game.Host.Log, entry => entry.Message.StartsWith("SaveController SaveDataContainerToJson "));
    }

    [Fact]
    public void A_run_is_written_only_between_its_start_and_its_end()
    {
        using var game = TestGame.Start().NewGame();
        // The point would set off an automatic save, but before the founding there is no run to
        // write.
        Assert.Null(GrantAPoint(game).Wait(2).RunOnDisk());

        Assert.NotNull(game.FoundIn("Arabia").RunOnDisk());

        game.Do(() =>
        {
            new GameEvent(GameEventType.Restart, new GameData()).Dispatch();
            // The run is ended first and its file cleared next. The point granted afterwards must
            // not write it again.
            Player.Instance.ClearSave();
        });
        Assert.Null(GrantAPoint(game).Wait(2).RunOnDisk());
    }

    [Fact]
    public void A_burst_of_changes_in_a_stopped_game_is_saved_once_a_second_after_the_last()
    {
        // With the time scale at 0 no years pass, so their saves cannot mix with the ones counted.
        // The wait lets a save still pending from the founding finish first.
        using var game = TestGame.Start().NewGame().FoundIn("Arabia").Do(() => Engine.Timing.Time.Scale = 0).Wait(2);
        int Saves() => game.Host.Log.Count(entry => entry.Message == "AutoSaveController AutoSave");
        int before = Saves();

        GrantAPoint(GrantAPoint(game).Wait(0.8f)).Wait(0.8f);
        // 1.6 seconds after the first point there is still no save, because the second point
        // started the one-second delay anew.
        Assert.Equal(before, Saves());
        // 0.8 + 0.3 makes 1.1 seconds since the last point, so the save happens here. The
        // selection and the longer wait must not add another.
        game.Wait(0.3f).Select("Arabia").Wait(2);

        Assert.Equal(before + 1, Saves());
        Assert.Equal(game.Points, game.RunOnDisk()!.GameContainer.EnlightenmentPointsCount);
    }

    [Fact]
    public void The_cloud_brings_back_a_lost_file_but_not_a_run_that_ended_during_an_upload()
    {
        using var game = TestGame.Start().NewGame().FoundIn("Arabia").Do(() => Engine.Timing.Time.Scale = 0).Wait(2);
        game.Host.Stop(crash: true);
        // The pattern covers the profile, the run and their backups, so what the next start finds
        // can come from the cloud alone.
        foreach (string file in Directory.GetFiles(game.Host.DataFolder, "*.data*"))
            File.Delete(file);
        Assert.NotNull(game.QuitAndStartAgain().RunOnDisk());

        game.Do(Player.Instance.SaveProfile).Host.RunUntil(() => SocialPlatform.SaveInProgress);
        // Cleared while the upload is under way. The upload still carries the run, and the next
        // start must not restore it from there.
        game.Do(Player.Instance.ClearSave).Wait(2);

        Assert.Null(game.QuitAndStartAgain().RunOnDisk());
    }

    [Theory]
    [InlineData("garbled", true)]
    [InlineData("missing", false)]
    public void The_clouds_copy_mends_a_damaged_run_but_brings_back_none_that_is_gone(string damage, bool comesBack)
    {
        using var game = TestGame.Start().NewGame().FoundIn("Arabia").PlayYears(3).Do(() => Engine.Timing.Time.Scale = 0).Wait(2);
        int year = game.RunOnDisk()!.GameContainer.CurrentTick;
        game.Host.Stop(crash: true);
        // The profile stays whole here, unlike in the test above where it was lost too. A missing
        // run then counts as ended, while a garbled one is mended from the cloud.
        foreach (string file in Directory.GetFiles(game.Host.DataFolder, "game.data*"))
            Damages[damage](file);

        var run = game.QuitAndStartAgain().RunOnDisk();

        Assert.Equal(comesBack ? year : null, run?.GameContainer.CurrentTick);
    }

    /// <summary>
    /// Adds one enlightenment point through the event the game itself listens to, which is a change
    /// that asks for an automatic save.
    /// </summary>
    private static TestGame GrantAPoint(TestGame game) => game.Do(new EnlightenmentEvent(EnlightenmentEventType.Add, 1).Dispatch);

    /// <summary>
    /// Deletes the cloud copy after the stop, so that the next start has just the local files and
    /// their backups to go by.
    /// </summary>
    private static void StopWithoutACloudCopy(TestGame game)
    {
        game.Host.Stop(crash: true);
        Directory.Delete($"{game.Host.DataFolder}/games-service", recursive: true);
    }

    private static string ReadJson(string file) => Encoding.UTF8.GetString(Convert.FromBase64String(File.ReadAllText(file)));

    private static void WriteJson(string file, string json) =>
        File.WriteAllText(file, Convert.ToBase64String(Encoding.UTF8.GetBytes(json)));

    /// <summary>
    /// Lets the action change the parsed record in place and writes it back in the game's own form,
    /// so the edit is the one thing that differs.
    /// </summary>
    private static void EditJson(string file, Action<JsonNode> edit)
    {
        var record = JsonNode.Parse(ReadJson(file))!;
        edit(record);
        WriteJson(file, record.ToJsonString());
    }
}
