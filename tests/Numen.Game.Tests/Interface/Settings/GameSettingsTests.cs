/*
 * Plays whole games on a headless host to check what the settings window does to a run: leaving,
 * restarting, the music, sound and pause switches, and the cheat windows. Each test starts its own
 * TestGame, and Open goes back to the map and clicks the cog before a settings button is used.
 * Results are read from the live singletons and, where saving matters, from the profile or run on
 * disk.
 */
using Numen.Engine.Scenes;
using Numen.Game.Core.Profile;
using Numen.Game.Core.Saving;
using Numen.Game.Interface.Settings.Cheats;
using Numen.Game.Scenes;
using Numen.Game.Services.Settings;
using Numen.Game.World.Clock;
using Numen.Game.World.Tuning;

namespace Numen.Game.Tests.Interface.Settings;

public sealed class GameSettingsTests
{
    [Fact]
    public void Exiting_keeps_only_a_game_that_has_begun()
    {
        using var game = TestGame.Start().NewGame();
        Open(game).Click("Exit to the menu").WaitForScene(SceneLoader.Menu);
        Assert.Null(game.RunOnDisk());

        // The first half leaves before a land is chosen and finds no run on disk; with a land and
        // seven years behind it, the run is kept.
        Open(game.NewGame().FoundIn("Arabia").PlayYears(7));
        // Read while the settings hold the clock, so the saved tick must equal it exactly.
        int year = game.Year;
        game.Click("Save and exit").WaitForScene(SceneLoader.Menu);
        Assert.Equal(year, game.RunOnDisk()!.GameContainer.CurrentTick);
        Assert.Equal(LastGameeStatus.Exit, SaveController.SessionData.LastGameeStatus);
    }

    [Fact]
    public void Restarting_begins_afresh_with_the_same_choices()
    {
        using var game = TestGame.Start().NewGame(ArchetypeType.Paganism, DifficultyType.Middle, "Ombrism").FoundIn("Arabia");
        Open(game.PlayYears(7)).Click("Restart").WaitForScene(SceneLoader.Game);

        Assert.Equal(0, game.Year);
        // The new game has no land yet, so a run found here could only be the one that was
        // abandoned.
        Assert.Null(game.RunOnDisk());
        var player = Player.Instance;
        Assert.Equal(
            (ArchetypeType.Paganism, DifficultyType.Middle, "Ombrism"),
            (player.CurrentArchetype.ArchetypeType, player.CurrentDifficulty.Type, Player.Religion.ReligionName));
    }

    [Fact]
    public void The_switches_are_saved_and_act_at_once()
    {
        using var game = Open(TestGame.Start().NewGame().FoundIn("Arabia"));
        // The open window blocks the clock only while the pause switch is on; clicking it off
        // releases the clock with the window still open.
        Assert.True(TimeController.Instance.Blocked);
        Assert.NotEqual(0, Recorder.Listen(2).Peak());

        game.Click("SettingsMusicSwitch").Click("SettingsSoundSwitch").Click("SettingsPauseSwitch");
        Assert.True(game.ProfileOnDisk()!.Settings is { Music: false, Sound: false, Time: false });
        Assert.False(TimeController.Instance.Blocked);

        // What was ringing dies away first.
        Recorder.Listen(4);
        Assert.Equal(0, Recorder.Listen(1).Peak());
        game.Click("SettingsMusicSwitch");
        Assert.NotEqual(0, Recorder.Listen(2).Peak());
    }

    [Fact]
    public void The_test_windows_exist_only_with_cheats()
    {
        using (var plain = TestGame.Start())
        {
            Assert.Null(Stage.Find<MainMenuDebugWindow>());
            plain.NewGame();
            Assert.Null(Stage.Find<TestWindow>());
        }

        using var game = TestGame.Start(prepare: AllowCheats).Wait(0.5f).Click("Bug");
        Assert.False(game.Shows("+50 keys"));
        game.Click(Stage.Find<MainMenuDebugWindow>()!.Node.SelfAndDescendants().First(node => node.Name.Contains("Close")))
            .Click("MenuNewGame").Wait(0.5f).Click("Bug").Click("+50 keys");
        Assert.Equal(50, game.ProfileOnDisk()!.Points.Points);

        int points = game.NewGame().FoundIn("Arabia").Points;
        Assert.Equal(points + 100, game.Click("Bug").Click("+100 points").Points);
        Assert.True(game.Click("Lose now").IsLost);
    }

    /// <summary>
    /// Passed as the prepare step, because the flag has to be in the first platform entry before
    /// the game starts.
    /// </summary>
    private static void AllowCheats(HeadlessHost host) =>
        host.Content.Edit(PlatformSettings.Path, json => json["settings"]![0]!["debugSettings"]!["allowCheats"] = true);

    private static TestGame Open(TestGame game) => game.BackToMap().Wait(0.3f).Click("Cog").Wait(0.3f);
}
