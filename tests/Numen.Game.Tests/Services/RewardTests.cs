/*
 * Covers the reward chest from its appearance on the map, through the choice between two cards, to
 * the effect of the accepted one, and the draw that decides what a card may offer. Most tests
 * begin with Founded, which passes remote parameters to a new game and founds a faith in Arabia;
 * PlayUntilChest then brings a chest and OpenChest shows the cards. Tests of the draw and of
 * single kinds work on RewardWindowManager without the windows. Cards and Atheism read static
 * instances, so a game must be running first.
 */
using Numen.Engine.Graphics;
using Numen.Engine.Scenes;
using Numen.Game.Abilities.Passive;
using Numen.Game.Core.Windows;
using Numen.Game.Services.Rewards;
using Numen.Game.Services.Rewards.Offers;
using Numen.Game.Services.Rewards.Windows;
using Numen.Game.World.Atheism;
using Numen.Game.World.Bubbles;
using Numen.Game.World.Countries;
using Numen.Game.World.Ships;
using static Numen.Game.Services.Rewards.RewardType;

namespace Numen.Game.Tests.Services;

public class RewardTests
{
    /// <summary>
    /// The tests that need 15 points, a country or an ability among the possible rewards start with
    /// this parameter.
    /// </summary>
    private const string OldSet = """{ "NewRewardsIsEnable": "false" }""";

    private static RewardWindowV2 Cards => UIController.Instance.GetWindow<RewardWindowV2>()!;

    private static AteismController Atheism => AteismController.Instance;

    [Fact]
    public void A_chest_opens_once_and_grants_only_the_card_that_is_taken()
    {
        // The second OpenChest must change nothing: the use count below stays at 1.
        using var game = Founded().PlayUntilChest().OpenChest().OpenChest();
        var (left, right) = (Cards.LeftCard.Manager.SelectedReward, Cards.RightCard.Manager.SelectedReward);
        int before = game.Points;
        Assert.NotEqual(left, right);
        Assert.Equal(1, BubbleController.Instance.RewardChestUseCount);

        // Both cards are selected in turn, and only the last selection may be granted.
        game.Click(Cards.LeftCard.Button).Click(Cards.RightCard.Button);
        Assert.Empty(game.Host.Audit());
        game.Click("ChestTake");

        // The kind's name ends in its amount, so a gain of 25 points must spell IssuingPoints25.
        Assert.Equal($"IssuingPoints{game.Points - before}", $"{right}");
        Assert.Equal(["Shown ", "Opened ", $"Selected {left}", $"Selected {right}", $"Accepted {right}"], ChestReports(game));
        Assert.True(UIController.Instance.Main.IsOpen);
    }

    [Fact]
    public void The_HUD_hides_no_place_where_a_chest_can_surface()
    {
        using var game = Founded().PlayUntilChest().Wait(1);
        var chest = BubbleController.Instance.SpawnedRewardChest!;

        Assert.All(SeaChart.Shipped.ChestPlaces, place =>
        {
            // The chest is moved by hand to each place, then a frame without elapsed time is run
            // before its position is projected to the screen. Pick must return the bubble's own
            // node; anything of the HUD lying over it would be returned instead.
            chest.Node.Position = new(place, 0);
            game.Host.Frame(0);
            var point = Camera.Main!.WorldToScreenPoint(chest.RewardBubble.Node.Position);
            Assert.Same(chest.RewardBubble.Node, ScreenLayer.Pick(new(point.X, point.Y)).Node);
        });
        game.ClickMap(chest.RewardBubble.Node.Position);
        Assert.True(Cards.IsOpen);
    }

    [Fact]
    public void The_cards_come_back_after_the_book_but_not_after_a_refusal()
    {
        using var game = Founded().PlayUntilChest().OpenChest();
        int before = game.Points;

        game.Click(Cards.LeftCard.Button).Click("Book").CloseBook().Wait(0.3f);
        Assert.True(Cards.IsOpen);
        // The cards return with the earlier selection cleared, so there is nothing to take yet.
        Assert.False(game.Shows("Take it"));

        // Going back counts as a refusal: no points are granted and the chest reports Declined.
        game.PressBack().Host.Frames(3);
        Assert.False(Cards.IsOpen);
        Assert.Equal(before, game.Points);
        Assert.Equal(["Opened ", "Declined "], ChestReports(game).TakeLast(2));
    }

    [Fact]
    public void The_cards_dealt_stay_until_one_is_taken_however_often_the_book_is_visited()
    {
        using var game = Founded().PlayUntilChest().OpenChest();
        var dealt = Dealt();

        for (int visit = 0; visit < 5; visit++)
        {
            game.Click("Book").CloseBook().Wait(0.3f);
            // The tuples compare by value, so both kinds and their sides must survive each visit.
            Assert.Equal(dealt, Dealt());
        }

        int before = game.Points;
        game.Click(Cards.RightCard.Button).Click("ChestTake");
        Assert.Equal($"IssuingPoints{game.Points - before}", $"{dealt.Right}");
    }

    [Fact]
    public void A_card_whose_ability_is_learned_in_the_book_meanwhile_is_dealt_afresh()
    {
        using var game = Founded(OldSet).PlayUntilChest().OpenChest();
        // The kind is set by hand, since a random draw might not put an ability on either card.
        game.Do(() => Cards.LeftCard.Manager.SetReward(BuyingRandomAbility));
        var offered = Cards.LeftCard.Manager.TargetAbility!;

        // The points are set so that the ability on offer can be learned in the book, which makes
        // the card's offer void.
        game.Do(Cards.OpenAbilityWindow).SkipFades().Points = 100;
        game.Learn(offered.AbilityData.AbilityID).Wait(0.3f);

        Assert.True(Cards.IsOpen);
        Assert.NotSame(offered, Cards.LeftCard.Manager.TargetAbility);
        Assert.NotEqual(Cards.LeftCard.Manager.SelectedReward, Cards.RightCard.Manager.SelectedReward);
    }

    [Theory]
    [InlineData("{}", 0.6, 0.2)]
    [InlineData("""{ "NewRewardsTick": "0" }""", 0.2, 0.4)]
    [InlineData("""{ "NewRewardsWeight": "IssuingPoints50=16" }""", 0.15, 0.8)]
    public void The_draw_follows_the_weights(string remote, double share25, double share50)
    {
        // With a share of 0.6 the standard deviation over 4000 draws is about 0.008, so the
        // tolerance of 0.03 is nearly four of them.
        const int Draws = 4000;
        using var game = Founded(remote);
        // The expected shares fit weights in proportion. By default 25 and 50 points stand at 3
        // and 1 out of 5, which gives 0.6 and 0.2. Raising the weight of 50 points to 16 makes the
        // total 20, so the shares become 3/20 = 0.15 and 16/20 = 0.8.
        var possible = RewardWindowManager.GetPossibleRewards();

        // CountBy has no entry for a kind that was not drawn, so the lookups below would throw
        // rather than read 0.
        var drawn = Enumerable.Range(0, Draws).CountBy(_ => RewardWindowManager.PickRandom(possible)).ToDictionary();

        Assert.Equal(share25, drawn[IssuingPoints25] / (double)Draws, tolerance: 0.03);
        Assert.Equal(share50, drawn[IssuingPoints50] / (double)Draws, tolerance: 0.03);
    }

    [Fact]
    public void Relief_is_offered_from_some_atheism_and_certain_near_the_end()
    {
        using var game = Founded().Do(() => Atheism.StartAteismPool());
        var card = new RewardWindowManager();

        RaiseAtheismTo(0.5f);
        Assert.DoesNotContain(ReducingAtheism, RewardWindowManager.GetPossibleRewards());
        RaiseAtheismTo(1.5f);
        Assert.Contains(ReducingAtheism, RewardWindowManager.GetPossibleRewards());

        RaiseAtheismTo(91);
        // A single draw could give the relief by luck; twenty in a row show that it is certain at
        // 91 per cent.
        for (int i = 0; i < 20; i++)
        {
            card.SetRandomRewardWithExceptions();
            Assert.Equal(ReducingAtheism, card.SelectedReward);
        }

        game.Do(card.ApplyAction!);
        // The relief takes four points off the meter, from 91 to 87 per cent.
        Assert.Equal(0.87, Atheism.AteismProgressPercent, tolerance: 0.001);

        // The controller takes a difference in per cents but reports its progress as a fraction,
        // hence the factor of 100. From 0.015 to 91 the change passed is 91 - 1.5 = 89.5.
        void RaiseAtheismTo(float percent) => game.Do(() =>
            Atheism.ChangeAteismProgressInPercent(percent - (100 * Atheism.AteismProgressPercent), playParticles: false));
    }

    [Fact]
    public void Each_kind_of_the_old_set_grants_what_it_says()
    {
        using var game = Founded(OldSet);
        int before = game.Points;

        Take(IssuingPoints15);
        Assert.Equal(before + 15, game.Points);

        var reached = Take(GoingToRandomCountry).TargetCountry!;
        Assert.Contains(game.Bubbles(BubbleType.NewCountry), bubble => bubble.TargetCountry == reached);

        // The order matters here: the second country reward is not possible until the first has
        // made a country believe in full.
        Assert.DoesNotContain(RandomCountry100BecomesABeliever, RewardWindowManager.GetPossibleRewards());
        Take(RandomCountry40BecomesABeliever);
        Assert.True(game.Country("Arabia").FullBelieved);

        Take(RandomCountry100BecomesABeliever);
        Assert.True(game.Country("Arabia").FullSuperBeliever);

        before = game.Points;
        Assert.True(Take(BuyingRandomAbility).TargetAbility!.Purchased);
        // The ability is granted free of charge, so the points must not move.
        Assert.Equal(before, game.Points);

        // Checks that the kind can be offered at this moment, applies it through a fresh card, and
        // returns that card so that the caller can see which country or ability it chose.
        RewardWindowManager Take(RewardType type)
        {
            Assert.Contains(type, RewardWindowManager.GetPossibleRewards());
            var card = new RewardWindowManager();
            card.SetReward(type);
            Assert.DoesNotContain("[", RewardSlotSettings.Of(type).EffectText(card));
            game.Do(card.ApplyAction!);
            return card;
        }
    }

    [Fact]
    public void A_kind_with_nothing_to_act_on_is_not_offered_but_a_second_card_always_is()
    {
        // The chest is awaited first, and the world is emptied of targets only then, so the cards
        // are dealt from the two kinds that remain.
        using var game = Founded(OldSet).PlayUntilChest().Do(LeaveNothingToActOn);
        Assert.Equal([IssuingPoints15, IssuingPoints25], RewardWindowManager.GetPossibleRewards());

        game.OpenChest();
        // Either card may hold either kind, so the pair is sorted before it is compared.
        Assert.Equal(
            [IssuingPoints15, IssuingPoints25],
            new[] { Cards.LeftCard.Manager.SelectedReward, Cards.RightCard.Manager.SelectedReward }.Order());
        Assert.Empty(game.Host.Audit());
        int before = game.Points;
        game.Click(Cards.RightCard.Button).Click("ChestTake");
        Assert.Equal($"IssuingPoints{game.Points - before}", $"{Cards.RightCard.Manager.SelectedReward}");
    }

    [Fact]
    public void Behind_its_gate_the_promotion_offers_the_chest_and_the_strip_stops_on_the_reward()
    {
        using var game = TestGame.StartWithAds(new()).NewGame().FoundIn("Arabia").PlayUntilChest();
        var (windows, promo) = (UIController.Instance, RewardPromoController.Instance);
        var (offer, slots) = (windows.GetWindow<RewardChestPopup>()!, windows.GetWindow<RewardWindow>()!);
        // Ten frames pass with the chest on the map to show that the offer stays shut until Enable
        // is set.
        game.Host.Frames(10);
        Assert.False(offer.IsOpen);

        promo.Enable = true;
        game.Do(promo.SpawnedRewardChest).Host.Frames(6);
        Assert.True(offer.IsOpen);

        int refusedIn = game.Do(offer.ClickClose).Year;
        // The refusal holds the offer back for at least 300 years. The limit of 320 keeps the wait
        // from running on if it never returns.
        game.PlayUntil(() => offer.IsOpen, mostYears: 320);
        Assert.InRange(game.Year - refusedIn, 300, 320);

        game.Do(offer.ClickShowAds).Host.RunUntil(() => slots.IsOpen, step: 0.1f);
        // The result is set by hand, so the strip has a known kind to stop on. The run goes on for
        // a moment after the button appears, before the positions are read.
        game.Do(() => slots.SetAndUpdate(IssuingPoints35)).Host.RunUntil(() => game.Shows("Take it"), step: 0.05f).Run(1, 0.1f);
        Assert.Equal(slots.SimpleSlots.Count, slots.SimpleSlots.DistinctBy(slot => slot.RewardType).Count());
        // The strip rests with the winning slot at X = 0, and Single also demands that no other
        // slot shares that place.
        Assert.Equal(IssuingPoints35, slots.SimpleSlots.Single(slot => slot.X == 0).RewardType);
        Assert.Empty(game.Host.Audit());

        int before = game.Points;
        Assert.Equal(before + 35, game.Click("ChestTake").Points);
        Assert.False(BubbleController.Instance.ChestSpawned);
    }

    [Fact]
    public void Remote_parameters_change_a_real_run()
    {
        // A year lasts 5 seconds here, so 4.5 seconds leave the year as it was and one more second
        // passes the boundary. With the weights of 25 and 35 points at 0, the first card can only
        // be 50.
        using var game = Founded("""{ "NormalTickDuration": "5", "NewRewardsWeight": "IssuingPoints25=0;IssuingPoints35=0" }""");
        int first = game.Year;

        Assert.Equal(first, game.Wait(4.5f).Year);
        Assert.Equal(first + 1, game.Wait(1).Year);

        game.PlayUntilChest().OpenChest();
        Assert.Equal(IssuingPoints50, Cards.LeftCard.Manager.SelectedReward);
    }

    /// <summary>Every land has the faith whole, no ability can be learned, and atheism is nowhere near.</summary>
    private static void LeaveNothingToActOn()
    {
        foreach (var ability in AbilityController.Instance.Abilities)
            ability.Blocked = true;
        foreach (var country in CountryController.Instance.MapCountries)
        {
            country.EnlightCountry(1);
            country.FullEnlightenmentCountry();
        }

        // The countries were changed one by one, so the world's cached values have to be worked
        // out again before the possible rewards are asked for.
        CountryController.Instance.UpdateCachingValue();
        Atheism.ChangeAteismProgressInPercent(-100, playParticles: false);
    }

    private static (RewardType Left, RewardType Right) Dealt() =>
        (Cards.LeftCard.Manager.SelectedReward, Cards.RightCard.Manager.SelectedReward);

    private static TestGame Founded(string remote = "{}") =>
        TestGame.Start(TestGame.WithRemote(remote)).NewGame().FoundIn("Arabia");

    /// <summary>
    /// Splitting at the quotation marks puts the first quoted text in parts[1] and the second in
    /// parts[3]. An empty second text leaves a trailing space, as in "Opened ". A chest line with
    /// fewer than two quoted texts would throw.
    /// </summary>
    private static IEnumerable<string> ChestReports(TestGame game) => game.Analytics
        .Where(line => line.StartsWith("Reward_Chest", StringComparison.Ordinal))
        .Select(line => line.Split('"'))
        .Select(parts => $"{parts[1]} {parts[3]}");
}
