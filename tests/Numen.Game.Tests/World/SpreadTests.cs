/*
 * Checks how the faith crosses borders and seas. Land offers come either by a yearly chance or,
 * for the first two lands, for certain once a Spread ability claims a neighbour's type; ships
 * carry it along paths that turn round after a voyage. The tests arrange believers, neighbours and
 * abilities, then play until a crossing happens or a limit of years is reached. The round tuning's
 * publicContact of 1000 makes the chance 0.025, below the lowest draw, so a crossing by land
 * without an ability cannot be luck.
 */
using Numen.Engine.Scenes;
using Numen.Game.Abilities.Passive;
using Numen.Game.Core.Bus;
using Numen.Game.Core.Windows;
using Numen.Game.Events.Effects;
using Numen.Game.World.Bubbles;
using Numen.Game.World.Clock;
using Numen.Game.World.Ships;
using Numen.Game.World.Countries;
using Numen.Game.World.Tuning;
using static Numen.Game.Tests.World.PlainWorld;
using static Numen.Game.World.Tuning.WelfareType;

namespace Numen.Game.Tests.World;

public class SpreadTests
{
    // A full country's chance is 100 / publicContact x 0.25, against a draw from 1 to 100.
    [Theory]
    [InlineData(25, 0, 0)]
    [InlineData(1, 55, 90)]
    public void A_full_country_offers_the_faith_as_often_as_the_formula_says(int publicContact, int fewest, int most)
    {
        // At 25 the chance is 1, which does not exceed even the lowest draw, so no offer may come.
        // At 1 it is 25, which beats 24 draws in 100: some 72 offers in 300 years.
        using var game = Found($$""" "spreadConfig": { "publicContact": {{publicContact}} } """);
        game.Country(Home).FullBelieveCountry();

        int offers = 0;
        for (int year = 0; year < 300; year++)
        {
            foreach (var bubble in game.PlayYears(1).Bubbles(BubbleType.NewCountry))
            {
                Assert.Equal(game.Country(Neighbour), bubble.TargetCountry);
                // The offer is handed back rather than accepted, so that Gaul stays without the
                // faith and can be offered it again next year.
                game.Do(bubble.ReturnBubble);
                offers++;
            }
        }

        Assert.InRange(offers, fewest, most);
    }

    [Fact]
    public void The_first_border_is_crossed_for_certain_once_a_spread_ability_opens_the_way()
    {
        using var game = Found().PlayYears(70);
        Assert.False(game.Country(Neighbour).HasReligion);

        // Looks for a shipped ability by what it does and not by its id: any Spread ability that
        // imposes on a feature Gaul has.
        var mission = AbilityController.Instance.GetAllAbilityByCategory(AbilityCategory.Spread).First(ability =>
            ability.AbilityData.ImposeModifiers.Exists(
                impose => game.Country(Neighbour).MapCountryFeatures.Contains(impose.CountryModifierType)));
        game.Do(new AbilityEvent(AbilityEventType.BuyAbility, mission).Dispatch)
            .PlayUntil(() => game.Country(Neighbour).HasReligion, 61);

        // The purchase falls in year 71, after 70 years of play, and the crossing has to take 20
        // to 60 years from there.
        Assert.InRange(game.Year - 71, 20, 60);
    }

    [Fact]
    public void Only_the_first_two_lands_cross_a_border_for_certain_and_only_to_a_neighbour_that_the_ability_claims()
    {
        using var game = Found();
        var world = CountryController.Instance;
        var (home, gaul) = (game.Country(Home), game.Country(Neighbour));

        // The world is poor but for a neighbour of Gaul and one of that one's own; the ability claims the rich.
        var third = gaul.PareMapCountries.First(country => country != home);
        // Must not border Gaul, so that the faith could reach it only by way of the third land. It
        // is rich too, so a claim alone would open it.
        var fourth = third.PareMapCountries.First(country => country != gaul && !gaul.PareMapCountries.Contains(country));
        foreach (var country in world.MapCountries)
            country.ChangeCountryType(default, country == third || country == fourth ? Rich : Poor, default, default);
        // Gives Albion more neighbours that the ability does not claim, to show that their number
        // does not force an offer.
        foreach (var poor in world.MapCountries.Where(country => country.WelfareType == Poor && country != home).Take(6))
            home.AddPareCountry(poor);
        game.Announce(AbilityEventType.BuyAbility, new BaseAbilityData
        {
            AbilityID = 900,
            AbilityCategory = AbilityCategory.Spread,
            ImposeModifiers = [new(CountryFeatures.Rich, 0.5f)],
        });

        // A forced offer comes within 60 years, if a neighbour is claimed.
        game.PlayYears(70);
        // Seventy years are longer than the 60 a forced offer may take, so by now it would have
        // come.
        Assert.Equal([home], world.BelievedCountries);

        // The second land, once reached, does make one; the third land is promised none.
        game.Do(gaul.PreEnlightCountry).PlayUntil(() => world.BelievedCountries.Count == 3, 62).PlayYears(70);
        Assert.Equal([home, gaul, third], world.BelievedCountries);
    }

    [Fact]
    public void Ships_wait_for_their_year_carry_the_faith_and_sail_back()
    {
        using var game = Found();
        // Picks a path with a starting year, so that the check of the year below means something.
        // Its base country is filled with believers so that the ship has a faith to carry.
        var path = ShipController.Instance.Paths.First(path => path.MinTick == 20);
        path.BaseCountry.FullBelieveCountry();
        game.Apply(Home, new EventGameplayEffect { ActivateSeaPath = new([path.PathID]) }).PlayUntil(() => path.Use, 80);
        Assert.True(game.Year >= 20);

        var ship = Stage.Find<Ship>()!;
        // Kept to compare with the position after the pause and again after one stretch of
        // sailing.
        var moored = ship.Node.Position;
        Assert.True(ship.HasReligion);

        // Closing a window must not undo the player's pause.
        game.Do(TimeController.Instance.SetPause).Do(UIController.Instance.UpdateTimeBlocker).Wait(3);
        Assert.Equal(moored, ship.Node.Position);

        game.Do(TimeController.Instance.SetIncreasedSpeed).Wait(1);
        Assert.Equal(ship.Speed, Vector3.Distance(moored, ship.Node.Position), tolerance: 0.1f);

        game.PlayUntil(() => path.TargetCountry.HasReligion, 60).PlayUntil(() => path.Use, 80);
        // The base and the target of a path stay as they are; only its start and end are swapped
        // for the voyage back.
        Assert.Equal((path.TargetCountry, path.BaseCountry), (path.StartCountry, path.EndCountry));
    }

    [Fact]
    public void Every_path_can_be_sailed_both_ways()
    {
        using var game = Found();
        var ships = ShipController.Instance;
        // The first voyage leaves each path reversed and the second turns it back again, hence
        // true before false.
        foreach (bool back in new[] { true, false })
        {
            // Ships are put on all paths by hand, which needs no starting year and no activated
            // path, and the next round starts only when the last has arrived.
            game.Do(() => ships.Paths.ForEach(ships.SpawnShip)).PlayUntil(() => !ships.Paths.Exists(path => path.Use), 120);
            Assert.All(ships.Paths, path => Assert.Equal(back, path.Revert));
        }
    }
}
