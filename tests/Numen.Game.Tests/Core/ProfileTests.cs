/*
 * Checks the player's profile: its form on disk, the unlocking and buying of archetypes, remote
 * parameters, the repair of odd records and saving on loss of focus. Most tests start a whole
 * game, change the static Player state, and then restart the game or read the profile from disk to
 * see what was kept. Files that the start must find are written in the prepare step, which runs
 * before the game reads them.
 */
using System.Text;
using Numen.Engine;
using Numen.Game.Core.Profile;
using Numen.Game.Core.Saving;
using Numen.Game.World.Tuning;

namespace Numen.Game.Tests.Core;

public class ProfileTests
{
    [Fact]
    public void A_hand_written_profile_is_read_and_written_back_in_the_same_form()
    {
        // Leaves out most sections and gives the difficulty as a number, where the game writes its
        // name. Reading must accept both this form and the unknown member.
        const string written = """
            { "Time": { "Time": 5 }, "Points": { "Points": 12 }, "Unknown": 1, "Version": { "CurrentVersion": "0.1" },
              "Religion": { "CurrentArchetype": "Paganism", "CurrentDifficultyType": 1 },
              "Events": { "EventShowCount": { "14": 2 } } }
            """;
        using var game = TestGame.Start(prepare: host =>
            File.WriteAllText($"{host.DataFolder}/player.data", Convert.ToBase64String(Encoding.UTF8.GetBytes(written))));

        // The points come from the file. The checkmark, music and scale are not in it, so they
        // show the defaults.
        Assert.Equal(
            (12, true, true, 0.75f),
            (Player.Points.Points, Player.Version.CheckmarkState, Player.Settings.Music, Player.Settings.UIScale));
        Assert.Equal(
            (ArchetypeType.Paganism, DifficultyType.Middle),
            (Player.Instance.CurrentArchetype.ArchetypeType, Player.Instance.CurrentDifficulty.Type));

        game.Do(Player.Instance.SaveProfile);
        string json = Encoding.UTF8.GetString(Convert.FromBase64String(File.ReadAllText($"{game.Host.DataFolder}/player.data")));
        // DateTime.ToBinary marks a UTC time by setting bit 62, and the profile stores its time in
        // that form.
        long stamp = game.Host.Now.UtcTicks + (1L << 62);
        Assert.StartsWith(
            $$"""{"Time":{"Time":{{stamp}},"InstalledTime":0},"Points":{"IsConverted":true,"Points":12},""" +
            """
            "Religion":{"CurrentArchetype":"Paganism","CurrentDifficultyType":"Middle","ReligionName":null,"RunEnded":0},
            """,
            json);
        Assert.EndsWith(""","Events":{"EventShowCount":{"14":2}}}""", json);
        // The temporary file of a save must be gone once the save is done.
        Assert.False(File.Exists($"{game.Host.DataFolder}/player.data_tmp"));
    }

    [Fact]
    public void Wins_unlock_the_next_difficulty_of_that_archetype_and_every_level_can_be_reached()
    {
        using var game = TestGame.Start(prepare: TestGame.LockHard);
        var player = Player.Instance;
        var paganism = player.GetArchetypeByType(ArchetypeType.Paganism);
        Assert.False(player.HasArchetypeToPurchase());
        // Nothing is for sale, so buying an archetype that is already open must fail.
        Assert.False(player.TryToBuyArchetype(paganism));
        player.SetArchetype(paganism);

        // The lock is checked before the level is played, so each pass proves that the win counted
        // in the pass before opened this level.
        foreach (var level in paganism.DifficultyLevels)
        {
            Assert.False(Player.Archetypes.GetDifficultyDataLocked("Paganism", level.Type.ToString()), $"{level.Type} is locked");
            player.SetDifficultyType(level.Type);
            player.CountNextDifficulty();
        }

        game.Do(player.SaveProfile).QuitAndStartAgain();
        Assert.False(Player.Archetypes.GetDifficultyDataLocked("Paganism", "Hard"));
        // The wins belong to Paganism, so the same level of another archetype stays locked, even
        // after a restart.
        Assert.True(Player.Archetypes.GetDifficultyDataLocked("Pantheon", "Hard"));
    }

    [Fact]
    public void Remote_parameters_set_the_keys_as_far_as_they_reach()
    {
        using var game = TestGame.Start(prepare: host => File.WriteAllText(
            $"{host.DataFolder}/remote-config.json", """{ "keys_per_win": "1;2;3;4;5", "ArchetypePointsToOpen": "70;80" }"""));
        var player = Player.Instance;
        player.SetArchetype(player.BaseArchetype[6]);
        player.SetDifficultyType(DifficultyType.Hard);

        Assert.Equal(6, player.GetPointForUnlockForWin());
        // The parameter names two prices, so the first two archetypes are the ones compared.
        Assert.Equal([70, 80], player.BaseArchetype.Take(2).Select(archetype => archetype.PointToOpen));
    }

    [Fact]
    public void A_locked_archetype_is_bought_with_enough_keys_only()
    {
        using var game = TestGame.Start();
        var cult = Player.Instance.GetArchetypeByType(ArchetypeType.DestructiveCult);
        // The price is 5: the first 4 keys are too few, and 3 more make 7, which leaves 2 after
        // the purchase.
        cult.SetPointsToOpen(5);
        Player.Archetypes.GetArchetypeDataByName(cult.ArchetypeName)!.Locked = true;

        game.Do(() => Player.Instance.AddPointsToArchetypes(4));
        Assert.False(Player.Instance.TryToBuyArchetype(cult));
        game.Do(() => Player.Instance.AddPointsToArchetypes(3));
        Assert.True(Player.Instance.TryToBuyArchetype(cult));

        // The test asks for no save, so the keys and the open lock reach the disk through what the
        // purchase sets off.
        var saved = game.ProfileOnDisk()!;
        Assert.Equal((2, false), (saved.Points.Points, saved.Archetypes.GetArchetypeDataLocked(cult.ArchetypeName)));
    }

    [Fact]
    public void Records_that_do_not_match_the_archetypes_are_rebuilt_and_can_be_played()
    {
        using var game = TestGame.Start();
        // Three kinds of mismatch: no difficulties, a name no archetype has, and an unknown combo
        // event. The third record is otherwise whole, so its 999 must survive the rebuilding of
        // the others.
        var records = Player.Archetypes.Archetypes;
        records[0].Difficulties.Clear();
        records[1].Name = "A faith of an older version";
        records[2].ComboEvents.Add(999);

        game.Do(SaveController.SavePlayer).QuitAndStartAgain().Click("New game").Click("MenuPlay").Click("Easy");

        Assert.False(Player.Instance.HasArchetypeToPurchase());
        Assert.Contains(999, Player.Archetypes.Archetypes[2].ComboEvents);
    }

    [Fact]
    public void Losing_focus_saves_only_when_there_is_a_run_and_in_the_menu_leaves_the_run_alone()
    {
        using var game = TestGame.Start();
        // Changes the keys in memory, loses and regains focus, and returns what the disk then
        // holds. A result equal to the argument means that losing focus saved the profile.
        int KeysOnDiskAfterLosingFocus(int keys)
        {
            Player.Points.Points = keys;
            game.Do(() => App.SetFocus(false)).Do(() => App.SetFocus(true));
            return game.ProfileOnDisk()!.Points.Points;
        }

        // There is no run yet, so the disk still says 0 while memory says 1.
        Assert.Equal(0, KeysOnDiskAfterLosingFocus(1));

        game.NewGame().FoundIn("Arabia").QuitAndStartAgain();
        long stamp = game.RunOnDisk()!.Time.Time;
        Assert.Equal(2, KeysOnDiskAfterLosingFocus(2));
        // The game is in the menu with a run on disk. An unchanged time stamp shows that the run
        // was not written again along with the profile.
        Assert.Equal(stamp, game.RunOnDisk()!.Time.Time);
    }
}
