/*
 * Checks when the automatic tapper is offered and what accepting it does. The first test goes
 * through a saved game and the button on the HUD, the second through the popup that appears as the
 * faith spreads. Both set the tapper's state through BubbleController.
 */
using Numen.Game.Core.Saving;
using Numen.Game.Core.Windows;
using Numen.Game.Services.Ads;
using Numen.Game.Services.Rewards;
using Numen.Game.Tests.World;
using Numen.Game.World.Bubbles;
using Numen.Game.World.Countries;

namespace Numen.Game.Tests.Services;

public class AutoTapTests
{
    private static bool IsOffered => UIController.Instance.GetWindow<AutoTapRewardPopup>()!.IsOpen;

    [Fact]
    public void A_game_saved_without_it_offers_it_on_the_HUD_and_taking_it_taps_what_is_waiting()
    {
        using var game = PlainWorld.Found();
        // Click throws when nothing on screen matches, which serves here as proof that the button
        // is absent.
        Assert.Throws<InvalidOperationException>(() => game.Click("GestureTap"));
        BubbleController.Instance.SetAutoTapper(false);
        game.QuitAndStartAgain().Continue().Do(game.Country(PlainWorld.Neighbour).PreEnlightCountry);

        game.Click("GestureTap").Wait(4);
        Assert.Empty(game.Host.Audit());
        Assert.False(game.Country(PlainWorld.Neighbour).HasBeliever);

        game.Click("So be it").Wait(3).BackToMap();
        Assert.True(game.Country(PlainWorld.Neighbour).HasBeliever);
        Assert.Throws<InvalidOperationException>(() => game.Click("GestureTap"));
    }

    /// <summary>
    /// With four offers made before, a fifth is still allowed; with five there is no more. Having
    /// no ads or having the tapper on rules it out from the start.
    /// </summary>
    [Theory]
    [InlineData(true, false, 4, true)]
    [InlineData(true, false, 5, false)]
    [InlineData(true, true, 0, false)]
    [InlineData(false, false, 0, false)]
    public void It_is_offered_once_when_two_lands_in_five_believe(bool hasAds, bool isOn, int offeredBefore, bool offers)
    {
        using var game = PlainWorld.Start();
        if (hasAds)
            game.Do(AdMobController.Instance.Create);
        SaveController.PlayerData.AutoTap.ShowAutoTapPopCount = offeredBefore;
        game.NewGame().FoundIn(PlainWorld.Home);
        BubbleController.Instance.SetAutoTapper(isOn);
        // Two fifths of the countries, rounded up: 12 countries would need 5.
        int needed = (int)Math.Ceiling(0.4 * CountryController.Instance.CountriesCount);

        Assert.False(IsOfferedWith(needed - 1));
        Assert.Equal(offers, IsOfferedWith(needed));
        // One country more must not bring the offer back.
        Assert.False(IsOfferedWith(needed + 1));
        Assert.Equal(offers ? offeredBefore + 1 : offeredBefore, SaveController.PlayerData.AutoTap.ShowAutoTapPopCount);

        bool IsOfferedWith(int countries)
        {
            // The number is a running total, so countries that believe already are skipped.
            foreach (var country in CountryController.Instance.MapCountries.Take(countries).Where(land => !land.HasBeliever))
                game.Do(() => country.EnlightCountry(1));
            game.BackToMap().Wait(2.5f);
            return IsOffered;
        }
    }
}
