using Numen.Game.Scenes;
using Numen.Platform;

namespace Numen.Game;

/// <summary>The game as a host sees it.</summary>
public static class NumenGame
{
    public const string Title = "Numen";

    /// <summary>The application identifier, by which start-up picks its steps.</summary>
    public const string Identifier = "numen";

#if DEBUG
    public const bool IsDevelopmentBuild = true;
#else
    public const bool IsDevelopmentBuild = false;
#endif

    /// <summary>Pass this to <see cref="App.Start"/>.</summary>
    public static void Launch()
    {
        PlatformServices.ReportLoggedExceptions();
        Stage.Define(StartScene.Name, StartScene.Build);
        Stage.Define(SceneLoader.Menu, MenuScene.Build);
        Stage.Define(SceneLoader.Game, GameScene.Build);
        Stage.LoadAsync(StartScene.Name);
    }
}
