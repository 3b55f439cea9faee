namespace Numen.Game.Scenes;

/// <summary>The names of the two scenes that the player moves between, and the way there.</summary>
public static class SceneLoader
{
    public const string Game = "Game v8";
    public const string Menu = "MainMenu";

    public static SceneLoad LoadSceneAsync(string sceneName) => Stage.LoadAsync(sceneName);
}
