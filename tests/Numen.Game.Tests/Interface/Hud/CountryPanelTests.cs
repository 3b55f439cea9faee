/*
 * Drives the country panel and the two information windows through clicks and direct changes to
 * the lands, then compares what is drawn. A changed count reaches the panel only step by step once
 * AnimateNewInfo is called, so several tests record the labels frame by frame. Most pause the game
 * first, which leaves the test's own changes as the only ones. Piece finds the labels and bars by
 * node name.
 */
using Numen.Engine.Scenes;
using Numen.Engine.UI;
using Numen.Game.Core.Sprites;
using Numen.Game.Core.Windows;
using Numen.Game.Interface.Hud;
using Numen.Game.Interface.Widgets;
using Numen.Game.World.Countries;
using Numen.Game.World.Faith;
using Numen.Game.World.Tuning;
using static Numen.Game.Tests.World.PlainWorld;

namespace Numen.Game.Tests.Interface.Hud;

public class CountryPanelTests
{
    /// <summary>
    /// Looked up on each use, because every test starts a game with a panel of its own.
    /// </summary>
    private static CountryInfoPanel Panel => UIController.Instance.Main.CountryInfoPanel;

    /// <summary>
    /// The text as drawn at this moment, which lags behind the land's real count during a count-up.
    /// </summary>
    private static string Believers => Piece<Label>(Panel, "Believer").Text;

    /// <summary>
    /// The sign is not counted as a digit of the first group, and the last case exceeds the range
    /// of int.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(-1500, "-1 500")]
    [InlineData(7_500_000_000, "7 500 000 000")]
    public void Numbers_are_grouped_by_blanks(long number, string text) =>
        Assert.Equal(text, CountryInfoPanel.SplitNumber(number));

    /// <summary>
    /// Each step is a third of the change in whole numbers, and the end lands on the exact count:
    /// 10 gives steps of 3, hence 103, 106, 109 and then 110. A change of 1 gives steps of 0, so
    /// 100 stays until 101.
    /// </summary>
    [Theory]
    [InlineData(10, "103 106 109 110")]
    [InlineData(-10, "97 94 91 90")]
    [InlineData(1, "100 101")]
    public void A_change_is_counted_in_three_steps(int change, string shown)
    {
        using var game = WithAHundredBelievers();
        game.Country(Neighbour).ChangeBelieverCount(change, updateDependency: false);

        game.Do(Panel.AnimateNewInfo);
        List<string> seen = [Believers];
        for (int frame = 0; frame < 14; frame++)
        {
            game.Host.Frame();
            seen.Add(Believers);
        }

        // Distinct keeps the order of first appearance, so the frames shrink to the sequence of
        // figures shown.
        Assert.Equal(shown, string.Join(' ', seen.Distinct()));
    }

    [Fact]
    public void The_word_beside_a_count_follows_the_figure_shown_at_every_frame()
    {
        using var game = Found().Click("Pause").Select(Neighbour);
        var land = game.Country(Neighbour);

        Assert.Equal("0 believers 1 believer 2 believers 3 believers", CountUp(() => land.ChangeBelieverCount(3, false), "Believer"));
        // A third of -2 is 0 in whole numbers, so no 2 appears on the way.
        Assert.Equal("3 believers 1 believer", CountUp(() => land.ChangeBelieverCount(-2, false), "Believer"));

        // The fanatics come from among the believers.
        land.ChangeBelieverCount(3, false);
        // The fanatics share their place with the enlightened and have to be switched in before
        // their row can be read.
        game.Click("PadSwitch");
        Assert.Equal("0 fanatics 1 fanatic 2 fanatics 3 fanatics", CountUp(() => land.ChangeFanaticCount(3), "Fanatic"));

        // Each frame's figure and the word beside it, with the repeats left out.
        string CountUp(Action change, string figure)
        {
            var row = Piece<Label>(Panel, figure).Node.Parent!;
            // Joins the texts of the row's labels, figure and word alike; children without a label
            // are skipped.
            string Shown() => string.Join(' ', row.Children.Select(node => node.Get<Label>()?.Text).OfType<string>());
            List<string> seen = [Shown()];
            game.Do(change).Do(Panel.AnimateNewInfo);
            for (int frame = 0; frame < 14; frame++)
            {
                seen.Add(Shown());
                game.Host.Frame();
            }

            return string.Join(' ', seen.Distinct());
        }
    }

    /// <summary>
    /// Once with the home land selected and once with none, where the panel shows the whole world.
    /// </summary>
    [Theory]
    [InlineData(Home)]
    [InlineData(null)]
    public void The_first_convert_is_counted_from_the_first_year(string? country)
    {
        using var game = Found("""
            "religionConfig": { "popularity": 0.08, "austerity": 0.015, "fanaticism": 0.01 }
            """).Select(country);

        for (int year = 1; year < 6; year++)
        {
            Assert.Equal("1", Believers);
            // Whole texts are compared, so the plural "believers" would not pass for the singular.
            Assert.Contains("believer", game.Host.VisibleTexts());
            game.PlayYears(1).Wait(0.3f);
        }
    }

    [Fact]
    public void No_count_up_outlives_a_selection_or_is_left_halfway_by_a_window()
    {
        using var game = WithAHundredBelievers();
        GrowBy(300);
        GrowBy(300);
        // The second count-up is still running when the selection changes. Had it survived, it
        // would write the neighbour's figure over the 0 of the Andes.
        game.Select("Andes").Wait(0.5f);
        Assert.Equal("0", Believers);

        game.Select(Neighbour);
        GrowBy(100);
        game.Do(MainWindow.OpenAbilityWindow).PressBack();
        // 100 and twice 300 and another 100 make 800. The window opened during the last count-up,
        // which must nevertheless show its end value on return.
        Assert.Equal("800", Believers);

        void GrowBy(int people) => game.Do(() =>
        {
            game.Country(Neighbour).ChangeBelieverCount(people, updateDependency: false);
            Panel.AnimateNewInfo();
        });
    }

    /// <summary>
    /// A share of 0.04 is drawn as empty and 0.96 as full, while 0.5 is drawn as it is.
    /// </summary>
    [Theory]
    [InlineData(0.04f, 0)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.96f, 1)]
    public void The_believers_bar_snaps_at_both_ends(float share, float fill)
    {
        using var game = Found().Click("Pause");
        game.Country(Home).SetBelieverAndSuperBeliever(share, 0);

        game.Select(Home).Wait(0.4f);

        Assert.Equal(fill, Piece<Image>(Panel, "BelieverBar").FillAmount, tolerance: 0.001f);
    }

    [Fact]
    public void The_switch_turns_from_the_enlightened_to_the_fanatics_and_back()
    {
        using var game = Found();

        Assert.True(game.Click("PadSwitch").Shows("fanatics") && !game.Shows("enlightened"));
        Assert.True(game.Click("PadSwitch").Shows("enlightened") && !game.Shows("fanatics"));
    }

    [Fact]
    public void The_country_window_leafs_through_the_neighbours_and_the_selection_follows()
    {
        using var game = Found().Select(Home);
        var swords = SpriteLoader.LoadSpriteByName("Military_sprite");
        // The panel's icon is recognised by its sprite, and Single demands that exactly one image
        // carries it. It has to hide while the window is open and return afterwards.
        var typeIcon = Panel.Node.GetAllInChildren<Image>().Single(image => image.Sprite == swords);

        game.Click("InformationVariant").Wait(0.3f);
        Assert.True(game.Shows("Warlike") && game.Shows("Thriving") && !typeIcon.Node.ActiveInHierarchy);
        Assert.Empty(game.Host.Audit());

        // Starting from home, right leads to the neighbour, right again back home, and left to the
        // neighbour once more.
        Assert.Equal([Neighbour, Home, Neighbour], new[] { "ChevronRight", "ChevronRight", "ChevronLeft" }.Select(After));
        game.Click("ChevronLeft").Click("Close");
        Assert.True(typeIcon.Node.ActiveInHierarchy && !game.Shows("Warlike"));

        // Reads the country from the panel and not from the window, which proves that the
        // selection moved along.
        string After(string arrow)
        {
            game.Click(arrow);
            return Panel.CurrentCountry!.Data.CountryID;
        }
    }

    [Fact]
    public void Every_type_of_land_is_described_and_fits_its_card()
    {
        using var game = Found().Select(Home).Click("InformationVariant").Wait(0.3f);
        var window = UIController.Instance.GetWindow<CountryInfo>()!;

        for (int i = 0; i < 3; i++)
        {
            // Adding i walks through three successive values of each enum, so the order in which
            // they are declared matters here.
            game.Country(Home).ChangeCountryType(
                MilitancyType.Military + i, WelfareType.Rich + i, AdvancedType.Developed + i, ReligionType.Organized + i);
            Assert.Empty(game.Do(() => window.UpdateCountryInfo(game.Country(Home))).Host.Audit());
        }
    }

    [Fact]
    public void The_world_window_shows_the_figures_of_the_moment()
    {
        using var game = Found().Click("Pause");
        var window = UIController.Instance.GetWindow<AllCountryInfo>()!;
        ReligionController.Instance.CountryModifierByType[CountryFeatures.Rich] = 0.2f;
        ReligionController.Instance.CountryModifierByType[CountryFeatures.Prosperous] = 0.6f;

        game.Click("Earth").Wait(0.3f);
        // Modifiers of 0.2 and 0.6 appear as 0 and 0.5, so the bars do not show the raw modifier.
        Assert.Equal([0, 0.5f], window.Node.GetAllInChildren<Bar>().Select(bar => bar.Value));
        Assert.Empty(game.Host.Audit());

        game.Click("Close").OpenHearth(Home);
        // With no land selected, the information button opens the world window instead of the
        // country's.
        game.BackToMap().Select(null).Click("InformationVariant");
        Assert.Equal(2, window.Node.GetAllInChildren<FeatureElement>().Count);
        Assert.Single(window.Node.SelfAndDescendants(), node => node.Name == "Hearth");
    }

    /// <summary>
    /// Forty believing lands are not yet enough; the forty-first brings the offer.
    /// </summary>
    [Theory]
    [InlineData(40, false)]
    [InlineData(41, true)]
    public void The_last_lands_are_pointed_out_once_more_than_forty_believe(int believing, bool isOffered)
    {
        const string Offer = "Show the lands without faith";
        using var game = Found().Click("Pause");
        foreach (var country in CountryController.Instance.MapCountries.Take(believing))
            country.FullBelieveCountry();

        game.Click("Earth").Wait(0.3f);

        Assert.Equal((true, isOffered), (game.Shows($"{believing}/"), game.Shows(Offer)));
        // Without an offer the click is never tried. With one, following it must also close the
        // window.
        Assert.False(isOffered && game.Click(Offer).Shows("The State of the World"));
    }

    /// <summary>
    /// Inactive nodes are searched too, since a switched-off row still has its labels. A missing or
    /// doubled name throws.
    /// </summary>
    private static T Piece<T>(Node root, string name) where T : Component =>
        root.GetAllInChildren<T>(includeInactive: true).Single(piece => piece.Node.Name == name);

    private static TestGame WithAHundredBelievers()
    {
        var game = Found().Click("Pause");
        // The believers are added before the land is selected, so the panel opens at 100 with no
        // count-up running.
        game.Country(Neighbour).ChangeBelieverCount(100, updateDependency: false);
        return game.Select(Neighbour);
    }
}
