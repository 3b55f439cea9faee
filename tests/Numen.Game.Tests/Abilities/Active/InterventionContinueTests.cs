/*
 * Interrupts a running game while an ability is still at work, resumes it from its save and checks
 * that the effect, its button and its remaining years carry on. Continued does the quitting and
 * resuming, and one test takes those steps by hand so that it can edit the save in between. Each
 * continuation uses up one game year, so the year counts in the tests include it. Lands, bars and
 * buttons are looked up again after a continuation, and what has to be compared across it is kept
 * as ids, positions or numbers.
 */
using Numen.Engine.Animation;
using Numen.Engine.Scenes;
using Numen.Game.Abilities.Active;
using Numen.Game.Abilities.Effects;
using Numen.Game.Core.Bus;
using Numen.Game.Core.Pooling;
using Numen.Game.Core.Saving;
using Numen.Game.Core.Windows;
using Numen.Game.World.Clock;
using Numen.Game.World.Countries;
using Numen.Game.World.Session;
using Numen.Game.World.Tuning;
using static Numen.Game.Abilities.Active.ActiveAbilityType;
using static Numen.Game.Tests.Abilities.Active.InterventionStage;
using static Numen.Game.World.Tuning.ArchetypeType;
using Settings = Numen.Game.Abilities.Active.Settings;

namespace Numen.Game.Tests.Abilities.Active;

/// <summary>Interventions that last for years, and what Prediction has read, are still there after a quit.</summary>
public sealed class InterventionContinueTests
{
    [Fact]
    public void A_higher_spirit_world_goes_on_after_a_quit_and_ends_in_its_year()
    {
        using var game = Start(Shamanism).Unlock(HigherSpiritWorld).Use(HigherSpiritWorld).Pass(3);
        var settings = SettingsOf<Settings.HigherSpiritWorld>();
        // Three years have passed and the continuation takes a fourth. With a PauseTickCount of
        // 10, 6 are left and the bar must stand at 0.6.
        int price = game.PriceOf(HigherSpiritWorld), left = settings.PauseTickCount - 4;
        string shown = game.ButtonOf(HigherSpiritWorld)!.PriceShown;
        // While the ability works its button does not show the price. That makes the later
        // comparison with the same text a real test of what was restored.
        Assert.NotEqual($"{price}", shown);

        Continued(game);
        var bar = UIController.Instance.Main.HigherSpiritWorlProgress;
        Assert.Equal((true, (float)left / settings.PauseTickCount), (bar.Node.ActiveSelf, bar.Fill));
        Assert.Equal((settings.AdditionalAteismTemp, price), (Atheism.TempFromAbilities, game.PriceOf(HigherSpiritWorld)));
        Assert.Single(Effects(PoolObjectType.HigherSpiritWorld));
        Assert.Equal((true, $"{shown}"), (game.ButtonOf(HigherSpiritWorld)!.Used, game.ButtonOf(HigherSpiritWorld)!.PriceShown));
        Assert.All(CountryController.Instance.MapCountries, country => Assert.True(country.InHigherSpiritWorld));

        game.Pass(left);
        // An empty bar is not yet the end: the effect lasts one more year, and only then do the
        // bonus, the bar and the marks on the countries go.
        Assert.Equal((true, 0), (bar.Node.ActiveSelf, bar.Fill));
        game.Pass(1).Wait(2);
        Assert.Equal((0, false, false), (Atheism.TempFromAbilities, bar.Node.ActiveSelf, game.ButtonOf(HigherSpiritWorld)!.Used));
        Assert.Equal($"{price}", game.ButtonOf(HigherSpiritWorld)!.PriceShown);
        Assert.Empty(Effects(PoolObjectType.HigherSpiritWorld));
        Assert.All(CountryController.Instance.MapCountries, country => Assert.False(country.InHigherSpiritWorld));
    }

    [Fact]
    public void A_whirlwind_on_its_tour_at_a_quit_goes_on_to_the_lands_that_it_had_still_to_visit()
    {
        using var game = Start(Spiritualism).Convert(Target, 1).Unlock(DivineWhirlwind);
        int price = game.PriceOf(DivineWhirlwind);
        game.Use(DivineWhirlwind).Wait(1);
        // Taken as ids, because the country objects of this session are of no use after the quit.
        // Exactly one land must be left, or the quit would not fall in the middle of the tour.
        var first = TourLeft();
        Assert.Single(first);

        Continued(game);
        var land = game.Country(first[0]);
        Assert.Equal(first, TourLeft());
        Assert.Equal((true, $"{price}"), (game.ButtonOf(DivineWhirlwind)!.Used, game.ButtonOf(DivineWhirlwind)!.PriceShown));
        double believers = land.BelieverCount;
        // The whirlwind has not reached the last land yet, so its believers must not change during
        // this first wait.
        Assert.Equal(believers, game.Wait(4).Country(first[0]).BelieverCount, 1e-6);

        double share = land.Data.Population / 100 * 10;
        // The visit shifts believers by a tenth of the population, 100 for 1000. The absolute
        // value accepts a gain as well as a loss.
        Assert.Equal(share, Math.Abs(game.Wait(4).Country(first[0]).BelieverCount - believers), tolerance: 1.0);
        game.Wait(8);
        Assert.Empty(Effects(PoolObjectType.Tornado));
        Assert.False(game.ButtonOf(DivineWhirlwind)!.Used);
        // The doubled price is in force once the tour is over, and the quit must not have raised
        // it a second time.
        Assert.Equal(price * 2, game.PriceOf(DivineWhirlwind));

        // The predicate lets inactive tornadoes exist but demands exactly one active one, so a
        // duplicate made on loading would fail here.
        static List<string> TourLeft() => [.. Assert.Single(Stage.FindAll<TornadoEffect>(), tornado => tornado.Node.ActiveSelf)
            .CountriesLeft.Select(country => country.Data.CountryID)];
    }

    [Fact]
    public void A_run_saved_before_such_years_were_kept_continues_without_them()
    {
        using var game = Start(Shamanism).Unlock(HigherSpiritWorld).Use(HigherSpiritWorld).Pass(3).QuitAndStartAgain();
        // The save is edited between the restart and Continue, because Continue is what reads it.
        // Null in these three fields must load as no lasting effect, not as an error.
        var saved = SaveController.GameData!.AbilityContainer;
        (saved.HigherSpiritWorldTime, saved.Omens, saved.AbilityCostModifier) = (null, null, null);

        game.Continue().Do(TimeController.Instance.SetPause);
        var bar = UIController.Instance.Main.HigherSpiritWorlProgress;
        Assert.Equal((0, false, false), (Atheism.TempFromAbilities, bar.Node.ActiveSelf, game.ButtonOf(HigherSpiritWorld)!.Used));
        Assert.All(CountryController.Instance.MapCountries, country => Assert.False(country.InHigherSpiritWorld));
    }

    [Fact]
    public void A_secret_mass_goes_on_after_a_quit_and_ends_in_its_year()
    {
        using var game = Start(TotalitarianSect).Convert(Target, 0.05).Unlock(SecretMass).Use(SecretMass, Target).Pass(2);

        // The years add up to 2 before the quit, 1 for the continuation and 2 below. The mass
        // therefore ends after five, just as it does without a quit.
        Assert.True(Continued(game).Country(Target).InSecretMass);
        float after = game.Pass(2).Country(Target).BelieverPercent;

        Assert.InRange(after, 0.5f, 0.7f);
        Assert.False(game.Country(Target).InSecretMass);
        Assert.InRange(game.Pass(1).Country(Target).BelieverPercent - after, 0, 0.02f);
    }

    [Fact]
    public void The_fires_of_terror_burn_on_after_a_quit_where_they_were_and_die_down_in_their_year()
    {
        using var game = Start(TotalitarianSect).Unlock(Terror).Use(Terror).Pass(3).Wait(3);
        int years = (int)Controller.GetEffectSettings(Terror).LifeTime;
        // Positions are copied out as a list, so the comparison after the quit covers the order of
        // the fires as well as their places.
        var places = Effects(PoolObjectType.Terror).ConvertAll(fire => fire.Position);
        Assert.Equal(5, places.Count);

        Continued(game);
        Assert.Equal(places, Effects(PoolObjectType.Terror).ConvertAll(fire => fire.Position));
        // Checked straight after the continuation with no wait, so the animators must come back
        // already settled.
        Assert.All(Effects(PoolObjectType.Terror), fire => Assert.All(fire.GetAllInChildren<Animator>(), animator =>
            Assert.True(animator.IsSettled)));

        // Years gone are 3, then 1 for the continuation, then LifeTime minus 5, which is one short
        // of the end. With a LifeTime of 20 that is year 19, and all five fires must still burn.
        game.Pass(years - 5).Wait(3.2f);
        Assert.Equal(5, Effects(PoolObjectType.Terror).Count);
        game.Pass(1).Wait(3.2f);
        Assert.Empty(Effects(PoolObjectType.Terror));
    }

    [Fact]
    public void The_dark_gods_pay_each_year_of_their_bonus_once_whatever_the_quits()
    {
        using var game = Start(DestructiveCult).Unlock(Monolith);
        var settings = SettingsOf<Settings.DarkGodsAppear>();
        // Monolith is used on the first country of each pair in its settings before DarkGodsAppear
        // is unlocked.
        foreach (var pair in SettingsOf<Settings.Monolith>().Countries)
            game.Use(Monolith, pair.CountryFirst);
        // Points are read after the use, so its price is already paid and only the yearly bonus is
        // measured from here.
        int points = game.Unlock(DarkGodsAppear).Use(DarkGodsAppear).Points;

        Continued(game.Pass(10));
        Continued(game.Pass(10));

        // Two rounds of 10 years and two continuations make 22, so this pass ends one year before
        // the bonus does. With a TickCount of 50, 27 more years lead to year 49 and 49 points.
        Assert.Equal(points + settings.TickCount - 1, game.Pass(settings.TickCount - 23).Points);
        Assert.Equal(points + settings.TickCount, game.Pass(1).Points);
        // A further year adds nothing, which shows that the quits have not lengthened the bonus.
        Assert.Equal(points + settings.TickCount, game.Pass(1).Points);
    }

    [Fact]
    public void The_omens_and_what_was_read_of_them_come_back_and_a_spent_prediction_stays_spent()
    {
        using var game = Start(Paganism).Unlock(Prediction).ReadOmen();
        var (coming, unread) = (Ids(Controller.OmenEvents), Ids(Controller.BaseOmenEvents));
        // Reading takes an omen out of the unread ones but leaves it among those still to come,
        // hence 3 and 2.
        Assert.Equal((3, 2), (coming.Count, unread.Count));

        Continued(game);
        Assert.Equal(coming, Ids(Controller.OmenEvents));
        Assert.Equal(unread, Ids(Controller.BaseOmenEvents));
        Assert.NotNull(game.ButtonOf(Prediction));

        game.ReadOmen().ReadOmen();
        // The button goes when no unread omen is left, and the next line checks that loading does
        // not bring it back.
        Assert.Null(game.ButtonOf(Prediction));
        Assert.Null(Continued(game).ButtonOf(Prediction));
        Assert.Equal(coming, Ids(Controller.OmenEvents));
        Assert.Empty(Controller.BaseOmenEvents);
    }

    [Fact]
    public void An_omen_on_its_way_comes_in_the_same_year_whether_or_not_the_game_was_left()
    {
        Assert.Equal(OmenYear(quit: false), OmenYear(quit: true));

        static int OmenYear(bool quit)
        {
            using var game = Start(Paganism).Unlock(Omen).Do(() => GameMode.Instance.Atheism.IsActive = false);
            // Brings both runs to year 410 whatever year the game starts in, so they differ only
            // in the quit.
            game.Pass(410 - game.Year);
            if (quit)
                Continued(game);

            int year = 0;
            // Added after the possible quit, so that it listens in the session that is played on.
            // Events of another kind leave the year as it was, and 0 means that no omen has come
            // yet.
            EventManager.Instance.AddEventListener<InGameEvent>(step => year =
                step.EventSubtype == InGameEventType.Setup && Controller.OmenEvents.Contains(step.Target) ? game.Year : year);
            game.Do(TimeController.Instance.SetNormalSpeed).PlayUntil(() => year > 0, mostYears: 500);
            return year;
        }
    }

    [Theory]
    [InlineData(Spiritualism, new[] { SpiritFly, SevenGodsOfLuck, Bifrost, DivineWhirlwind })]
    [InlineData(Shamanism, new[] { Balance, AstralTravel })]
    public void The_buttons_stand_in_the_order_of_learning_after_a_quit(ArchetypeType archetype, ActiveAbilityType[] learned)
    {
        using var game = Start(archetype);
        // Set before the loop so that learning several abilities does not hang on the starting
        // points.
        game.Points = 5000;
        foreach (var type in learned)
            game.Unlock(type);
        Assert.Equal(learned, Panel());

        Continued(game);
        Assert.Equal(learned, Panel());
        // A second round shows that the order is also kept when a game that was itself loaded is
        // saved again.
        Continued(game);
        Assert.Equal(learned, Panel());

        static List<ActiveAbilityType> Panel() =>
            [.. UIController.Instance.Main.ActiveAbilityPanel.Buttons.Select(button => button.ActiveAbilityType)];
    }

    /// <summary>
    /// Omens are compared by id because the handlers themselves belong to one session.
    /// </summary>
    private static List<int> Ids(IEnumerable<Game.Events.Director.EventHandler> omens) =>
        [.. omens.Select(omen => omen.Data.EventID)];

    /// <summary>Quits and continues, and holds the clock again after the year with which every sitting begins.</summary>
    private static TestGame Continued(TestGame game)
    {
        int year = game.Year;
        game.QuitAndStartAgain().Continue().Do(TimeController.Instance.SetPause);
        // The callers' sums rely on a continuation costing exactly one year. If that changed, the
        // test would stop here and not at a puzzling count later on.
        Assert.Equal(year + 1, game.Year);
        return game;
    }
}
