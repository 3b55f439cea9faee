/*
 * Exercises the rating window, the two ways of asking for a review, and the share window. Each
 * test starts its own TestGame, drives the interface by clicks on named controls, and then reads
 * the outcome from the window, the player's data or the pages the host opened. Window looks the
 * rating window up anew at each use, so a game must be running when it is read.
 */
using Numen.Game.Core.Saving;
using Numen.Game.Core.Windows;
using Numen.Game.Interface.Menu;
using Numen.Game.Services.Review;
using Numen.Game.Services.Settings;

namespace Numen.Game.Tests.Services;

public class ReviewTests
{
    private const string Store = "https://store.example/numen";

    private static RateUsWindow Window => UIMenuController.Instance.GetWindow<RateUsWindow>()!;

    [Theory]
    [InlineData(3, 4, 5)]
    [InlineData(3, 5, 10)]
    [InlineData(4, 0, 0)]
    public void Only_a_good_rating_leads_to_the_store(int stars, int finishedGames, int delay)
    {
        // The address must be in the settings before the game starts; the opened page is compared
        // with it below.
        using var game = TestGame.Start(prepare: host =>
            host.Content.Edit(PlatformSettings.Path, json => json["settings"]![0]!["rateUs"]!["url"] = Store));
        SaveController.PlayerData.Session.FinishedGames = finishedGames;
        game.Do(() => UIMenuController.Instance.OpenWindow<RateUsWindow>()).Wait(0.3f);
        Assert.Empty(game.Host.Audit());

        // Five stars are chosen first, so the second click has to replace the choice. If the first
        // still counted, the rows with 3 stars would open the store.
        game.Click("Star 5").Click($"Star {stars}").Click("RateUsConfirm");

        // A delay of 0 marks the row with the good rating. The others expect no page and a wait of
        // 5 or 10.
        bool isRated = delay == 0;
        Assert.Equal(isRated ? [new Uri(Store)] : [], game.Host.OpenedPages);
        Assert.Equal(isRated, game.ProfileOnDisk()?.RateUs.RateGame == true);
        Assert.Equal(delay, SaveController.PlayerData.RateUs.DelayBeforeShowRateUs);
        Assert.False(Window.IsOpen);
    }

    [Fact]
    public void The_facade_shows_nothing_though_its_implementation_would()
    {
        using var game = TestGame.Start();

        Assert.True(game.Host.Await(InAppReviewController.Show));
        Assert.False(Window.IsOpen);

        game.Host.Await(new InAppReviewDefault().Show);
        game.PressBack();
        Assert.Equal(5, SaveController.PlayerData.RateUs.DelayBeforeShowRateUs);
    }

    [Fact]
    public void The_share_window_names_the_faith_and_closes_on_a_choice()
    {
        using var game = TestGame.Start().NewGame(religionName: "The Long Noon");
        game.Do(() => UIController.Instance.OpenWindow<ShareWindow>()).Wait(0.3f);
        Assert.True(game.Shows("its name is The Long Noon"));
        Assert.Empty(game.Host.Audit());

        game.Click("ChevronRight").Wait(0.5f).Click("The Book");

        Assert.False(UIController.Instance.GetWindow<ShareWindow>()!.IsOpen);
    }
}
