using Numen.Engine.Scenes;
using Numen.Game.Core.Windows;
using Numen.Game.Interface.Endings;
using Numen.Game.Interface.Menu;
using Numen.Game.Scenes;
using Numen.Game.World.Clock;

namespace Numen.Testing.Soak;

/// <summary>Where in the game the player is. Unlike the controllers' own instances, it may be asked at any moment.</summary>
internal static class Whereabouts
{
    public static bool IsLoading =>
        Stage.SceneName is not (SceneLoader.Menu or SceneLoader.Game) || Stage.IsLoading || FadeLoader.Instance.IsLoading;

    public static bool InMenu => !IsLoading && Stage.SceneName == SceneLoader.Menu;

    public static bool InGame => !IsLoading && Stage.SceneName == SceneLoader.Game;

    /// <summary>The faith is founded, and the game neither won nor lost.</summary>
    public static bool InPlay => InGame && TimeController.Instance.GameStarted
        && !OpenWindows.Any(window => window is VictoryWindow or LoseWindow or Game.Services.Review.ShareWindow);

    public static IEnumerable<BaseObject> OpenWindows =>
        InGame ? UIController.Instance.Windows.Where(window => window is { IsOpen: true, IsAlwaysOn: false })
        : InMenu ? UIMenuController.Instance.Windows.Where(window => window.IsOpen)
        : [];

    public static string Describe() => IsLoading
        ? "loading"
        : (InGame ? $"year {TimeController.Instance.CurrentTick}, " : "")
            + string.Join('+', OpenWindows.Select(window => window.GetType().Name));
}
