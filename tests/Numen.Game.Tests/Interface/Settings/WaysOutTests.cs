/*
 * Presses the back key from the windows of the menu and of a game, and plays sequences of leaving,
 * continuing, restarting and ending, to check that the player always gets back to a usable screen.
 * In a game, BackToARunningMap presses back until the main window is in front and then proves that
 * the clock moves. FidgetUntil does the same kind of pressing during a scene change. Each round
 * ends on a running map or on the menu's title, which is where the next one starts.
 */
using Numen.Engine.UI;
using Numen.Game.Core.Windows;
using Numen.Game.Events.Popups;
using Numen.Game.Interface.Endings;
using Numen.Game.Interface.Hud;
using Numen.Game.Interface.Menu;
using Numen.Game.Interface.Menu.Popups;
using Numen.Game.Interface.Settings;
using Numen.Game.Interface.Settings.Cheats;
using Numen.Game.Scenes;
using Numen.Game.Services.Ads;
using Numen.Game.Services.Review;
using Numen.Game.World.Clock;
using Numen.Game.World.Session;

namespace Numen.Game.Tests.Interface.Settings;

/// <summary>The back key, Save and exit, Continue and Restart never leave a blank screen or a clock that will not run.</summary>
public sealed class WaysOutTests
{
    /// <summary>
    /// Limits on the loops, so that a stuck window fails an assertion instead of hanging the test.
    /// In a fade, 30 presses 0.2 seconds apart cover six seconds.
    /// </summary>
    private const int MostPresses = 6, MostPressesInAFade = 30;

    private static UIController Windows => UIController.Instance;

    private static UIMenuController Menu => UIMenuController.Instance;

    /// <summary>
    /// Takes the last open window in the controller's list as the one in front, passing over those
    /// that are always on. Last throws when none is open, so this may be read only while a game's
    /// windows exist.
    /// </summary>
    private static BaseGameObject Front => Windows.Windows.Last(window => window is { IsOpen: true, IsAlwaysOn: false });

    [Fact]
    public void The_back_key_leads_from_every_window_of_a_game_to_a_running_map()
    {
        using var game = TestGame.Start().NewGame();
        game.Click("Cog").PressBack();
        Assert.IsType<MainWindow>(Front);

        game.FoundIn("Arabia").PlayUntil(() => Front is EventPopup);
        BackToARunningMap(game);

        // Those left out need something to show, or come with the end of a game.
        var open = typeof(UIController).GetMethod(nameof(UIController.OpenWindow))!;
        foreach (var window in Windows.Windows.Where(window => window is not
            (EventPopup or VictoryWindow or LoseWindow or ShareWindow or LocalAdCard or TestWindow or { IsAlwaysOn: true })))
        {
            game.Do(() => open.MakeGenericMethod(window.GetType()).Invoke(Windows, [Array.Empty<object>()]));
            BackToARunningMap(game);
        }
    }

    [Fact]
    public void The_back_key_leads_from_every_window_of_the_menu_to_its_title()
    {
        // The later steps of a new game need a faith and a difficulty to have been chosen.
        using var game = TestGame.Start().Wait(0.3f).Click("MenuNewGame").Wait(1).Click("MenuPlay").Wait(1).Click("Choose");
        foreach (var window in Menu.Windows.Where(window => window is not MainMenuDebugWindow))
        {
            game.Do(() => Menu.OpenWindow(window)).Wait(0.3f);
            for (int i = 0; i < MostPresses && Menu.GetOpenedWindow() is not MenuWindowMain; i++)
                game.PressBack().Wait(0.3f);

            // Being the opened window is not enough: the canvas must show it too, or the screen
            // would be blank.
            Assert.True(Menu.GetOpenedWindow() is MenuWindowMain title && Canvas.Shows(title), $"Stuck after {window.Node}.");
        }

        // On the title there is nothing left to go back to, so the key asks about closing the game
        // instead.
        game.PressBack();
        Assert.IsType<CloseAppPopup>(Menu.GetOpenedWindow());
    }

    // E is Save and exit, then Continue; R is Restart; W and L end the game. Escape is pressed all through each fade.
    [Theory]
    [InlineData("EERE")]
    [InlineData("RRWELR")]
    public void No_order_of_leaving_and_coming_back_stops_the_game(string order)
    {
        using var game = TestGame.Start().NewGame().FoundIn("Arabia");
        foreach (char move in order)
        {
            int year = game.Year;
            if (move is 'W' or 'L')
            {
                // The ending is called directly, and back is pressed once a second until the fade
                // to the menu begins.
                game.Do(move == 'W' ? GameController.Instance.WinGame : GameController.Instance.LoseAtheismGame).Wait(2);
                for (int i = 0; i < MostPresses && !FadeLoader.Instance.IsLoading; i++)
                    game.Wait(1).PressBack();
                // An ending leaves no game to return to, so a new one is founded for the next
                // letter.
                FidgetUntil(game, SceneLoader.Menu).NewGame().FoundIn("Arabia");
            }
            else
            {
                game.PressBack().Wait(0.3f);
                Assert.IsType<SettingsWindow>(Front);
                if (move == 'E')
                    FidgetUntil(game.Click("Save and exit"), SceneLoader.Menu).Click("MenuContinue");
                else
                    game.Click("Restart");

                // Reached by both letters: E is in its second fade here, from the menu back to the
                // game, and R in its only one.
                FidgetUntil(game, SceneLoader.Game);
                // Continue must come back at the year it left or later, and Restart at an earlier
                // one.
                Assert.Equal(move == 'E', game.Year >= year);
                // A restarted game has no land yet, and its map cannot be checked for running
                // until one is chosen.
                if (move == 'R')
                    game.FoundIn("Arabia");
            }

            BackToARunningMap(game);
        }
    }

    private static TestGame FidgetUntil(TestGame game, string scene)
    {
        for (int i = 0; i < MostPressesInAFade && FadeLoader.Instance.IsLoading; i++)
            game.PressBack().Wait(0.2f);

        // A press that lands once the title is up opens the closing popup, so on the menu a few
        // more presses lead back to the title.
        game.WaitForScene(scene).Wait(0.3f);
        for (int i = 0; i < MostPresses && scene == SceneLoader.Menu && Menu.GetOpenedWindow() is not MenuWindowMain; i++)
            game.PressBack().Wait(0.3f);
        return game;
    }

    private static void BackToARunningMap(TestGame game)
    {
        string from = Front.Node.Name;
        for (int i = 0; i < MostPresses && Front is not MainWindow; i++)
            game.PressBack().Wait(0.3f);

        Assert.True(Front is MainWindow && !TimeController.Instance.Pause, $"From {from}, stuck at {Front.Node.Name}.");
        int year = game.Year;
        // One frame as long as a whole tick is enough for the year to rise, unless something still
        // holds the clock.
        game.Host.Frame(TimeController.Instance.TickValue);
        Assert.True(game.Year > year && Canvas.Shows(Windows.Main), $"After {from}, the map does not run.");
        game.BackToMap().Wait(0.3f).BackToMap();
    }
}
