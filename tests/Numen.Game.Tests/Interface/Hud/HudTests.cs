/*
 * Exercises the in-game HUD through a running game: a test starts or founds a world, drives it
 * with clicks, waits and dispatched events, then reads the labels, nodes and controllers that
 * result. The panels are reached through UIController.Instance, so a game must have been started
 * before they are read. Checks of wording go through what the game shows on the screen, while
 * checks of panels look at the nodes themselves.
 */
using Numen.Engine;
using Numen.Engine.Scenes;
using Numen.Engine.UI;
using Numen.Game.Abilities.Book;
using Numen.Game.Core.Bus;
using Numen.Game.Core.Windows;
using Numen.Game.Core.Windows.Notices;
using Numen.Game.Interface.Hud;
using Numen.Game.Tests.World;
using Numen.Game.World.Clock;
using Numen.Game.World.Countries;
using Numen.Game.World.Session;
using SkiaSharp;

namespace Numen.Game.Tests.Interface.Hud;

public class HudTests
{
    /// <summary>
    /// Looked up again on every access, so it follows the current UIController and never keeps the
    /// window of a game that an earlier test has closed.
    /// </summary>
    private static MainWindow Hud => UIController.Instance.Main;

    [Fact]
    public void Before_the_founding_it_asks_for_a_land_then_for_the_sun_and_after_it_shows_the_game()
    {
        using var game = PlainWorld.Start();
        // The nodes are collected before the founding and checked again after it, so the very same
        // nodes must turn from hidden to active.
        Node[] ofARunningGame =
            [Hud.TimeInfoPanel, Hud.ReligionPanel, Hud.AteismPanel, Hud.CountryInfoPanel.CountryInfoButton];
        Assert.DoesNotContain(ofARunningGame, node => node.ActiveInHierarchy);

        // The first tip gives way to the second when a land is chosen, and comes back when none is.
        game.Select(PlainWorld.Home);
        // Both tips are compared as one pair, so the test fails when they show together as well as
        // when neither shows.
        Assert.Equal((false, true), (game.Shows("Where shall"), game.Shows("Click the rising sun above this land")));
        game.Select(null);
        Assert.Equal((true, false), (game.Shows("Where shall"), game.Shows("Click the rising sun above this land")));

        // The selection is cleared and moved to another country before the check, because until
        // the founding it was the selection that decided which tip showed.
        game.FoundIn(PlainWorld.Home).Select(null).Select(PlainWorld.Neighbour);
        Assert.False(game.Shows("Where shall") || game.Shows("Click the rising sun"));
        Assert.All(ofARunningGame, node => Assert.True(node.ActiveInHierarchy));

        // No life is ever spent to save a game, so no amulet promises one.
        Assert.False(Hud.PremiumAmulet.Node.ActiveInHierarchy);
    }

    [Fact]
    public void The_speed_buttons_drive_the_clock_and_a_window_lights_the_pause()
    {
        using var game = PlainWorld.Found();

        Assert.Equal(0, YearsInTenSeconds("Pause"));
        Assert.True(game.Shows("Paused"));
        // At normal speed ten seconds give 4 or 5 years and at the fast one 8 to 10. They are
        // ranges because a year may be partly over when the count starts. FastForward comes last,
        // as the popup below needs a speed other than normal to return to.
        Assert.InRange(YearsInTenSeconds("Play"), 4, 5);
        Assert.InRange(YearsInTenSeconds("FastForward"), 8, 10);
        Assert.True(game.Shows($"{game.Year} years") && !game.Shows("Paused"));

        game.Click("Atheism");
        Assert.True(UIController.Instance.GetWindow<AteismPopup>()!.IsOpen);
        Assert.Equal(SpeedType.Pause, Hud.TimeInfoPanel.Highlighted);
        game.PressBack();
        Assert.Equal(SpeedType.Increased, Hud.TimeInfoPanel.Highlighted);

        int YearsInTenSeconds(string button)
        {
            // The year is read after the click, so only the ten seconds of waiting are counted.
            int before = game.Click(button).Year;
            return game.Wait(10).Year - before;
        }
    }

    [Fact]
    public void A_continued_game_shows_its_figures_at_normal_speed()
    {
        // The run is left at the fast speed, so finding Normal after the restart shows that the
        // speed is not carried over.
        using var game = PlainWorld.Found().PlayYears(30).Click("FastForward");
        game.Points = 73;

        game.QuitAndStartAgain().Continue();

        Assert.Equal(SpeedType.Normal, TimeController.Instance.CurrentSpeedType);
        Assert.Contains($"{game.Points}", game.Host.VisibleTexts());
        Assert.True(game.Shows($"{game.Year} years") && !game.Shows("Where shall"));
    }

    [Fact]
    public void The_book_panel_celebrates_only_large_gains_and_opens_the_book()
    {
        using var game = PlainWorld.Found().Wait(1.5f).Click("Pause");
        // Gathered once and read again after each step, so the gain must appear on a label that
        // already exists under the panel.
        var labels = Hud.ReligionPanel.Node.GetAllInChildren<Label>();

        // A gain of 7 lies just under the limit and one of 8 reaches it.
        game.Do(new EnlightenmentEvent(EnlightenmentEventType.Add, 7).Dispatch);
        Assert.DoesNotContain(labels, label => label.Text == "+7");
        game.Do(new EnlightenmentEvent(EnlightenmentEventType.Add, 8).Dispatch).Wait(0.3f);
        Assert.Contains(labels, label => label is { Text: "+8", Alpha: 1 });
        Assert.Contains(labels, label => label.Text == $"{game.Points}");

        // The animation that the book cut short is neither lost nor left hanging.
        game.Click("Book");
        Assert.True(UIController.Instance.GetWindow<AbilityWindow>()!.IsOpen);
        game.PressBack().Wait(0.3f);
        Assert.Contains(labels, label => label is { Text: "+8", Alpha: 1 });
        game.Wait(1);
        // The text stays "+8" after the animation, so only the alpha, 1 while it plays and 0 at
        // its end, tells whether the gain can be seen.
        Assert.Contains(labels, label => label is { Text: "+8", Alpha: 0 });
    }

    [Fact]
    public void A_game_without_atheism_has_no_meter()
    {
        using var game = TestGame.Start();
        GameMode.Instance.Atheism.IsActive = false;

        game.NewGame().FoundIn("Arabia");

        // The enlightenment text proves that the HUD is up, so the missing atheism text cannot
        // come from an empty screen.
        Assert.True(game.Shows("enlightenment") && !game.Shows("atheism"));
    }

    [Fact]
    public void At_most_ten_click_effects_play_at_once_and_all_are_used_again()
    {
        using var game = PlainWorld.Start();
        var effects = Stage.Find<ClickEffectPanel>()!.Node.Children;
        var sea = new Vector2(100, 400);

        // No wait is made between the presses, so the earlier effects are still playing when the
        // eleventh press comes, and the count stays at 10.
        for (int i = 0; i < 11; i++)
            game.Host.PressAt(sea).ReleaseAt(sea);
        Assert.Equal(10, effects.Count(effect => effect.ActiveSelf));

        game.Wait(1).Host.ClickAt(sea);
        Assert.Equal(sea, Assert.Single(effects, effect => effect.ActiveSelf).Position.XY());
    }

    [Fact]
    public void A_frame_without_a_tick_allocates_nothing()
    {
        // The pause keeps a tick from falling into the measured frames, and the 8 seconds let
        // movement started earlier come to rest.
        using var game = PlainWorld.Found().PlayYears(40).Click("Pause").Wait(8);

        Assert.Equal(0, Allocation.Of(() => game.Host.Frames(10)));
    }

    [Fact]
    public void It_is_whole_on_every_shape_of_screen()
    {
        // The conversion and the 1234 points give the panels long figures to fit, and the pause
        // keeps these the same from one size to the next.
        using var game = PlainWorld.Found().ConvertEveryone().Select(null).Click("Pause");
        game.Do(CountryController.Instance.UpdateCachingValue).Select(null).Points = 1234;

        foreach (var size in new SKSizeI[] { new(1024, 640), new(1024, 768), new(2560, 1080), new(3840, 2160) })
        {
            game.Host.Display.Size = size;
            // The wait lets the layout follow the new size before it is audited.
            Assert.Empty(game.Wait(0.3f).Host.Audit());
            // From left to right come the book, the country button and the atheism meter. The
            // comparison is strict, so panels whose edges merely touch fail too.
            Assert.True(Hud.ReligionPanel.Rect.ScreenRect.Max.X < Hud.CountryInfoPanel.Rect.ScreenRect.Min.X);
            Assert.True(Hud.CountryInfoPanel.CountryInfoButton.Rect.ScreenRect.Max.X < Hud.AteismPanel.Rect.ScreenRect.Min.X);
        }
    }
}
