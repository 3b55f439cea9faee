/*
 * Tests the atheism meter: when the world detects a faith, how the pool and the temperature are
 * worked out, and what raises or lowers the progress. Found and Start take fragments of
 * configuration, so each test fixes the numbers on which its expected values rest. The tests then
 * change countries or the meter directly, play years where the world has to be weighed again, and
 * read the result from Meter. Many of the expected values build on a pool of 2000 and a
 * temperature of 1.
 */
using Numen.Game.Core.Values;
using Numen.Game.Core.Windows;
using Numen.Game.Events.Definitions;
using Numen.Game.Events.Director;
using Numen.Game.Events.Effects;
using Numen.Game.World.Atheism;
using Numen.Game.World.Bubbles;
using Numen.Game.World.Clock;
using Numen.Game.World.Countries;
using Numen.Game.World.Session;
using Numen.Game.World.Tuning;
using static Numen.Game.Tests.World.PlainWorld;
using EventHandler = Numen.Game.Events.Director.EventHandler;

namespace Numen.Game.Tests.World;

public class AtheismTests
{
    /// <summary>
    /// The meter runs from the first year and the year does not enter the temperature, so a plain
    /// world adds 1 a year.
    /// </summary>
    private const string FromTheStart = """ "ateismConfig": { "detectionOnStart": true, "ignoreYearOnStart": true } """;

    private static AteismController Meter => AteismController.Instance;

    /// <summary>
    /// This is the absolute amount, while AteismProgressPercent is the share of the pool: 200 of
    /// 2000 reads as 0.1 there.
    /// </summary>
    private static float Progress => Meter.Save().AteismProgress;

    [Fact]
    public void The_meter_starts_in_the_hundredth_year_and_then_grows_by_the_temperature()
    {
        using var game = Found(
            """ "ateismConfig": { "detectionOnStart": true, "timeModifier": 0.25 }, "religionConfig": { "popularity": 0 } """);

        Assert.False(game.PlayYears(98).SavedRun().AteismContainer.ReligionDetected);
        var detected = game.PlayYears(1).SavedRun().AteismContainer;
        Assert.Equal((true, 1500, 0f), (detected.ReligionDetected, detected.AteismPool, detected.AteismProgress));

        // 0.25 x the year + 0.5
        game.PlayYears(2);
        // The two years added are 101 and 102: 0.25 x 101 + 0.5 = 25.75 and 0.25 x 102 + 0.5 = 26.
        Assert.Equal(25.75f + 26, Progress, 3);
    }

    // The stats are 0.25, 0.125 and 0.375, weighed 2, 1 and 1 and each weight raised by the added one. The temperature weighs
    // the sum again by the fanatics' weight.
    [Theory]
    [InlineData(0, 1, 2000, 1)]
    [InlineData(0.5, 1, 2375, 1.375)]
    [InlineData(-1, 1, 1250, 0.25)]
    [InlineData(0, 2, 2375, 2.75)]
    public void The_weighed_stats_set_the_pool_and_the_temperature(float added, int fanatics, int pool, float temperature)
    {
        // The plain sum is 0.25 x 2 + 0.125 + 0.375 = 1, and the pools fit 1000 + 1000 x the sum.
        // Adding 0.5 to each weight gives 1.375 and a pool of 2375. A fanatics' weight of 2
        // doubles the third stat, which also gives 1.375, and then doubles the temperature to
        // 2.75.
        using var game = Found($$"""
            "ateismConfig": { "detectionOnStart": true, "ignoreYearOnStart": true, "fanaticismModifier": {{fanatics}} }
            """);

        // The weights change first, so the 10 per cent is taken from the new pool.
        game.Do(() => Meter.ChangeParametresModifier(added)).Do(() => Meter.ChangeAteismProgressInPercent(10, false));

        Assert.Equal((pool, temperature), (Meter.Save().AteismPool, Meter.AtheismTemp));
        Assert.Equal(pool / 10f, Progress);
    }

    // The chance is the whole per cents of believers times the sum of two: the weighed stats (0.5) over a divisor, and the
    // level's bonus.
    [Theory]
    [InlineData(0.0099f, 0.001f, 0, false)]
    [InlineData(0.0101f, 0.001f, 0, true)]
    [InlineData(0.5f, 0.1f, -0.5f, true)]
    public void The_world_notices_a_faith_by_its_whole_per_cents_of_believers(
        float share, float divisor, float bonus, bool noticed)
    {
        // The rows leave nothing to luck. A share of 0.0099 is 0 whole per cents, so the chance is
        // 0 despite the tiny divisor. At 0.0101 it is 1 x 0.5 / 0.001 = 500, and in the last row
        // 50 x (0.5 / 0.1 - 0.5) = 225.
        using var game = Found(
            $$"""
            "religionConfig": { "popularity": 0 },
            "ateismConfig": { "ignoreYearOnStart": true, "ateismDetectionDivision": {{divisor}} }
            """,
            difficulty: $"\"bonusDetectionChance\": {bonus}");
        foreach (var country in CountryController.Instance.MapCountries)
            country.SetBelieverAndSuperBeliever(share, 0);

        Assert.Equal(noticed, game.PlayYears(5).SavedRun().AteismContainer.ReligionDetected);
    }

    [Fact]
    public void The_weight_of_the_enlightened_changes_a_year_early_since_the_world_is_weighed_for_the_year_to_come()
    {
        // The override of 1 applies from tick 10; before that the weight is 0.5.
        using var game = Found(difficulty: """ "modifierEnlightened": { "variant": "A", "tick": 10, "overrideValue": 1 } """);
        var world = CountryController.Instance;
        foreach (var country in world.MapCountries)
            country.SetBelieverAndSuperBeliever(1, 0.5f);

        // Dividing the weighed sum by the plain one gives back the weight. It needs a total above
        // zero, which the enlightened half of each country provides.
        float Weight() => world.ModifierEnlightened / world.TotalEnlightenmentPercent;

        // As weighed before the year 9, and before the year 10.
        game.PlayYears(8 - game.Year);
        Assert.Equal(0.5f, Weight());
        game.PlayYears(1);
        Assert.Equal(1f, Weight());
    }

    [Fact]
    public void A_pool_that_shrinks_takes_the_progress_with_it()
    {
        using var game = Found(FromTheStart).Do(() => Meter.ChangeAteismPool(1800)).FillAtheismMeter();

        // Adding 0 leaves the weights alone but has the pool worked out again. Progress left above
        // the smaller pool would give a share over 1.
        game.Do(() => Meter.ChangeParametresModifier(0));

        Assert.Equal(1, Meter.AteismProgressPercent);
    }

    [Fact]
    public void The_enlightened_cool_the_temperature_and_fanatics_heat_it()
    {
        using var game = Found(FromTheStart);
        foreach (var country in CountryController.Instance.MapCountries)
        {
            country.ChangeBelieverCount(country.CitizenCount * 0.9, updateDependency: false);
            country.ChangeEnlightenmentCount(country.CitizenCount * 0.4);
            country.ChangeFanaticCount(country.CitizenCount * 0.1);
        }

        // The temperature follows the changed countries only once a year has been played.
        game.PlayYears(1);

        // 1 x (1 - 0.5) x (1 - 0.4 / 2 + 0.1 / 2)
        Assert.Equal(0.425f, Meter.AtheismTemp, 4);

        // Four enlightened to a fanatic double what an answer does, but not what running out does.
        var tenPercent = new EventGameplayEffect { Ateism = new(AteismEffectType.ChangePool, ValueSelector.Fixed(10)) };
        game.Apply(Home, tenPercent);
        // Ten per cent of the pool of 2000 is 200, doubled to 400 for an answer. The 1 is from the
        // year played before.
        Assert.Equal(1 + 400, Progress);
        game.Apply(new EventHandler(new EventHandlerData("", "")), new EventNegativeEffect { GameplayEffect = [tenPercent] });
        // The negative effect adds the plain 200, so 400 becomes 600.
        Assert.Equal(1 + 600, Progress);
    }

    [Fact]
    public void A_less_than_one_per_cent_world_is_never_detected_and_a_whole_one_at_once()
    {
        using var game = Found().PlayYears(250);
        Assert.False(Meter.Save().ReligionDetected);

        // Faith is made whole everywhere at once, and a single year is then enough for detection.
        foreach (var country in CountryController.Instance.MapCountries)
            country.FullBelieveCountry();
        game.PlayYears(1);
        Assert.True(Meter.Save().ReligionDetected);
    }

    [Fact]
    public void A_hearth_is_paid_for_year_by_year_and_pays_back_when_believers_smother_it()
    {
        using var game = Found(FromTheStart).PlayYears(1);
        var home = game.Country(Home);
        game.OpenHearth(Home);
        // Kept to show below that the devout are not lost while the hearth stands.
        double devout = home.SuperBelieverCount;

        // Five years of 1% of 2000, on top of a temperature of 1.
        game.PlayYears(7);
        Assert.Equal(1 + 7 + 100, Progress, 2);
        Assert.Equal(
            (devout, CountryFeatures.Military, 1), (home.SuperBelieverCount, home.TargetHearthFeature, Meter.HearthCount));

        home.SetBelieverAndSuperBeliever(0.5f, 0);
        game.PlayYears(3);
        // Each of the three years pays back 20, the yearly price of the hearth, while the
        // temperature still adds its 1.
        Assert.Equal(108 + 3 - 60, Progress, 2);
        Assert.Equal((false, 0, -5), (home.HasAteismHearth, Meter.HearthCount, Meter.Save().AdditionalAteismValue));
        Assert.Empty(game.Bubbles(BubbleType.HearthFeature));
    }

    [Fact]
    public void The_acceleration_only_ever_lowers_the_meter()
    {
        using var game = Found(FromTheStart);
        GameMode.Instance.Sandbox.IsActive = true;
        Meter.ChangeAteismProgressInPercent(50, playParticles: false);
        foreach (var country in CountryController.Instance.MapCountries)
            country.FullEnlightenmentCountry();

        // The speed is raised before the two changes that follow: the rise of 5 per cent is
        // expected to be ignored, the loss of 10 to count.
        game.PlayYears(3).Do(TimeController.Instance.SetIncreasedSpeed);
        Meter.ChangeAteismProgressInPercent(5, playParticles: false);
        Meter.ChangeAteismProgress(-10, playParticles: false);

        Assert.Equal((940, 0.04f, false), (Progress, TimeController.Instance.TickValue, game.IsOver));
    }

    [Fact]
    public void With_atheism_off_nothing_moves_the_meter()
    {
        // Start is used instead of Found so that the mode can be switched off before the faith is
        // founded.
        using var game = Start(FromTheStart);
        GameMode.Instance.Atheism.IsActive = false;

        // Twice the whole pool is added, and still neither the meter moves nor the game ends.
        game.FoundIn(Home).Do(() => Meter.ChangeAteismProgressInPercent(200, playParticles: true)).PlayYears(5);

        Assert.Equal((0, 0, false), (Progress, Meter.AteismProgressPercent, game.IsOver));
    }

    // The temperature is 1, and the label's ten steps are (20 - first) / 10 wide.
    [Theory]
    [InlineData(0, 1, 4.1)]
    [InlineData(0, 0, 1.55)]
    [InlineData(0, -1, 0)]
    [InlineData(0, 1.5, 4.1)]
    [InlineData(0, 99, 19.05)]
    [InlineData(19.9, 3, 18.95)]
    [InlineData(20, -1, 0)]
    [InlineData(25, 1, 0)]
    public void Temperature_steps_land_mid_step_and_the_walk_always_ends(float first, float steps, float change)
    {
        // With a first value of 0 a step is 2 wide, and part of a step is dropped: 1.5 gives the
        // same as 1. Asking for 99 steps stops near the end of the scale, since 1 + 19.05 is about
        // 20. At 20 the width is 0 and at 25 it is negative; both must return 0 rather than walk
        // on without end.
        using var game = Found();
        Meter.AtheismTempFirstValue = first;

        Assert.Equal(change, UIController.Instance.Main.AteismPanel.Calculate(steps), tolerance: 0.11f);
    }
}
