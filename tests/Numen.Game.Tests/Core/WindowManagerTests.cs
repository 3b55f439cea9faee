/*
 * Checks which windows are open together, what the back key and clicks do to them, and when they
 * hold the clock. The tests play a small world through UIController, and compare the names in Open
 * after each step. Found gives a game whose first country is chosen, while Start leaves that
 * choice pending, which changes what the back key may do.
 */
using Numen.Engine.Scenes;
using Numen.Game.Abilities.Book;
using Numen.Game.Core.Profile;
using Numen.Game.Core.Windows;
using Numen.Game.Core.Windows.Notices;
using Numen.Game.Interface.Settings;
using Numen.Game.Services.Rewards;
using Numen.Game.Tests.World;
using Numen.Game.World.Clock;

namespace Numen.Game.Tests.Core;

public class WindowManagerTests
{
    private static UIController Windows => UIController.Instance;

    /// <summary>
    /// Names come in the order of the controller's list, not the order of opening, and windows that
    /// are always on are left out.
    /// </summary>
    private static string Open => string.Join(' ', Windows.Windows
        .Where(window => window is { IsOpen: true, IsAlwaysOn: false }).Select(window => window.GetType().Name));

    [Fact]
    public void A_window_replaces_the_HUD_a_popup_lies_over_either_and_the_back_key_takes_the_topmost()
    {
        using var game = PlainWorld.Found();
        List<bool> hudAlone = [];
        Windows.ChangeActiveMainWindow += hudAlone.Add;

        game.Do(() => Windows.OpenWindow<AteismPopup>());
        Assert.Equal(("MainWindow AteismPopup", true), (Open, Windows.PopupIsOpen()));
        game.Do(() => Windows.OpenWindow<AbilityWindow>());
        Assert.Equal(("AbilityWindow", false), (Open, Windows.PopupIsOpen()));
        game.Do(() => Windows.OpenWindow<MoreEnlightenmentPoint>());
        Assert.Equal("AbilityWindow MoreEnlightenmentPoint", Open);

        game.PressBack();
        Assert.Equal("AbilityWindow", Open);
        game.PressBack();
        Assert.Equal("MainWindow", Open);
        // Only the last signal is true, once the second back press has brought the HUD back alone.
        Assert.Equal([false, false, false, false, true], hudAlone);

        // With nothing left to close, the back key opens the settings.
        game.PressBack();
        Assert.True(Windows.GetWindow<SettingsWindow>()!.IsOpen);
    }

    [Fact]
    public void A_window_that_ignores_the_pointer_lets_nothing_on_it_be_clicked_until_it_listens_again()
    {
        using var game = PlainWorld.Found();
        var cog = Windows.Main.HomeButton.RectTransform.ScreenRect.Center;

        game.Do(() => Windows.Main.SetGraphicRaycaster(false)).Host.ClickAt(cog);
        Assert.Equal("MainWindow", Open);

        game.Do(() => Windows.Main.SetGraphicRaycaster(true)).Host.ClickAt(cog);
        Assert.Equal("SettingsWindow", Open);
    }

    [Fact]
    public void A_click_beside_a_notice_closes_it_and_does_not_reach_the_map()
    {
        using var game = PlainWorld.Found().Select(PlainWorld.Home).Do(() => Windows.OpenWindow<AteismPopup>()).Wait(0.3f);

        game.Host.ClickAt(new Vector2(300, 700));

        Assert.Equal("MainWindow", Open);
        // The country selected beforehand is the witness: it is still the current one, so the
        // click stopped at the popup.
        Assert.Same(game.Country(PlainWorld.Home), Windows.Main.CountryInfoPanel.CurrentCountry);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void With_the_time_setting_off_only_forced_blockers_hold_the_clock(bool setting)
    {
        using var game = PlainWorld.Found();
        Player.Settings.Time = setting;

        Assert.Equal(setting, Holds<AteismPopup>());
        Assert.True(Holds<AutoTapRewardPopup>());
        Assert.False(TimeController.Instance.Blocked);

        bool Holds<T>() where T : BaseGameObject
        {
            // The year is read once the window is open, and again after three more seconds and the
            // back press that closes it. An equal year means the clock stood still, and closing
            // must release it, as the check on Blocked confirms.
            int year = game.Do(() => Windows.OpenWindow<T>()).Year;
            return game.Wait(3).PressBack().Year == year;
        }
    }

    [Fact]
    public void The_back_key_does_nothing_while_the_player_is_asked_for_a_country()
    {
        using var game = PlainWorld.Start().PressBack();

        Assert.Equal("MainWindow", Open);
    }

    [Fact]
    public void A_window_of_another_scene_cannot_be_opened_and_closing_it_changes_nothing()
    {
        using var game = PlainWorld.Start();

        Assert.Contains(nameof(Stranger), Assert.Throws<InvalidOperationException>(() => Windows.OpenWindow<Stranger>()).Message);
        // Unlike opening, closing an unknown window must not throw.
        Windows.CloseWindow<Stranger>();

        Assert.Equal("MainWindow", Open);
    }

    private sealed class Stranger : BaseGameObject
    {
        protected override Node Build() => new(nameof(Stranger));
    }
}
