using Numen.Game.Scenes;

namespace Numen.Game;

/// <summary>The game as a host sees it.</summary>
public static class NumenGame
{
    public const string Title = "Numen";

    /// <summary>Pass this to <see cref="App.Start"/>.</summary>
    public static void Launch()
    {
        Stage.Define(StartScene.Name, StartScene.Build);
        Stage.LoadAsync(StartScene.Name);
    }
}
