/*
 * Quits a game at an awkward moment, continues it, and checks that the live world is what it would
 * have been without the break. Some tests compare a snapshot taken before the quit with the
 * restored one through AssertAlike; others play the same story twice, with and without a continue,
 * and compare the numbers. Objects taken before a quit belong to the game that was left, so
 * countries, bubbles and handlers are looked up again afterwards.
 */
using System.Text.Json.Nodes;
using Numen.Game.Abilities.Active;
using Numen.Game.Abilities.Passive;
using Numen.Game.Core.Bus;
using Numen.Game.Core.Profile;
using Numen.Game.Core.Values;
using Numen.Game.Events.Definitions;
using Numen.Game.Events.Director;
using Numen.Game.Events.Effects;
using Numen.Game.Tests.Abilities.Active;
using Numen.Game.World.Atheism;
using Numen.Game.World.Bubbles;
using Numen.Game.World.Bubbles.Special;
using Numen.Game.World.Clock;
using Numen.Game.World.Session;
using Numen.Game.World.Tuning;
using Numen.Testing.Soak;
using static Numen.Game.Tests.World.PlainWorld;

namespace Numen.Game.Tests.World;

/// <summary>What a continue brings back of the live world, beyond what the old saves held.</summary>
public class ComeBackTests
{
    /// <summary>
    /// Makes the atheism meter run from the start of the game, so it has something to save after a
    /// few years.
    /// </summary>
    private const string Detected = """ "ateismConfig": { "detectionOnStart": true, "ignoreYearOnStart": true } """;

    [Fact]
    public void The_atheism_meter_comes_back_with_every_part_of_it()
    {
        using var game = Found(Detected).PlayYears(20);
        var hearth = Player.Instance.CurrentArchetype.EventConfig.Threads.SelectMany(thread => thread.Events)
            .First(definition => definition.Subtype == EventSubtype.Hearth);
        game.Do(() =>
        {
            // Events are switched on just long enough to reach the hearth's handler and aim it at
            // Home before it is forced. WithoutEvents then keeps others from interfering.
            GameMode.Instance.Events.IsActive = true;
            EventController.Instance.GetActiveEventHandler(hearth.EventID)!.Data.TargetCountry = game.Country(Home);
        });
        game.ForceEvent(hearth.EventID).BackToMap().WithoutEvents();
        Assert.True(game.Country(Home).HasAteismHearth);
        // A changed temperature in another land and a changed modifier move more of the meter off
        // its starting values, so a part missing from the save shows up as a difference.
        game.Apply(Neighbour, new EventGameplayEffect { Ateism = new(AteismEffectType.ChangeTemp, ValueSelector.Fixed(2)) });
        game.Do(() => AteismController.Instance.ChangeParametresModifier(0.5f)).PlayYears(2);
        // The snapshot has to be taken before the quit; QuitAndContinue then supplies the restored
        // world to compare it with.
        var left = game.LiveWorld();

        AssertAlike(left, game.QuitAndContinue());
    }

    [Fact]
    public void A_stat_that_an_event_changes_moves_the_lands_and_the_meter_from_the_next_year_continued_or_not()
    {
        Assert.Equal(YearAfterAnEvent(continued: false), YearAfterAnEvent(continued: true));

        // Returns what the year after the event brings. The quit falls between the effect and that
        // year, so a stat change that was saved but not applied again would give other numbers.
        static (double Believers, float Heat) YearAfterAnEvent(bool continued)
        {
            using var game = Found(Detected);
            var learned = AbilityController.Instance.Abilities.First(ability => ability.Learnable);
            game.Do(new AbilityEvent(AbilityEventType.BuyAbility, learned).Dispatch).PlayYears(10);
            game.Apply(Home, new EventGameplayEffect { Stat = new(StatType.Popularity, ValueSelector.Fixed(0.5f)) });
            if (continued)
                game.QuitAndContinue();

            game.PlayYears(1);
            return (game.Country(Home).BelieverCount, AteismController.Instance.AtheismTemp);
        }
    }

    [Fact]
    public void A_land_that_was_won_over_is_not_announced_as_won_again_after_a_continue()
    {
        using var game = Found().PlayYears(3);
        game.Do(game.Country(Home).FullBelieveCountry).PlayYears(2);
        int announced = 0;

        // The listener is added at the start of the new game, before the continue is over, so an
        // announcement made while the lands are being restored is counted too.
        game.QuitAndContinue(atStart: () => EventManager.Instance.AddEventListener<CountryEvent>(news =>
            announced += news.EventSubtype == CountryEventType.FullBelieved ? 1 : 0));
        game.PlayYears(3);

        Assert.Equal(0, announced);
    }

    [Theory]
    [InlineData(ArchetypeType.Spiritualism, ActiveAbilityType.SpiritFly)]
    [InlineData(ArchetypeType.Shamanism, ActiveAbilityType.AstralTravel)]
    [InlineData(ArchetypeType.Paganism, ActiveAbilityType.Raid)]
    public void An_intervention_whose_work_is_on_its_way_at_a_quit_is_refunded(ArchetypeType archetype, ActiveAbilityType type)
    {
        using var game = InterventionStage.Start(archetype).Unlock(type);
        int points = game.Points;
        // Only the raid is given a target land; the other two are used without one.
        game.Use(type, type == ActiveAbilityType.Raid ? [InterventionStage.Target] : []);
        Assert.Equal(points - game.Points, PriceOfLastUse(game, type));

        // No time passes between the use and the quit, so the work is still under way. The ten
        // seconds afterwards would let any surviving work deliver its NewCountry bubble on top of
        // the refund.
        game.QuitAndContinue();
        game.Wait(10);

        Assert.Equal(points, game.Points);
        Assert.Empty(game.Bubbles(BubbleType.NewCountry));
    }

    [Fact]
    public void A_secret_mass_grows_its_land_for_as_many_years_in_a_continued_game()
    {
        Assert.Equal(BelieversAfterTheMass(continued: false), BelieversAfterTheMass(continued: true));

        static double BelieversAfterTheMass(bool continued)
        {
            // The quit comes two years into the mass and four more follow, so a mass that was
            // dropped or started over would leave a different number of believers than six
            // unbroken years.
            using var game = InterventionStage.Start(ArchetypeType.TotalitarianSect).Unlock(ActiveAbilityType.SecretMass)
                .Convert(InterventionStage.Target, 0.05).Use(ActiveAbilityType.SecretMass, InterventionStage.Target).Pass(2);
            if (continued)
                game.QuitAndContinue();

            return game.Pass(4).Country(InterventionStage.Target).BelieverCount;
        }
    }

    [Fact]
    public void A_higher_spirit_world_speeds_the_lands_from_its_first_year_continued_or_not()
    {
        Assert.Equal(BelieversInTheSpiritWorld(continued: false), BelieversInTheSpiritWorld(continued: true));

        static double BelieversInTheSpiritWorld(bool continued)
        {
            using var game = InterventionStage.Start(ArchetypeType.Shamanism).Unlock(ActiveAbilityType.HigherSpiritWorld)
                .Convert(InterventionStage.Target, 0.05).Use(ActiveAbilityType.HigherSpiritWorld);
            // The quit comes straight after the use, before a single year has felt it, so the
            // first year of the continued game must already be faster.
            if (continued)
                game.QuitAndContinue();

            return game.Pass(2).Country(InterventionStage.Target).BelieverCount;
        }
    }

    [Fact]
    public void A_spirits_gift_that_stands_on_the_map_is_still_there_to_be_taken()
    {
        // Raises the gift's chance to 70 so that one turns up soon. The entry is found by having a
        // spiritGiftChance at all, and Single throws if that stops being unique.
        using var game = InterventionStage.Start(ArchetypeType.Spiritualism, prepare: host => host.Content.Edit(
            "abilities/Interventions.json",
            json => json["activeAbilities"]!.AsArray().Single(gift => gift!["spiritGiftChance"] != null)!["spiritGiftChance"] =
                70));
        game.Unlock(ActiveAbilityType.SpiritGift);
        game.Do(TimeController.Instance.SetNormalSpeed).PlayUntil(() => game.Bubbles(BubbleType.SpiritGift).Count > 0);
        // The id is kept instead of the country, because the continued game builds its own country
        // objects.
        string land = game.Bubbles(BubbleType.SpiritGift)[0].TargetCountry!.Data.CountryID;

        game.QuitAndContinue();
        var gift = Assert.Single(game.Bubbles(BubbleType.SpiritGift));
        var (points, learned) = (game.Points, AbilityController.Instance.TakedAbilities.Count);
        game.Tap(BubbleType.SpiritGift);

        Assert.Equal(land, gift.TargetCountry?.Data.CountryID);
        // A gift may pay points or teach an ability, so either gain proves that the restored
        // bubble still works.
        Assert.True(game.Points > points || AbilityController.Instance.TakedAbilities.Count > learned);
    }

    [Fact]
    public void A_young_faiths_first_crossing_is_still_to_come()
    {
        using var game = Found().PlayYears(2);
        // The delay must still be running, or the comparison would say nothing about whether it is
        // saved.
        Assert.True(game.Country(Home).DelayBeforeEnlightNearbyCountry > 0);
        var left = game.LiveWorld();

        AssertAlike(left, game.QuitAndContinue());
    }

    [Fact]
    public void A_rulers_bubble_that_comes_back_ends_its_event_when_it_leaves()
    {
        const int SpawnsRulerBubble = 300;
        using var game = Found();
        game.Do(() => GameMode.Instance.Events.IsActive = true).ForceEvent(SpawnsRulerBubble).BackToMap();
        var ruler = EventController.Instance.GetActiveEventHandler(SpawnsRulerBubble)!;

        game.QuitAndContinue();
        var restored = EventController.Instance.GetActiveEventHandler(SpawnsRulerBubble);
        // The bubble must hold the very handler the restored controller knows. With a copy, its
        // leaving would end an event that is not in the active list.
        Assert.Same(restored, ((RulerBubble)Assert.Single(game.Bubbles(BubbleType.RulerBubble))).EventHandler);

        // The years to wait come from the event's own negative delay, read from the handler of the
        // game that was left.
        game.PlayUntil(() => game.Bubbles(BubbleType.RulerBubble).Count == 0, ruler.Data.NegativeEffect!.Delay);
        Assert.DoesNotContain(restored, EventController.Instance.GetActiveEvents());
    }

    /// <summary>
    /// Each use raises the price by the base cost, so what was just paid is the present price less
    /// one base cost: with a base of 3 and a next price of 6, 3 was paid.
    /// </summary>
    private static int PriceOfLastUse(TestGame game, ActiveAbilityType type) =>
        game.PriceOf(type) - ActiveAbilityController.Instance.GetAbilitySettings(type).BaseCost;

    /// <summary>
    /// Fails with every difference on a line of its own, so one run shows all that was lost.
    /// </summary>
    private static void AssertAlike(JsonObject left, JsonObject restored)
    {
        var unlike = LiveWorld.Differences(left, restored).ToList();
        Assert.True(unlike.Count == 0, string.Join('\n', unlike));
    }
}
