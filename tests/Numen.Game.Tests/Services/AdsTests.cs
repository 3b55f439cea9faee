/*
 * Runs rewarded ads, offers and interstitial pauses against a headless game and checks the results
 * they report, the time scale and the windows left open. StartWithAds gives a game with ads and
 * TestGame.Start one without. A fake network put into PlatformServices switches the connection on
 * and off, and remote settings are handed over before the start because the game reads them on its
 * way up. Waits are in seconds and long enough for an ad to appear or to end.
 */
using Numen.Engine.Timing;
using Numen.Game.Core.Saving;
using Numen.Game.Core.Windows;
using Numen.Game.Core.Windows.Notices;
using Numen.Game.Scenes;
using Numen.Game.Services.Ads;
using Numen.Game.Services.Ads.Providers;
using Numen.Game.Services.Rewards.Offers;
using Numen.Game.Services.Settings;
using Numen.Game.World.Clock;
using Numen.Game.World.Session;
using Numen.Platform;
using Numen.Testing.Fakes;

namespace Numen.Game.Tests.Services;

public class AdsTests
{
    private const string Placement = AdsPlacement.REWARDED;
    /// <summary>
    /// Seconds to wait until an ad that nobody closes is over.
    /// </summary>
    private const float WholeAd = 6;

    private static AdMobController Ads => AdMobController.Instance;

    private static UIController Windows => UIController.Instance;

    [Fact]
    public void A_watched_a_skipped_and_a_failed_ad_each_give_one_result_on_the_main_thread()
    {
        using var game = TestGame.StartWithAds(new()).NewGame();
        var network = new FakeNetwork { IsReachable = true };
        PlatformServices.Network = network;
        // Starts as the main thread, so the last comparison can only hold if the failure was
        // really raised, and raised on another thread.
        int mainThread = Environment.CurrentManagedThreadId, notifyingThread = mainThread;
        PlatformServices.Ads.Rewarded.DisplayFailed += (_, _) => notifyingThread = Environment.CurrentManagedThreadId;
        List<(string Ad, bool Result, int Thread)> results = [];

        Show("watched");
        Assert.Equal(0, Time.Scale);
        game.Wait(WholeAd);
        Assert.Equal(1, Time.Scale);

        // Waiting for the full length after the close would bring out a second result for the same
        // ad.
        Show("skipped").Click("Close").Wait(WholeAd);
        Assert.Equal(1, Time.Scale);

        network.IsReachable = false;
        Assert.Equal(LoadedResult.CONNECTION_ERROR, Ads.IsLoadedRewardedVideo(Placement));
        Show("failed");
        network.IsReachable = true;
        // After the failure no ad is loaded, so this request never calls back: four requests leave
        // three results.
        Show("not loaded").Wait(WholeAd);

        Assert.Equal([("watched", true, mainThread), ("skipped", false, mainThread), ("failed", false, mainThread)], results);
        Assert.NotEqual(mainThread, notifyingThread);
        // Each line ends in a quoted state, so the part before the last, empty one is that state.
        // The failed ad leaves no line.
        Assert.Equal(
            ["Shown", "Finished", "Shown", "Skipped"],
            game.Analytics.Where(line => line.StartsWith("Ads_Shown", StringComparison.Ordinal))
                .Select(line => line.Split('"')[^2]));

        Assert.Equal(LoadedResult.NOT_LOADED, Ads.IsLoadedRewardedVideo(Placement));
        // A new ad is ready only after the reload delay; steps of one second keep the run short.
        game.Host.Run(ApplovinProvider.RELOAD_DELAY, step: 1);
        Assert.Equal(LoadedResult.LOADED, Ads.IsLoadedRewardedVideo(Placement));

        // Notes the thread in the callback itself, which is where the switch to the main thread
        // has to have happened.
        TestGame Show(string ad) => game
            .Do(() => Ads.ShowRewardedVideo(Placement, result => results.Add((ad, result, Environment.CurrentManagedThreadId))))
            .Wait(0.5f);
    }

    [Fact]
    public void The_shipped_game_has_no_ads_and_grants_an_offer_without_one()
    {
        using var game = TestGame.Start().NewGame().FoundIn("Arabia");
        game.Do(() => Ads.ShowRewardedVideo(Placement, _ => Assert.Fail("No ad was ready.")));
        Assert.False(Ads.IsAdsEnabled);

        game.Do(SpeedPromoController.Instance.OpenIncreaseSpeedFromAdsPopup).SkipFades();
        Assert.Empty(game.Host.Audit());
        // With ads disabled the watch button grants the speed at once and closes the offer.
        game.Click("OfferWatch");

        Assert.True(GameController.Instance.IncreaseSpeedFromAds);
        Assert.Equal(TimeController.Instance.GetIncreasedTickDuration(), TimeController.Instance.TickValue);
        Assert.False(Windows.GetWindow<IncreaseSpeedFromAdsPopup>()!.IsOpen);
    }

    [Fact]
    public void An_offer_reports_only_its_buttons_and_stays_open_while_no_ad_can_be_shown()
    {
        using var game = TestGame.StartWithAds(new()).NewGame().FoundIn("Arabia");
        var network = new FakeNetwork();
        PlatformServices.Network = network;
        var offer = Windows.GetWindow<PreLosePopup>()!;
        List<bool> results = [];

        // Three ways out of the offer are tried. Going back reports nothing, closing reports
        // false, and watching without a connection opens a warning and leaves the offer
        // unanswered.
        Offer().PressBack();
        Offer().Do(offer.ClickClose);
        Offer().Click("OfferWatch");
        Assert.True(Windows.GetWindow<ConnectionWarningPopup>()!.IsOpen);

        network.IsReachable = true;
        // Going back closes just the warning, so the same offer can be tried again. It stays open
        // under the ad and reports true when the ad is over.
        game.PressBack().Click("OfferWatch").Wait(1);
        Assert.True(offer.IsOpen);
        Assert.Empty(game.Host.Audit());

        game.Wait(WholeAd);
        Assert.False(offer.IsOpen);
        Assert.Equal([false, true], results);

        TestGame Offer() => game.Do(() => Windows.OpenWindow<PreLosePopup>().Set(Placement, results.Add)).SkipFades();
    }

    [Fact]
    public void The_pause_runs_down_from_the_founding_while_interstitials_stay_off()
    {
        var host = TestGame.WithRemote("""{ "int_enable": "true", "int_min_interval": "4", "InterstitialRange": "5;6" }""");
        using var game = TestGame.StartWithAds(host).NewGame().Wait(2);
        var settings = PlatformSettings.Instance.Advertisement.AdsSettings;
        Assert.Equal((4, 120), (settings.IntervalInterstitial, settings.IntervalInterstitialFromReward));
        // Two seconds have passed, but the countdown still stands at 4 because no country has been
        // founded yet.
        Assert.Equal((4, 5), (AdMobController.InterstitialTimeLeft, SaveController.PlayerData.Ads.InterstitialTriggerMax));

        game.FoundIn("Arabia").Wait(2.5f);
        // It counts in whole seconds: 2.5 s after the founding, 2 of the 4 are left.
        Assert.Equal(2, AdMobController.InterstitialTimeLeft);
        Assert.False(Windows.Main.AdsPauseProgress.Node.ActiveSelf);

        // Four more seconds take the countdown to 0 and not below. Even then the request must not
        // bring up an ad card.
        game.Wait(4).Do(() => Ads.ShowInterstitial(AdsPlacement.SKIPPABLE_TRIGGER_ADS)).Wait(0.5f);
        Assert.Equal(0, AdMobController.InterstitialTimeLeft);
        Assert.False(Windows.GetWindow<LocalAdCard>()!.IsOpen);
    }

    [Fact]
    public void Malformed_remote_values_do_not_stop_the_older_path()
    {
        // A single number is no range, so the range stays at 1 to 3. None of the weight pairs is
        // usable, and the chest must still offer its choice.
        var host = TestGame.WithRemote("""{ "InterstitialRange": "7", "NewRewardsWeight": "=;x=1;None=z;99=1" }""");
        using var game = TestGame.StartWithAds(host).NewGame().FoundIn("Arabia").PlayUntilChest().OpenChest();

        Assert.Equal(new(1, 3), PlatformSettings.Instance.Advertisement.AdsSettings.RangeInterstitial);
        Assert.True(game.Shows("Choose one"));
    }

    [Fact]
    public void Leaving_the_scene_during_an_ad_lets_time_run_again()
    {
        using var game = TestGame.StartWithAds(new()).NewGame();
        game.Do(() => Windows.OpenWindow<PreLosePopup>().ClickShowAds()).Wait(1);

        // The ad has been running for a second and has stopped time; the scene goes away before
        // the ad can end by itself.
        game.Do(() => SceneLoader.LoadSceneAsync(SceneLoader.Menu)).WaitForScene(SceneLoader.Menu).Wait(0.5f);

        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void The_bar_shows_the_pause_as_a_time_or_as_a_share()
    {
        using var game = TestGame.Start().NewGame();
        var bar = Windows.Main.AdsPauseProgress;
        // The full pause is 120 s, so 60 left fills half the bar, and 65 reads as 01:05.
        bar.Show(120);

        bar.Init(NoAdsVisualType.Timer);
        bar.UpdateValue(65);
        bar.Init(NoAdsVisualType.Fill);
        bar.UpdateValue(60);

        Assert.Equal(("01:05", 0.5f), (bar.Timer.Text, bar.Fill.Value));
    }
}
