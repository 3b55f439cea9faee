/*
 * Checks the texts and colours on the cards of a choice, and the way from a card into the book and
 * back. Each test starts a game with the same two events, sets the points and forces an event onto
 * the screen. It then reads the cards by their place from the left, where the card for doing
 * nothing comes after the options. Points are set after the start and before the event is forced,
 * so the cards are built with them.
 */
using Numen.Game.Core.Windows;
using Numen.Game.Interface.Theming;
using static Numen.Game.Tests.Events.EventGame;

namespace Numen.Game.Tests.Events;

/// <summary>What a card of a choice says before it is chosen, and where its buttons lead.</summary>
public sealed class EventCardTests
{
    // Word of Mouth (1) costs 3 and is there to learn; Fireside Tales (2) waits for it.
    private const string Events = """
        { "id": 10,
          "options": [
            { "ability": 1, "effects": { "points": -2, "popularity": 0.001 } },
            { "ability": 2, "effects": { "popularity": 0.002 } }
          ],
          "negative": { "delay": 9, "canSelect": true, "effects": { "points": -2 } } },
        { "id": 11,
          "options": [{ "ability": 1, "effects": { "points": 4 } }],
          "negative": { "delay": 9, "canSelect": true, "effects": { "points": -2 } } }
        """;

    /// <summary>
    /// The cost is the price of 3 plus the 2 that the answer takes, whatever the player owns. The
    /// note looks at the price alone: 4 points cover 3 though not 5, so the card still says
    /// "Learns".
    /// </summary>
    [Theory]
    [InlineData(6, "-5", "Learns Word of Mouth for 3")]
    [InlineData(4, "-5", "Learns Word of Mouth for 3")]
    [InlineData(2, "-5", "Word of Mouth costs 3; you have 2")]
    public void A_card_costs_its_ability_and_what_the_answer_itself_takes(int points, string cost, string note)
    {
        using var game = Start(Events);
        Points = points;
        game.ForceEvent(10);

        Assert.Equal(cost, game.Cards[0].CostText.Trim());
        Assert.Contains(note, game.CardTexts(0));
        Assert.Equal("-2", game.Cards[2].CostText.Trim());
    }

    [Fact]
    public void A_locked_card_names_the_ability_its_price_and_what_it_waits_for()
    {
        using var game = Start(Events);
        // With 30 points the card cannot be locked for want of points, which leaves the unlearned
        // ability as the reason.
        Points = 30;
        game.ForceEvent(10);

        Assert.Contains("Fireside Tales (5): First learn Word of Mouth", game.CardTexts(1));

        // The choice teaches ability 1, so the card of event 11 no longer counts its price and
        // shows the bare +4.
        game.Choose(0).ForceEvent(11);
        Assert.Equal("+4", game.Cards[0].CostText.Trim());
        Assert.Contains("Word of Mouth is known", game.CardTexts(0));
    }

    [Fact]
    public void Doing_nothing_takes_what_its_card_says_and_a_debt_is_shown_and_explained_once()
    {
        using var game = Start(Events);
        Points = 1;
        game.ForceEvent(10);
        Assert.Equal(Palette.Bad, TestGame.ColorOf(game.Cards[2].Node, "-2"));

        // 1 point less 2 leaves -1, so the balance may fall below zero.
        game.Choose(2).Wait(1);
        Assert.Equal(-1, Points);
        Assert.Equal(Palette.Bad, TestGame.ColorOf(UIController.Instance.Main.ReligionPanel.Node, "-1"));
        Assert.True(game.Shows("In debt"));

        // Event 11 has one option, so its card for doing nothing is number 1 and not 2. The debt
        // grows from -1 to -3, but the notice stays away the second time.
        game.Click("NoticeOk").Click("Continue").Wait(0.5f).ForceEvent(11).Choose(1).Wait(1);
        Assert.Equal(-3, Points);
        Assert.False(game.Shows("In debt"));
    }

    [Fact]
    public void The_book_that_a_card_opens_leads_back_to_its_event()
    {
        using var game = Start(Events);
        Points = 2;
        game.ForceEvent(10).PressOnCard(0, "EventDetails").Wait(0.3f);
        Assert.True(game.Book.IsOpen && game.Book.AbilityPopup.Node.ActiveInHierarchy);
        Assert.Null(game.EventOnScreen);

        game.Click("Back to the event").Wait(0.3f);
        Assert.False(game.Book.IsOpen);
        Assert.Equal(Event(10), game.EventOnScreen);

        // The icon on a card is a second way into the book and must lead back just the same.
        game.PressCardIcon(1).Wait(0.3f).Click("Back to the event").Wait(0.3f);
        Assert.Equal(Event(10), game.EventOnScreen);

        // Without an event behind it, the book has no such way.
        game.Choose(2).Click("Continue").Wait(0.5f).OpenBook();
        Assert.False(game.Shows("Back to the event"));
    }
}
