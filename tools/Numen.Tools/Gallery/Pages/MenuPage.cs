/*
 * Walks one running game through its menu screens and takes a picture at each stop, ending inside
 * the game scene. The steps share the same host, so each one relies on the screen that the step
 * before left open. Screens are reached by clicks on named controls where possible, and the popups
 * and archetype cards are opened directly through the menu controller.
 */
using Numen.Engine.Scenes;
using Numen.Game.Core.Profile;
using Numen.Game.Interface.Menu;
using Numen.Game.Interface.Menu.Archetypes;
using Numen.Game.Interface.Menu.Popups;
using Numen.Game.Scenes;
using Numen.Game.Services.Achievements;
using Numen.Game.World.Tuning;
using Numen.Testing;

namespace Numen.Tools.Gallery.Pages;

/// <summary>The main menu: the way to a new game, the settings and the popups.</summary>
internal sealed class MenuPage : IGalleryPage
{
    private const float Settling = 0.6f, ParticlesSettling = 4;

    public string Name => "menu";

    private static UIMenuController Menu => UIMenuController.Instance;

    public void Shoot(Studio studio)
    {
        using var game = TestGame.Start(studio.NewHost());
        // Waits before the picture, so that opening animations are over; screens with particles
        // pass the longer wait.
        void Take(string picture, float after = Settling) => studio.Take(game.Wait(after).Host, picture);

        Take("main", ParticlesSettling);

        game.Click("MenuSettings");
        Take("settings");
        game.Click("Languages");
        Take("settings-languages");
        game.PressBack();

        // The achievements are filled by the games service, and pictured with it.
        foreach (var popup in Menu.Windows.OfType<MenuPopup>().Where(popup => popup is not AchievementsMenuWindow))
        {
            (popup as ContactInformationPopup)?.SetText("The Makers\n1 Temple Steps, Atlantis");
            game.Do(() => Menu.OpenWindow(popup));
            Take($"popup-{popup.GetType().Name}");
            // Each popup is closed before the next opens, and the last before the click on
            // MenuNewGame.
            game.Do(() => Menu.CloseWindow(popup));
        }

        game.Click("MenuNewGame");
        var cards = Menu.GetWindow<ArchetypeWindow>()!;
        foreach (var type in Enum.GetValues<ArchetypeType>())
        {
            game.Do(() => cards.SelectArchetype(type.ToString()));
            Take($"archetype-{type}", ParticlesSettling);
        }

        game.Do(() =>
        {
            // Locks the last two archetypes, and gives points in the same step so that the picture
            // shows both.
            Player.Archetypes.Archetypes[^1].Locked = Player.Archetypes.Archetypes[^2].Locked = true;
            Player.Instance.AddPointsToArchetypes(4);
        });
        Take("archetype-locked");

        // The locks are lifted again before the first card is chosen and play goes on to the
        // difficulty screen.
        Player.Archetypes.Archetypes.ForEach(record => record.Locked = false);
        game.Do(() => cards.SelectChild(0)).Wait(Settling).Click("MenuPlay");
        Take("difficulty");
        game.Click("Middle");
        Take("name");
        game.Click("GameModeEventsSwitch").Click("GameModeSandboxSwitch");
        Take("name-modes");

        game.Click("MenuStart");
        // Loading takes a varying number of frames, so the wait is for the scene's name and not
        // for a time; the short 0.4 then catches the descent early.
        game.Host.RunUntil(() => Stage.SceneName == SceneLoader.Game);
        Take("descent", after: 0.4f);
    }
}
