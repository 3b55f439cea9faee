/*
 * Checks how enlightenment points are earned: the yearly chance of a bonus bubble, the points that
 * super believers bring, and the gifts of events. The tests set head counts directly, play some
 * years, and then look at the bubbles that stand or at the points gained. Where a test has to see
 * a bubble standing, it turns the auto tapper off first; the others leave it on and count taps or
 * points. Counts changed without their dependents need UpdateCachingValue before world totals are
 * read.
 */
using Numen.Game.Core.Bus;
using Numen.Game.Core.Values;
using Numen.Game.Events.Effects;
using Numen.Game.World.Bubbles;
using Numen.Game.World.Countries;
using Numen.Game.World.Points;
using Numen.Game.World.Tuning;
using static Numen.Game.Tests.World.PlainWorld;

namespace Numen.Game.Tests.World;

public class PointsTests
{
    /// <summary>
    /// Each expected value is the base of 1, plus 10 times the first curve, plus 100 times the
    /// second, all times one plus half the enlightened share. The first row gives (1 + 9 + 20) x
    /// 1.05 = 31.5 and the last (1 - 1 + 100) x 1.25 = 125, so the chance is not capped at 100. The
    /// first curve depends on both shares: half the world believing gives 1.1 with nobody
    /// enlightened, but -0.1 with half enlightened.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0.1f, (1 + 10 * 0.9 + 100 * 0.2) * 1.05)]
    [InlineData(0.6f, 0f, 1 + 10 * 0.3)]
    [InlineData(0.9f, 0.8f, (1 + 10 * -0.8 + 100 * 0.2) * 1.4)]
    [InlineData(0.5f, 0f, 1 + 10 * 1.1)]
    [InlineData(0.5f, 0.5f, (1 + 10 * -0.1 + 100 * 1) * 1.25)]
    public void The_bonus_chance_follows_the_two_curves(float believers, float enlightened, float chance)
    {
        using var game =
            Start(""" "enlightenmentConfig": { "baseStabilizer": 1, "believerModifier": 10, "fanaticModifier": 100 } """);
        // The same shares in every country make the world's shares equal to them, whatever the
        // populations are.
        foreach (var country in CountryController.Instance.MapCountries)
        {
            // The product is taken in double, as a float has only some seven digits and would
            // round large populations.
            country.ChangeBelieverCount(country.CitizenCount * (double)believers, updateDependency: false);
            country.ChangeEnlightenmentCount(country.CitizenCount * (double)enlightened);
        }

        // The believers were changed with updateDependency off, so the cached world totals are
        // refreshed before the chance is read.
        CountryController.Instance.UpdateCachingValue();

        Assert.Equal(chance, EnlightenmentController.Instance.SpawnBubbleChance, 3);
    }

    [Fact]
    public void A_fanatic_point_comes_for_every_thousand_super_believers_and_waits_for_a_free_country()
    {
        using var game = Found(""" "enlightenmentConfig": { "countOfFanaticForPoints": 1000 } """);
        // Without this the bubbles would tap themselves, and none would be left standing to count.
        BubbleController.Instance.SetAutoTapper(false);
        var home = game.Country(Home);
        // Takes off more than the 0.375 of fanaticism in the round tuning; the modifier is then
        // worked out anew, before the head counts are set.
        game.Apply(Home, new EventGameplayEffect { Stat = new(StatType.Fanaticism, ValueSelector.Fixed(-0.5f)) });
        home.CalculateSuperBelieverModifier();
        home.SetBelieverAndSuperBeliever(1, 0.003f);

        // Three years bring only one bubble, because it occupies Albion until it is tapped. The
        // tap makes room for the second within a year, and after that no more come.
        Assert.Single(game.PlayYears(3).Bubbles(BubbleType.FanaticPoint));
        Assert.Single(game.Tap(BubbleType.FanaticPoint).PlayYears(1).Bubbles(BubbleType.FanaticPoint));
        Assert.Empty(game.Tap(BubbleType.FanaticPoint).PlayYears(3).Bubbles(BubbleType.FanaticPoint));
        Assert.Equal(10 + 2 * Reward(BubbleType.FanaticPoint), game.Points);
    }

    // From four fifths of the world devout on, there are too few converts left to count, and a chance of its own decides.
    [Theory]
    [InlineData(0.8f, 1)]
    [InlineData(0.79f, 0)]
    public void Fanatic_points_come_by_chance_once_four_fifths_of_the_world_are_devout(float devout, int bubbles)
    {
        // At 100 the separate chance cannot fail, so only the share of the devout decides between
        // the two rows. The round tuning still asks for 2,000,000,000 converts a point, which
        // keeps that other source out of the count.
        using var game = Found(""" "enlightenmentConfig": { "superBelieverBubbleChance": 100 } """);
        BubbleController.Instance.SetAutoTapper(false);

        // Shares of lands of 5 x 2^20 come out whole.
        foreach (var country in CountryController.Instance.MapCountries)
        {
            // The method takes a difference, so this brings each land to 5,242,880 people, of whom
            // four fifths are exactly 4,194,304.
            country.ChangeCitizenCount((5 << 20) - country.CitizenCount, updateDependency: false);
            country.SetBelieverAndSuperBeliever(1, devout);
        }

        Assert.Equal(bubbles, game.PlayYears(1).Bubbles(BubbleType.FanaticPoint).Count);
    }

    // Each year draws a whole number from 0 to 99, and a bubble comes if the chance is not below it.
    [Theory]
    [InlineData(99, 40, 40, 40)]
    [InlineData(0, 600, 1, 20)]
    public void A_bonus_comes_at_a_chance_of_none_now_and_then_and_at_99_every_year(int chance, int years, int fewest, int most)
    {
        // With both modifiers at 0 the base is practically the whole chance. At 99 no draw is
        // higher, so 40 years give 40 bubbles; at 0 only a draw of 0 passes, which is about 6
        // times in 600 years.
        using var game = Found($$"""
            "enlightenmentConfig": { "baseStabilizer": {{chance}}, "believerModifier": 0, "fanaticModifier": 0 }
            """);
        var taps = Record<BubbleEvent>();

        // A bubble is tapped a frame after it comes, so that a second land is free while it stands.
        game.Do(() => game.Country(Neighbour).EnlightCountry(1000)).PlayYears(years).Wait(1);

        Assert.InRange(taps.Count(tap => tap.EventSubtype == BubbleEventType.Tap), fewest, most);
    }

    [Fact]
    public void An_events_gift_of_points_grows_with_the_weighed_share_of_the_enlightened()
    {
        using var game = Found();
        foreach (var country in CountryController.Instance.MapCountries)
        {
            // Everyone believes and half are enlightened; dividing by 2d keeps the half of an odd
            // head count.
            country.ChangeBelieverCount(country.CitizenCount, updateDependency: false);
            country.ChangeEnlightenmentCount(country.CitizenCount / 2d);
        }

        CountryController.Instance.UpdateCachingValue();
        var gift = new EventGameplayEffectEnlightenmentPoints(EnlightenmentPointsEffectType.AddPoints, ValueSelector.Fixed(10));
        game.Apply(Home, new EventGameplayEffect { EnlightenmentPoints = gift });

        // Half the world weighed by a half: 10 x 1.25, and the part of a point is lost.
        Assert.Equal(10 + 12, game.Points);
    }

    [Fact]
    public void An_events_luck_lasts_its_years_and_its_bubbles_tap_themselves()
    {
        using var game = Found();
        // The 200 lifts the tuned base of -100 to 100, above the highest draw of 99, so a bubble
        // comes in each of the 3 years. The wait outlasts them, and the exact sum shows that the
        // luck ends.
        var luck = new EventGameplayEffectEnlightenmentPoints(
            EnlightenmentPointsEffectType.SpawnChance, ValueSelector.Fixed(200), ValueSelector.Fixed(3));

        game.Apply(Home, new EventGameplayEffect { EnlightenmentPoints = luck }).Wait(20);

        Assert.Equal(10 + 3 * Reward(BubbleType.BonusPoint), game.Points);
    }

    /// <summary>
    /// Read from the shipped settings, so that a change of rewards does not break the sums. Single
    /// throws if the type is missing or listed twice.
    /// </summary>
    private static int Reward(BubbleType type) =>
        BubbleConfig.Shipped.BubbleSettings.Single(settings => settings.BubbleType == type).BubbleEnlightPoint.ValueInt;
}
