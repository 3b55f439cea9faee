/*
 * Leaves a game while a timed bonus, a raised price or an undecided event is in force and checks
 * that the continued game neither restarts, loses nor repeats it. Each test sets up its state,
 * goes through QuitAndStartAgain and Continue, and then plays on until the rest of the effect can
 * be counted.
 */
using Numen.Game.Core.Values;
using Numen.Game.Events.Effects;
using Numen.Game.Tests.Abilities;
using Numen.Game.Tests.Events;
using Numen.Game.World.Bubbles;
using static Numen.Game.Tests.World.PlainWorld;

namespace Numen.Game.Tests.World;

/// <summary>A game left in the middle of a bonus, a bargain or a last chance takes it up again where it was.</summary>
public sealed class ContinueMidwayTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void An_events_luck_lasts_its_years_whatever_the_quits(int quits)
    {
        using var game = Found();
        // A spawn chance of 200 held for six years gives one bonus a year, so six are expected
        // with or without quits.
        var luck = new EventGameplayEffectEnlightenmentPoints(
            EnlightenmentPointsEffectType.SpawnChance, ValueSelector.Fixed(200), ValueSelector.Fixed(6));
        game.Do(() => BubbleController.Instance.SetAutoTapper(false))
            .Apply(Home, new EventGameplayEffect { EnlightenmentPoints = luck });

        int bubbles = 0;
        while (game.Year < 12)
        {
            // The counter is touched only in years 3 and 5, one quit in each. A quit replaces
            // PlayYears here because continuing plays a year itself.
            if (game.Year is 3 or 5 && quits-- > 0)
                game.QuitAndStartAgain().Continue();
            else
                game.PlayYears(1);
            bubbles += game.Gather(BubbleType.BonusPoint);
        }

        Assert.Equal(6, bubbles);
    }

    [Fact]
    public void Prices_raised_by_a_returned_ability_stay_raised_after_a_quit()
    {
        // Two purchases raise the other prices by 2, and giving ability 1 back does not lower
        // them. Buying it again costs its base plus 2 and lifts the surcharge to 3, which must
        // survive the second quit as well.
        using var game = AbilityRig.Founded().WithPoints(100).Learn(1, 9).Unlearn(1);
        int Surcharge(int id) => game.Ability(id).Cost - game.Ability(id).AbilityData.BaseCost;

        game.QuitAndStartAgain().Continue();
        Assert.Equal(2, Surcharge(12));
        Assert.Equal(game.Ability(1).AbilityData.BaseCost + 2, game.Learn(1).Ability(1).PurchasedPrice);
        game.QuitAndStartAgain().Continue();
        Assert.Equal(3, Surcharge(12));
    }

    [Fact]
    public void An_event_left_at_its_last_chance_offers_it_again()
    {
        const string Events = """
            { "id": 10, "options": [{ "ability": 1, "effects": { "points": 20 } }],
              "negative": { "delay": 5, "effects": { "points": 100 } } }
            """;
        using var game = EventGame.Start(Events).Do(() => BubbleController.Instance.SetAutoTapper(false));
        EventGame.Points = 30;
        // Going back leaves the event undecided, and the game then runs until the delay of five
        // years stops it with the last chance.
        game.ForceEvent(10).PressBack().PlayUntilStopped(10);
        Assert.True(game.Shows("last chance"));

        game.QuitAndStartAgain().Continue().SkipFades();
        Assert.Equal(EventGame.Event(10), game.EventOnScreen);
        Assert.True(game.Shows("last chance") && !game.Shows("Eventnegative 10"));
        // Still 30 points: the negative effect, worth 100, must not have been paid during the
        // continue.
        Assert.Equal(30, EventGame.Points);

        // The price is read before the choice, which buys the ability and pays 20: 30 less the
        // price, plus 20.
        int price = game.Ability(1).Cost;
        game.Choose(0).Wait(1);
        Assert.Equal(30 - price + 20, EventGame.Points);
        Assert.False(EventGame.Event(10).IsUndecided);
    }
}
