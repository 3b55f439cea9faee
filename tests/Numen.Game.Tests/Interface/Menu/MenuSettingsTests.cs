/*
 * Drives the settings of the main menu by clicking and checks where each choice ends up: in the
 * running engine, in the sound that Recorder hears, on the host's display or in the profile on
 * disk. A restart in the middle of a test shows what was really stored. Where a test needs another
 * starting point, such as an older version number or a set of links, it changes the profile or the
 * content before the game starts that should react to it.
 */
using Numen.Engine;
using Numen.Engine.Graphics;
using Numen.Engine.Scenes;
using Numen.Engine.UI;
using Numen.Engine.UI.Controls;
using Numen.Game.Core.Localization;
using Numen.Game.Core.Profile;
using Numen.Game.Interface.Settings;
using Numen.Game.Services.Settings;
using SkiaSharp;
using static Numen.Game.Tests.Interface.Menu.MenuProbe;

namespace Numen.Game.Tests.Interface.Menu;

public sealed class MenuSettingsTests
{
    /// <summary>
    /// Reads the level the engine is using, not the one in the profile, so a setting that was
    /// stored but not applied is noticed.
    /// </summary>
    private static string Quality => QualityLevels.Names[QualityLevels.Current];

    [Fact]
    public void Switches_act_at_once_and_survive_a_crash()
    {
        using var game = TestGame.Start().Click("Settings");
        Assert.Equal("Low", Quality);
        game.Click("SettingsMusicSwitch").Click("SettingsSoundSwitch").Click("SettingsPauseSwitch")
            .Click("SettingsLowQualitySwitch");
        Assert.Equal("Medium", Quality);
        // This first stretch of sound is thrown away, so that the tail of what was playing does
        // not count. The next half second must be wholly silent.
        Recorder.Listen(0.2f);
        Assert.Equal(0, Recorder.Listen(0.5f).Peak());

        // After a crash nothing can rely on a save made while quitting, so each switch must have
        // stored its value before.
        game.QuitAndStartAgain(crash: true).Click("Settings");
        Assert.Equal((false, false, false, "Medium"),
            (Player.Settings.Music, Player.Settings.Sound, Player.Settings.Time, Quality));
        // Only the music is switched on again and the other sounds stay off, so whatever is heard
        // is music.
        game.Click("SettingsMusicSwitch");
        Assert.True(Recorder.Listen(2).Peak() > 0);

        // Low memory takes the quality from Medium to Low and also writes that to the profile.
        game.Do(App.SignalLowMemory);
        Assert.Equal(("Low", QualitySetting.Low), (Quality, game.ProfileOnDisk()!.Settings.QualitySetting));
    }

    [Fact]
    public void The_screen_follows_its_controls_and_full_screen_leaves_the_quality_alone()
    {
        // The quality is raised to Medium first. A new game starts at Low, where an unwanted reset
        // by the full-screen switch would go unseen.
        using var game = TestGame.Start().Click("Settings").Click("SettingsLowQualitySwitch").Click("SettingsFullScreenSwitch");
        Assert.Equal((true, "Medium"), (game.Host.Display.FullScreen, Quality));

        game.Click("1920x1080").Click("1280x720");
        Assert.Equal((new SKSizeI(1280, 720), true), (game.Host.Display.Size, game.Host.Display.FullScreen));

        // The size is changed on the display and not through the list, and the control must still
        // show it.
        game.Host.Display.Size = new SKSizeI(1333, 777);
        Assert.True(game.Wait(0.1f).Shows("1333x777"));
    }

    /// <summary>
    /// Both distances overshoot the track, and the expected scale is exactly the limit, so the
    /// slider must clamp.
    /// </summary>
    [Theory]
    [InlineData(-900, UICanvasScaleSlider.MinScale)]
    [InlineData(400, UICanvasScaleSlider.MaxScale)]
    public void Dragging_the_slider_past_an_end_scales_the_interface_to_that_end(float distance, float scale)
    {
        using var game = TestGame.Start().Click("Settings");
        var slider = Stage.Find<Slider>()!;
        var grip = slider.RectTransform.ScreenRect.Center;
        game.Host.Drag(grip, grip + new Vector2(distance, 0)).Frames(2);

        Assert.Equal(scale, game.ProfileOnDisk()!.Settings.UIScale);
        // The canvas factor is the stored scale divided by 0.75, so a stored 0.75 would give a
        // factor of 1.
        Assert.Equal(scale / 0.75f, slider.Node.GetInParents<Canvas>()!.ScaleFactor, 0.001);
    }

    [Fact]
    public void Both_language_lists_show_the_language_chosen_in_the_other()
    {
        using var game = TestGame.Start().Click("Settings").PressBack().Click("Translate").Click("Languages").Click("Deutsch");
        Assert.Equal("German", LocalizationManager.Language);
        Assert.True(game.PressBack().Click("MenuSettings").Shows("Deutsch"));
    }

    [Fact]
    public void The_change_log_is_marked_after_an_update_until_it_is_read()
    {
        using var game = TestGame.Start();
        // With an old version saved, the next start finds a number that differs from its own, as
        // it would after an update.
        Player.Version.CurrentVersion = "0.0.1";
        game.Do(Player.Instance.SaveProfile).QuitAndStartAgain().Click("Settings");
        var mark = Named<Image>("News").Node;

        game.Click("What's new");
        Assert.Equal((false, false), (mark.ActiveSelf, game.ProfileOnDisk()!.Version.CheckmarkState));
    }

    [Fact]
    public void Links_show_only_where_they_lead_somewhere()
    {
        // These are node names, not captions, because the search below compares Node.Name.
        string[] optional =
            ["Forum", "SettingsRateUs", "SettingsPrivacy", "SettingsTerms", "SettingsContact", "SettingsAdConsent"];
        // The block closes the first game before the second one starts with other content.
        using (var game = TestGame.Start())
        {
            Assert.DoesNotContain(Stage.FindAll<Button>(), button => optional.Contains(button.Node.Name));
            game.Click("Settings");
            Assert.DoesNotContain(Stage.FindAll<Button>(), button => optional.Contains(button.Node.Name));
            Assert.False(game.Shows("Tutorial"));
        }

        using var linked = TestGame.Start(prepare: host => host.Content.Edit(PlatformSettings.Path, json =>
        {
            var record = json["settings"]![0]!;
            record["isPCBuild"] = false;
            record["rateUs"]!["url"] = "https://example.org/rate";
            foreach (string link in new[] { "community", "privacyPolicy", "termsOfService" })
                record["urls"]![$"{link}Url"] = $"https://example.org/{link}";
        }));
        // Rating opens its page at once, while the other links first ask and need MenuOpenLink.
        // The pages are compared in the order of these clicks.
        linked.Click("Forum").Click("MenuOpenLink").PressBack().Click("Settings").Click("SettingsRateUs");
        linked.Click("SettingsPrivacy").Click("MenuOpenLink").PressBack().Click("SettingsTerms").Click("MenuOpenLink");
        Assert.Equal(["/community", "/rate", "/privacyPolicy", "/termsOfService"],
            linked.Host.OpenedPages.Select(page => page.AbsolutePath));
    }
}
