/*
 * Checks the yearly arithmetic of believers and super-believers, the modifiers that feed it, and
 * the events that move people between groups. Most tests found a faith in Home, set its counts
 * directly, play one or more years and compare with numbers worked out by hand. The founding tap
 * has already played a year, so Home starts with 1.125 believers and its fanatic share has already
 * moved once. Abilities are not bought through the screen but announced on the event bus, which is
 * how the controllers hear of them.
 */
using Numen.Engine.Scenes;
using Numen.Game.Abilities.Passive;
using Numen.Game.Core.Bus;
using Numen.Game.Core.Values;
using Numen.Game.Events.Effects;
using Numen.Game.World.Bubbles.Special;
using Numen.Game.World.Countries;
using Numen.Game.World.Faith;
using Numen.Game.World.Tuning;
using static Numen.Game.Events.Effects.PopulationEffectType;
using static Numen.Game.Tests.World.PlainWorld;

namespace Numen.Game.Tests.World;

public class GrowthTests
{
    [Fact]
    public void Believers_grow_by_popularity_less_the_penalty_and_never_faster_than_the_tick_count_allows()
    {
        using var game = Found();
        var home = game.Country(Home);

        // 1 + 0.25 x (1 - 0.5); the first year is played with the founding tap.
        Assert.Equal((1, -0.5f, 1.125), (game.Year, home.Penalty, home.BelieverCount));
        // Two more years multiply by 1.125 each: 1.125 x 1.125 x 1.125 = 1.423828125.
        game.PlayYears(2);
        Assert.Equal(1.423828125, home.BelieverCount);

        // Half of the 1,000,000 citizens believe. Growth by 1.125 would add 62,500, but a year may
        // add no more than 1,000,000 / 50 = 20,000.
        home.SetBelieverAndSuperBeliever(0.5f, 0);
        game.PlayYears(1);
        Assert.Equal(520_000, home.BelieverCount);

        var announced = Record<CountryEvent>();
        // The missing 480,000 take 24 years at 20,000 a year, so 30 years also show that growth
        // stops at the population and that the news is told once.
        game.PlayYears(30);
        Assert.Equal(1_000_000, home.BelieverCount);
        Assert.Single(announced, heard => heard.EventSubtype == CountryEventType.FullBelieved);
    }

    [Fact]
    public void New_super_believers_are_split_by_a_share_that_drifts_towards_the_stats()
    {
        using var game = Found();
        var home = game.Country(Home);
        // A thousandth of the 1,000,000 believers gives 1000 super-believers to start from.
        home.SetBelieverAndSuperBeliever(1, 0.001f);
        var (fanatics, enlightened) = (home.FanaticCount, home.EnlightenmentCount);

        game.PlayYears(1);

        // 1000 x 1.5; the share has moved twice by a tenth of the way to 0.375 / 0.5.
        Assert.Equal(1500, home.SuperBelieverCount);
        // The aim is 0.375 / 0.5 = 0.75. From zero the first step gives 0.075, and the second
        // 0.075 + 0.1 x (0.75 - 0.075) = 0.1425.
        Assert.Equal(0.1425, home.CurrentFanaticism, 6);
        // Only the 500 newcomers are split by the share: 500 x 0.1425 = 71.25 fanatics, and the
        // other 428.75 are enlightened. Those already there keep their group.
        Assert.Equal(fanatics + 71.25, home.FanaticCount, 3);
        Assert.Equal(enlightened + 428.75, home.EnlightenmentCount, 3);
    }

    [Fact]
    public void Abilities_for_a_countrys_types_ease_its_penalty_and_shorten_its_years_and_come_off_again()
    {
        using var game = Found();
        var (home, religion) = (game.Country(Home), ReligionController.Instance);
        var ability = new BaseAbilityData
        {
            AbilityID = 2,
            TypeModifiers = [new(CountryFeatures.Military, 0.25f)],
            GameplayEffects =
            [
                new() { GameplayEffectType = GameplayEffectType.ChangeAllPenalties, ValueSelector = ValueSelector.Fixed(0.125f) },
            ],
        };

        // The penalty of -0.5 is eased by 0.25 for the Military type and by 0.125 for all
        // penalties, which leaves -0.125. Popularity itself must stay at 0.25.
        game.Announce(AbilityEventType.BuyAbility, ability);
        home.SetBelieverAndSuperBeliever(0.5f, 0);
        game.PlayYears(1);

        // 50 - 50 / 4 = 37.5 years, rounded to the even 38.
        Assert.Equal((-0.125f, 0.25f, 500_000 + 26_315d), (home.Penalty, religion.Popularity, home.BelieverCount));

        // Returning the ability must take off exactly what buying it put on, down to the count of
        // the Military feature.
        game.Announce(AbilityEventType.ReturnAbility, ability);
        Assert.Equal((-0.5f, 0), (home.Penalty, religion.GetFeatureCount(CountryFeatures.Military)));
    }

    [Fact]
    public void A_ruler_is_pleased_while_learned_abilities_suit_exactly_two_of_the_four_types_of_the_land()
    {
        using var game = Found();
        var (home, heard) = (game.Country(Home), Record<CountryEvent>());
        var types = home.MapCountryFeatures;
        int Pleased() =>
            heard.Count(notice => notice is { EventSubtype: CountryEventType.RulerSatisfied } && notice.Target == home);

        // Holds running totals, not the news of each step. The abilities stay learned, so the
        // three entries stand for one, two and three suited types: none at first, some at two, and
        // no more at three.
        List<int> pleased = [];
        for (int suited = 0; suited < 3; suited++)
        {
            game.Announce(AbilityEventType.BuyAbility, new BaseAbilityData
            {
                AbilityID = 900 + suited,
                TypeModifiers = [new(types[suited], 0.01f)],
            });
            pleased.Add(Pleased());
        }

        // A recount says so whenever it finds her pleased, and one purchase may recount more than once.
        Assert.Equal((0, true, pleased[1]), (pleased[0], pleased[1] > 0, pleased[2]));
    }

    [Fact]
    public void The_last_country_grows_with_four_times_its_modifiers()
    {
        // This relies on Home being the first of MapCountries: Skip(2) leaves Home and one
        // neighbour unfinished, and filling that neighbour makes Home the last.
        using var game = Found();
        foreach (var country in CountryController.Instance.MapCountries.Skip(2))
            country.FullEnlightenmentCountry();
        game.PlayYears(1);
        // With two lands still open the usual factor holds: 1.125 x 1.125 = 1.265625.
        Assert.Equal(1.265625, game.Country(Home).BelieverCount);

        CountryController.Instance.MapCountries[1].FullEnlightenmentCountry();
        game.PlayYears(1);
        // As the last land Home grows by 4 x 1.125 = 4.5 instead of 1.125.
        Assert.Equal(1.265625 * 4.5, game.Country(Home).BelieverCount);

        // Not while a hearth burns in it.
        game.OpenHearth(Home);
        game.PlayYears(1);
        Assert.Equal(1.265625 * 4.5 * 1.125, game.Country(Home).BelieverCount);
    }

    [Fact]
    public void A_modifier_below_one_leaves_the_believers_as_they_are()
    {
        // In the higher spirit world believers grow by the popularity plus one, and an event may take that below one.
        using var game = Found(""" "religionConfig": { "popularity": -0.5 } """);
        var home = game.Country(Home);
        home.SetBelieverAndSuperBeliever(0.5f, 0);
        // Here the factor is -0.5 + 1 = 0.5, which would halve the 500,000 believers each year if
        // it were applied. The ten ticks outlast the three years played.
        CountryController.Instance.ActivateHigherSpiritWorld(new() { ModifiedTickCount = 10 });
        game.Announce(AbilityEventType.BuyAbility, new BaseAbilityData { AbilityID = 2 });

        Assert.Equal(500_000, game.PlayYears(3).Country(Home).BelieverCount);
    }

    [Fact]
    public void Events_move_people_between_the_groups()
    {
        using var game = Found();
        // The founding year has left the fanatic share at 0.075. Where a case takes 50
        // super-believers without naming a group, the loss is split by it: 50 x 0.075 = 3.75
        // fanatics and 46.25 enlightened, hence 96.25 and 153.75 in the table.
        var home = game.Country(Home);

        // Each begins from 1000 citizens, 600 believers and 300 super-believers, of whom 200 are enlightened and 100 fanatics.
        (PopulationEffectType Type, long Citizens, double Believers, double Devout, double Enlightened, double Fanatics)[] cases =
        [
            (CitizenAdd, 1050, 600, 300, 200, 100),
            (CitizenToDisappeared, 950, 550, 250, 153.75, 96.25),
            (CitizenToBelievers, 1000, 650, 300, 200, 100),
            (CitizenToEnlightened, 1000, 650, 350, 250, 100),
            (CitizenToFanatics, 1000, 650, 350, 200, 150),
            (BelieversAdd, 1000, 650, 300, 200, 100),
            (BelieversToCitizen, 1000, 550, 250, 153.75, 96.25),
            (BelieversToDisappeared, 950, 550, 250, 153.75, 96.25),
            (BelieversToEnlightened, 1000, 600, 350, 250, 100),
            (BelieversToFanatics, 1000, 600, 350, 200, 150),
            (EnlightenedAdd, 1050, 650, 350, 250, 100),
            (EnlightenedToBelievers, 1000, 600, 250, 150, 100),
            (EnlightenedToDisappeared, 950, 550, 250, 150, 100),
            (EnlightenedToCitizen, 1000, 550, 250, 150, 100),
            (EnlightenedToFanatics, 1000, 600, 300, 150, 150),
            (FanaticsAdd, 1050, 650, 350, 200, 150),
            (FanaticsToBelievers, 1000, 600, 250, 200, 50),
            (FanaticsToDisappeared, 950, 550, 250, 200, 50),
            (FanaticsToCitizen, 1000, 550, 250, 200, 50),
            (FanaticsToEnlightened, 1000, 600, 300, 250, 50),
        ];
        foreach (var expected in cases)
        {
            // Every case starts from the same counts. The groups are emptied first and then filled
            // from the outside in, and the last two calls also bring the super-believers to 300.
            home.SetBelieverAndSuperBeliever(0, 0);
            home.ChangeCitizenCount(1000 - home.CitizenCount, updateDependency: false);
            home.ChangeBelieverCount(600, updateDependency: false);
            home.ChangeEnlightenmentCount(200);
            home.ChangeFanaticCount(100);

            game.Apply(Home, new EventGameplayEffect { Population = new(expected.Type, ValueSelector.Fixed(50)) });

            // The type is part of the compared tuple so that a failure names its case.
            Assert.Equal(expected, (expected.Type, home.CitizenCount, home.BelieverCount, home.SuperBelieverCount,
                Math.Round(home.EnlightenmentCount, 3), Math.Round(home.FanaticCount, 3)));
        }

        // The last case leaves 600 believers. A quarter of them is 150, while the reverted value
        // is 480, which equals 600 / 1.25.
        Assert.Equal(
            150, CountryController.GetPopulationValue(BelieversToCitizen, ValueSelector.Clamp(0.25f), home, isRevert: false));
        Assert.Equal(
            480, CountryController.GetPopulationValue(BelieversToCitizen, ValueSelector.Clamp(0.25f), home, isRevert: true));
    }

    [Fact]
    public void However_many_an_event_moves_the_counts_nest_again_within_a_year()
    {
        using var game = Found();
        var home = game.Country(Home);

        // Going through the enum itself brings any newly added effect type under this check.
        foreach (var move in Enum.GetValues<PopulationEffectType>())
        {
            home.SetBelieverAndSuperBeliever(0, 0);
            home.ChangeCitizenCount(1000 - home.CitizenCount, updateDependency: false);
            home.ChangeBelieverCount(600, updateDependency: false);
            home.ChangeEnlightenmentCount(200);
            home.ChangeFanaticCount(100);

            // More than a group holds: the year's growth puts each count back within the one around it.
            game.Apply(Home, new EventGameplayEffect { Population = new(move, ValueSelector.Fixed(450)) }).PlayYears(1);

            var (devout, enlightened, fanatics) = (home.SuperBelieverCount, home.EnlightenmentCount, home.FanaticCount);
            // Citizens hold believers, believers hold super-believers, and these hold both smaller
            // groups. The small allowance is for rounding in the sum of the two fractional counts.
            Assert.True(
                home.BelieverCount <= home.CitizenCount && devout <= home.BelieverCount
                    && enlightened >= 0 && fanatics >= 0 && enlightened + fanatics <= devout + 1e-6,
                $"{move} leaves {home.CitizenCount}, {home.BelieverCount}, {devout}, {enlightened} and {fanatics}.");
        }
    }

    /// <summary>
    /// Home has 1,000,000 citizens. Losing twice as many must stop at one person, not zero or
    /// below, and losing 999,980 leaves 20.
    /// </summary>
    [Theory]
    [InlineData(2_000_000, 1)]
    [InlineData(999_980, 20)]
    public void A_country_that_is_all_but_emptied_can_still_be_won(int lost, int left)
    {
        using var game = Found();
        var home = game.Country(Home);

        game.Apply(Home, new EventGameplayEffect { Population = new(CitizenToDisappeared, ValueSelector.Fixed(lost)) });
        Assert.Equal(left, home.CitizenCount);

        // A population this small is where rounding could stall growth, so the land has to become
        // wholly super-believing within 99 years.
        game.Do(() => home.EnlightCountry(1)).PlayUntil(() => home.FullSuperBeliever, mostYears: 99);
    }

    [Fact]
    public void A_feature_swap_trades_the_two_extremes_once()
    {
        using var game = Found();
        var world = CountryController.Instance;
        // Each call builds a new list from the present features, so the two lists taken before the
        // swap don't change with it. Both are in map order, which the equality checks need.
        List<MapCountry> With(CountryFeatures feature) =>
            [.. world.MapCountries.Where(country => country.GetFeatures().Contains(feature))];
        var (warlike, peaceful) = (With(CountryFeatures.Military), With(CountryFeatures.Peaceful));

        game.Do(() => world.ChangeFeatureForAllCountries(AlignBalanceType.Militancy));

        Assert.Equal(warlike, With(CountryFeatures.Peaceful));
        Assert.Equal(peaceful, With(CountryFeatures.Military));
        // Each swapped land shows one bubble, and all of them are gone again a little over three
        // seconds later.
        Assert.Equal(warlike.Count + peaceful.Count, Stage.FindAll<AlignBalanceBubble>().Count);
        game.Wait(3.1f);
        Assert.Empty(Stage.FindAll<AlignBalanceBubble>());

        // The warlike penalty is gone at once, without waiting for anything else to change.
        Assert.Equal(0, game.Country(Home).Penalty);
    }

    [Fact]
    public void Stats_that_cancel_out_leave_the_counts_whole()
    {
        using var game = Found().PlayYears(5);
        var home = game.Country(Home);
        // After these years the share has moved away from zero, so a share wrongly reset to zero
        // would be noticed.
        float temper = home.CurrentFanaticism;

        ReligionController.Instance.AddModifierValue(CountryFeatures.Austerity, -0.5f);
        game.PlayYears(1);

        // With the stats cancelled there is no ratio to drift towards, so the share must stand
        // still. Had a division by zero made it NaN, this check and the next would both fail.
        Assert.Equal(temper, home.CurrentFanaticism);
        Assert.InRange(home.EnlightenmentCount + home.FanaticCount, 0, home.SuperBelieverCount);
    }

    [Fact]
    public void A_hearth_that_is_gone_no_longer_slows_the_devout()
    {
        using var game = Found();
        var home = game.Country(Home);
        game.OpenHearth(Home);
        game.Announce(AbilityEventType.BuyAbility, new BaseAbilityData { AbilityID = 2 });

        // The second argument is a share of the believers: 500,000 / 512 = 976.56, cut to 976
        // super-believers.
        home.SetBelieverAndSuperBeliever(0.5f, 1 / 512f);
        game.PlayYears(1);

        // The full factor of 1.5 applies, the same as in a land that had no hearth, which gives
        // 1464.
        Assert.Equal((false, 976 * 1.5), (home.HasAteismHearth, home.SuperBelieverCount));
    }
}
