/*
 * Follows the window manager of the main menu through the back key, popups, scene loads and the
 * windows that a finished run, a reminder or a failed sign-in brings up. Steps are clicks or calls
 * run through game.Do, after which AssertOpen compares the whole list of open windows, so one too
 * many fails like one too few. Where the menu reacts to flags or services, the test sets these
 * first and then reloads the menu or clicks. The last theory opens the windows at several screen
 * sizes and audits their layout.
 */
using Numen.Engine.Animation;
using Numen.Engine.Scenes;
using Numen.Engine.Timing;
using Numen.Game.Core.Localization;
using Numen.Game.Core.Profile;
using Numen.Game.Core.Saving;
using Numen.Game.Core.Windows.Notices;
using Numen.Game.Interface.Guide;
using Numen.Game.Interface.Menu;
using Numen.Game.Interface.Menu.Archetypes;
using Numen.Game.Interface.Menu.Popups;
using Numen.Game.Interface.Settings;
using Numen.Game.Scenes;
using Numen.Game.Services.Notifications;
using Numen.Game.Services.Review;
using Numen.Game.World.Cameras;
using Numen.Game.World.Tuning;
using Numen.Platform;
using Numen.Platform.Games;
using Numen.Testing.Fakes;
using SkiaSharp;
using static Numen.Game.Tests.Interface.Menu.MenuProbe;

namespace Numen.Game.Tests.Interface.Menu;

public sealed class MenuTests
{
    [Fact]
    public void The_back_key_leads_from_every_window_to_the_first_and_there_asks_to_quit()
    {
        using var game = TestGame.Start();
        // The main window is where the back key should lead and CloseAppPopup is what it opens
        // there, so both are left out and checked after the loop.
        foreach (var window in Manager.Windows.Where(window => window is not (MenuWindowMain or CloseAppPopup)))
        {
            // Faith and level are set anew for each window, so it opens with both chosen whatever
            // the previous one did.
            game.Do(() => Player.Instance.SetArchetype(Player.Instance.BaseArchetype[0]));
            game.Do(() => Player.Instance.SetDifficultyType(DifficultyType.Easy)).Do(() => Manager.OpenWindow(window));
            // At most three presses are allowed. A window that needs more leaves the loop still
            // open and fails at AssertOpen, instead of looping for ever.
            for (int presses = 0; presses < 3 && Manager.GetOpenedWindow() is not MenuWindowMain; presses++)
                game.PressBack();
            AssertOpen(typeof(MenuWindowMain));
        }

        game.PressBack();
        AssertOpen(typeof(MenuWindowMain), typeof(CloseAppPopup));
        // The first press closes the popup and the second opens it again, so that there is a Stay
        // button to click.
        game.PressBack().PressBack().Click("Stay");
        Assert.False(game.Host.QuitRequested);
        Assert.True(game.PressBack().Click("Quit").Host.QuitRequested);
    }

    [Fact]
    public void A_window_hides_popups_and_the_manager_remembers_one_window_back()
    {
        using var game = TestGame.Start().Click("New game");
        // The popup lies over the archetype window, and opening the settings must put both away.
        game.Do(() => Manager.OpenWindow<TermsPopup>()).Do(() => Manager.OpenWindow<SettingsWindowMainMenu>());
        AssertOpen(typeof(SettingsWindowMainMenu));

        game.Do(Manager.CloseWindow<SettingsWindowMainMenu>);
        AssertOpen(typeof(ArchetypeWindow));
        // Closing the settings led back here, but closing this window leads to the main one and
        // not to the settings again, as only one step is remembered.
        game.Do(Manager.CloseWindow<ArchetypeWindow>);
        AssertOpen(typeof(MenuWindowMain));

        var drift = MenuCameraController.Instance.Node.Require<Animator>();
        Assert.Equal(1, drift.Speed);
        // With the main window hidden, opening a popup must bring the camera's drift from speed 1
        // to 0.
        game.Do(Manager.MenuWindowMain.Hide).Do(() => Manager.OpenWindow<TermsPopup>());
        Assert.Equal(0, drift.Speed);
    }

    [Fact]
    public void A_load_stops_time_takes_no_clicks_and_ignores_a_second_request()
    {
        using var game = TestGame.Start();
        int loads = 0;
        // Counting starts after the first menu has loaded, so the expected total is the one
        // reload.
        Stage.SceneLoaded += _ => loads++;
        // An odd scale of 3 tells a reset to 1 from a return to the earlier value.
        Time.Scale = 3;

        // After 0.2 seconds the first load is still under way, so the request for the game must be
        // dropped and the menu must be the scene that arrives.
        game.Do(FadeLoader.Instance.LoadMenu).Wait(0.2f).Do(FadeLoader.Instance.LoadGame);
        Assert.Equal(0, Time.Scale);
        // The host refuses to click a button that something else covers, and its message proves
        // that this is why the click failed.
        Assert.Contains("covered", Assert.Throws<InvalidOperationException>(() => game.Click("Settings")).Message);

        game.WaitForScene(SceneLoader.Menu).Click("Settings");
        Assert.Equal((1, 1), (Time.Scale, loads));
    }

    [Fact]
    public void A_loss_is_met_with_the_guide_and_an_unlocking_win_with_the_new_card()
    {
        using var game = TestGame.Start();
        // Taken once and used across the reloads: the flags are set on this object and later read
        // back from it, so the menu must work with the same one.
        var session = SaveController.SessionData;
        session.LastGameeStatus = LastGameeStatus.Lose;
        game.ReloadMenu();
        Assert.IsType<GuideMenuWindow>(Manager.GetOpenedWindow());
        game.PressBack();
        AssertOpen(typeof(MenuWindowMain));

        (session.UnlockedArchetype, session.NeedShowRateUs) = (Player.Archetypes.GetArchetypeDataByName("Paganism"), true);
        game.ReloadMenu();
        AssertOpen(typeof(ArchetypeWindow), typeof(RateUsWindow));
        Assert.Equal(ArchetypeType.Paganism, Cards.GetSelectedArchetype().Archetype.ArchetypeType);
        // Both flags are used up by being shown, so the next visit to the menu does not repeat the
        // windows, and the profile notes that a rating was asked for.
        Assert.Equal((null, false, true),
            (session.UnlockedArchetype, session.NeedShowRateUs, SaveController.PlayerData.RateUs.RateGame));
    }

    [Fact]
    public void A_start_from_a_reminder_counts_its_keys_onto_the_locked_card()
    {
        using var game = TestGame.Start();
        var locked = Player.Archetypes.GetArchetypeDataByName("Pantheon")!;
        locked.Locked = true;
        // The old controller is destroyed and given a moment to go before its replacement is
        // spawned, so that two never stand side by side behind one Instance.
        game.Do(NotificationController.Instance.Node.Destroy).Wait(0.1f).Do(() =>
            Stage.Spawn(new NotificationController { Provider = new OpenedByReminder(), NextClosedArchetypeData = locked }));

        game.ReloadMenu();
        AssertOpen(typeof(NotificationBonusPopup));
        // The 1.2 seconds let the keys be counted onto the card, after which all ten must be in
        // the saved profile.
        game.PressBack().Wait(1.2f);

        Assert.Equal(ArchetypeType.Pantheon, Cards.GetSelectedArchetype().Archetype.ArchetypeType);
        Assert.Equal(10, game.ProfileOnDisk()!.Points.Points);
    }

    [Fact]
    public void The_achievements_button_offers_a_sign_in_or_says_that_there_is_no_connection()
    {
        var (service, network) = (new FakeGamesService(), new FakeNetwork { IsReachable = true });
        using var game = TestGame.Start();
        (PlatformServices.Games, PlatformServices.Network) = (service, network);

        // Two attempts are answered in turn, first the silent one and then the manual one. Only
        // when both are canceled does the warning appear.
        game.Click("Trophy").Click("SignInButton").Do(() => service.AnswerSilently(SignInStatus.Canceled)).Wait(0.3f);
        game.Do(() => service.AnswerManually(SignInStatus.Canceled)).Wait(0.3f);
        AssertOpen(typeof(MenuWindowMain), typeof(ConnectionWarningMenuPopup));

        // Without a network the same warning comes straight from the button, with no sign-in in
        // between.
        network.IsReachable = false;
        game.PressBack().Click("Trophy");
        AssertOpen(typeof(MenuWindowMain), typeof(ConnectionWarningMenuPopup));
    }

    [Fact]
    public void The_translation_notice_shows_only_over_the_settings()
    {
        using var game = TestGame.Start().Do(LocalizationManager.AnnounceLanguageInProgress);
        AssertOpen(typeof(MenuWindowMain));
        // The same announcement that opened nothing over the main window opens its popup here.
        game.Click("Settings").Do(LocalizationManager.AnnounceLanguageInProgress);
        AssertOpen(typeof(SettingsWindowMainMenu), typeof(LocalizationWarningMenuPopup));
    }

    [Theory]
    [InlineData(1024, 640)]
    [InlineData(1280, 720)]
    [InlineData(1600, 1200)]
    [InlineData(2560, 1080)]
    [InlineData(3840, 2160)]
    public void Every_window_is_whole_at_both_ends_of_the_scale(int width, int height)
    {
        // The size is set before the start, so the menu is laid out for it from the beginning.
        using var game = TestGame.Start(prepare: host => host.Display.Size = new SKSizeI(width, height));
        // Choices are made by clicking first, so the windows opened directly below have a faith
        // and a level to show.
        game.Click("New game").Click("MenuPlay").Click("Easy").Click("GameModeEventsSwitch");
        foreach (float scale in new[] { UICanvasScaleSlider.MinScale, UICanvasScaleSlider.MaxScale })
        {
            Player.Settings.UIScale = scale;
            foreach (var window in Manager.Windows)
                Assert.Empty(game.Do(() => Manager.OpenWindow(window)).Wait(0.3f).Host.Audit());

            // The loop above ends on some other window, so the cards are brought back before each
            // is selected and audited.
            game.Do(() => Manager.OpenWindow(Cards));
            for (int card = 0; card < Player.Instance.BaseArchetype.Count; card++)
                Assert.Empty(game.Do(() => Cards.SelectChild(card)).Wait(0.3f).Host.Audit());
        }
    }

    /// <summary>
    /// Answers as if a notification had opened the game: it is ready at once and reports "reward"
    /// as the last data. Its other methods do nothing.
    /// </summary>
    private sealed class OpenedByReminder : INotificationProvider
    {
        public bool Initialized => true;

        public Task Initialize() => Task.CompletedTask;

        public void CreateNotification(int id, string title, string text, DateTime fireTime, string data)
        {
        }

        public void RemoveNotifications()
        {
        }

        public string GetLastNotificationData() => "reward";
    }
}
