using Numen.Engine.Input;
using Numen.Engine.Scenes;
using Numen.Game;
using Numen.Game.Core.Profile;
using Numen.Game.Core.Saving;
using Numen.Game.Interface.Menu;
using Numen.Game.Scenes;
using Numen.Game.World.Tuning;

namespace Numen.Testing;

/// <summary>The whole game on a headless host, with the verbs of someone who plays it.</summary>
public sealed partial class TestGame : IDisposable
{
    /// <summary>Long frames, for waiting out fades and loads.</summary>
    private const float Stride = 0.1f;

    private TestGame(HeadlessHost host) => Host = host;

    public HeadlessHost Host { get; }

    /// <summary>Launches the game and waits for the main menu.</summary>
    /// <param name="prepare">Edits the content, or puts files in the data folder, before the launch.</param>
    public static TestGame Start(int seed = 1, Action<HeadlessHost>? prepare = null)
    {
        var host = new HeadlessHost();
        prepare?.Invoke(host);
        return Start(host, seed);
    }

    /// <summary>The same on a host of the caller's, which the game then owns.</summary>
    public static TestGame Start(HeadlessHost host, int seed = 1) =>
        new TestGame(host.Start(NumenGame.Launch, seed)).WaitForScene(SceneLoader.Menu);

    /// <summary>Prepares content in which Hard must be earned; the shipped game has every level open.</summary>
    public static void LockHard(HeadlessHost host) =>
        host.Content.Edit(DifficultyLevel.File, levels => levels[(int)DifficultyType.Hard]!["locked"] = true);

    /// <summary>Goes straight to the map of a new game, past the menu's windows.</summary>
    public TestGame NewGame(
        ArchetypeType archetype = ArchetypeType.Monotheism,
        DifficultyType difficulty = DifficultyType.Easy,
        string religionName = "The Dawn")
    {
        Do(() =>
        {
            var player = Player.Instance;
            player.ClearSave();
            player.SetArchetype(player.GetArchetypeByType(archetype));
            player.SetDifficultyType(difficulty);
            Player.Religion.ReligionName = religionName;
            player.SaveProfile();
            LoadGame();
        });
        return WaitForScene(SceneLoader.Game);
    }

    /// <summary>Goes straight from the menu to the saved game.</summary>
    public TestGame Continue() => Do(LoadGame).WaitForScene(SceneLoader.Game);

    /// <param name="crash">Skips the save on quitting, as a killed process would.</param>
    public TestGame QuitAndStartAgain(bool crash = false)
    {
        Host.Restart(crash);
        return WaitForScene(SceneLoader.Menu);
    }

    /// <summary>Waits until the scene is uncovered and, in the menu, a window is open.</summary>
    public TestGame WaitForScene(string name)
    {
        Host.RunUntil(() => Stage.SceneName == name && !Stage.IsLoading && !FadeLoader.Instance.IsLoading, step: Stride);
        Host.Frames(2);
        if (name == SceneLoader.Menu)
            Host.RunUntil(() => UIMenuController.Instance.GetOpenedWindow() != null);
        return this;
    }

    public TestGame Wait(float seconds)
    {
        Host.Run(seconds, Stride);
        return this;
    }

    public TestGame PressBack()
    {
        Host.PressKey(Key.Escape);
        return this;
    }

    public TestGame Do(Action action)
    {
        Host.Do(action);
        return this;
    }

    /// <summary>Saves now, and reads back what was written.</summary>
    public GameSavedData SavedRun()
    {
        Do(Player.Instance.AutoSave);
        return RunOnDisk() ?? throw new InvalidOperationException("No run was saved.");
    }

    public GameSavedData? RunOnDisk() => IOSaveController.LoadDataContainerFromJson<GameSavedData>(SaveController.fileNameGame);

    public PlayerSavedData? ProfileOnDisk() =>
        IOSaveController.LoadDataContainerFromJson<PlayerSavedData>(SaveController.fileNamePlayer);

    public void Dispose() => Host.Dispose();

    private static void LoadGame()
    {
        if (UIMenuController.Existing is { } menu)
            menu.LoadGame();
        else
            FadeLoader.Instance.LoadGame();
    }
}
