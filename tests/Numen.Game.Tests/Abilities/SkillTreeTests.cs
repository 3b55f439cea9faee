/*
 * Checks the rules beneath the book: prices, prerequisites, modifiers, saving, and the abilities
 * that come and go by themselves. Some tests learn through the game and pay for it, while others
 * send the ability, effect or time events directly, which leaves out the purchase. Standing
 * captures the religion's modifiers before and after, so that any remainder shows, and Tick feeds
 * in chosen years without playing them. The chances are passed in as JSON, so that random events
 * become certain, or nearly so, in the years under test.
 */
using System.Text.Json.Nodes;
using Numen.Game.Abilities.Passive;
using Numen.Game.Core.Bus;
using Numen.Game.Core.Values;
using Numen.Game.Events.Definitions;
using Numen.Game.Events.Effects;
using Numen.Game.World.Faith;
using Numen.Game.World.Tuning;
using Numen.Testing.ContentChecks;
using static Numen.Game.Tests.Abilities.AbilityRig;

namespace Numen.Game.Tests.Abilities;

public sealed class SkillTreeTests
{
    public static TheoryData<ArchetypeType> Archetypes => [.. Enum.GetValues<ArchetypeType>()];

    [Fact]
    public void Every_learning_raises_the_prices_of_its_page_and_no_return_lowers_them()
    {
        using var game = Founded().WithPoints(100);
        // The part of the price that comes from earlier learning, without the ability's own base
        // cost.
        int Surcharge(int id) => game.Ability(id).Cost - game.Ability(id).AbilityData.BaseCost;

        game.Learn(1, 9);
        // 9 was bought second on its page, so it cost one point more than its base.
        Assert.Equal(game.Ability(9).AbilityData.BaseCost + 1, game.Ability(9).PurchasedPrice);
        Assert.Equal(100 - game.Ability(1).PurchasedPrice - game.Ability(9).PurchasedPrice, Points);

        game.Unlearn(1);
        // Two abilities were learned on this page, and returning one does not take its point off
        // again: 12 still costs 2 more. 101 is on another page and stays at its base cost.
        Assert.Equal((2, 0), (Surcharge(12), Surcharge(101)));
        Assert.Equal([9], LearnedIds());
    }

    [Fact]
    public void Prerequisites_follow_learning_and_returning()
    {
        using var game = Founded();
        bool Open(int id) => game.Ability(id).AvailableToPurchase;

        // 108 needs both 105 and 106; 6 needs 2 or 3.
        Announce(AbilityEventType.BuyAbility, 105);
        // An ability that came by superstition meets a prerequisite just as a bought one does.
        Announce(AbilityEventType.Superstition, 3);
        Assert.Equal((false, true), (Open(108), Open(6)));

        Announce(AbilityEventType.BuyAbility, 106);
        Assert.True(Open(108));

        // 108 closes although 106 is still there, since it needs both. 6 closes because 3 was the
        // only one of its two alternatives that had been learned.
        Announce(AbilityEventType.ReturnAbility, 105);
        Announce(AbilityEventType.ReturnAbility, 3);
        Assert.Equal((false, false), (Open(108), Open(6)));
    }

    [Theory]
    [MemberData(nameof(Archetypes))]
    public void Learning_and_returning_any_ability_leaves_the_religion_as_it_was(ArchetypeType archetype)
    {
        using var game = Founded(archetype);
        var before = Standing();
        var abilities = archetype == default ? Tree.Abilities : Tree.GetAllAbilityByCategory(AbilityCategory.Skills);
        foreach (var data in abilities.Select(ability => ability.AbilityData))
        {
            game.Do(() => Announce(AbilityEventType.BuyAbility, data.AbilityID));
            // Abilities with gameplay effects alone do not show in Standing, so a change is
            // demanded only where there are modifiers.
            if (data.TypeModifiers.Count + data.ImposeModifiers.Count > 0)
                Assert.NotEqual(before, Standing());

            game.Do(() => Announce(AbilityEventType.ReturnAbility, data.AbilityID));
            // Checked after every single ability, so a remainder is caught at the ability that
            // left it.
            Assert.Equal(before, Standing());
        }
    }

    [Fact]
    public void Saving_and_continuing_again_and_again_applies_nothing_twice()
    {
        // Between them: stats, a type, borders, all types, atheism's progress and its temperature.
        using var game = Founded(difficulty: DifficultyType.Hard).WithPoints(900);
        // 12 is learned and returned at once, which puts one return into the save. The count must
        // still be 1 after each loading.
        game.LearnUpTo(8).LearnUpTo(128).LearnUpTo(113).Learn(9, 12).Unlearn(12);
        var (standing, learned, points, saved) = (Standing(), LearnedIds().Order(), Points, game.SavedRun());

        // Each round loads what the round before had saved, so an effect applied twice would add
        // up and show.
        for (int round = 0; round < 3; round++)
        {
            var again = game.QuitAndStartAgain().Continue().SavedRun();
            Assert.Equal(standing, Standing());
            Assert.Equal(learned, LearnedIds().Order());
            Assert.Equal(points, Points);
            Assert.Equal(saved.AteismContainer.TempFromAbilities, again.AteismContainer.TempFromAbilities);
            Assert.Equal(saved.AteismContainer.AteismProgress, again.AteismContainer.AteismProgress);
            Assert.Equivalent(saved.AbilityContainer.AbilitySaveDatas, again.AbilityContainer.AbilitySaveDatas, strict: true);
            Assert.Equal(1, again.AbilityContainer.AbilityReturnCount);
        }
    }

    [Fact]
    public void An_event_teaches_only_what_is_not_learned_and_takes_only_what_is()
    {
        using var game = Founded();
        var untouched = Standing();
        var occasion = new Numen.Game.Events.Director.EventHandler(new EventData());
        void Apply(AbilityEffectType type, params int[] ids) => game.Do(() => new GameplayEffectEvent(
            GameplayEffectEventType.Activate,
            new(occasion, new EventStartEffect { GameplayEffect = [new() { Ability = new(type, [.. ids]) }] })).Dispatch());

        game.Learn(1);
        int points = Points;
        // 1 is already learned, 9 is named twice and 9999 does not exist, so 9 alone is added, and
        // once.
        Apply(AbilityEffectType.Activate, 1, 9, 9, 9999);
        Assert.Equal([1, 9], LearnedIds());
        // One step comes from buying 1 and one from being given 9: a gift raises the prices of its
        // page too.
        Assert.Equal(2, Tree.GetCostModifier(AbilityCategory.Spread));

        // Repeated and unlearned ids are passed over here as well. The religion is back where it
        // began, but the points stay as they were, so nothing is refunded.
        Apply(AbilityEffectType.Disable, 1, 1, 9, 12);
        Assert.Equal(untouched, Standing());
        Assert.Equal(points, Points);
    }

    [Fact]
    public void Superstition_waits_for_its_year_and_its_delay_and_teaches_a_feature_for_nothing()
    {
        using var game = Founded(chances: """{ "startTick": 100, "baseChance": 10, "superstitionDelay": 10 }""");
        int points = Points;

        Tick(game, 1, 108);
        Assert.Empty(LearnedIds());
        // The first superstition comes within these ten years, and the year 119 brings the second.
        // The chance is high enough to be certain, so the start year and the delay alone decide
        // when.
        Tick(game, 109, 118);
        Assert.Equal([101], LearnedIds());
        Tick(game, 119, 119);
        Assert.Equal(2, Tree.GetCostModifier(AbilityCategory.Features));
        Assert.Equal((points, 2), (Points, game.SavedRun().AbilityContainer.SuperstitionCount));
    }

    [Fact]
    public void Superstitions_wear_out_their_own_chance()
    {
        using var game = Founded(chances: """{ "baseChance": 0.0025 }""");
        // By the sum given in the next test, 0.0025 times 90,000 is 225, so the first is certain.
        // After one it is 135, after two 45, and after three it is below zero, so a fourth cannot
        // come.
        Tick(game, 90_000, 90_030);
        Assert.Equal(3, LearnedIds().Length);
    }

    [Fact]
    public void Learned_chances_of_superstition_multiply_it()
    {
        // Doubled, 0.6 - 0.001 for each superstition so far, times the year 100, is 100 or more for a hundred of them.
        using var game = Founded(chances: """{ "startTick": 1, "baseChance": 0.6, "superstitionDelay": 0 }""");
        var doubling = new BaseAbilityData
        {
            AbilityID = 900,
            GameplayEffects =
            [
                new() { GameplayEffectType = GameplayEffectType.AdditionalSuperstitionChance, ValueSelector = ValueSelector.Fixed(1) },
            ],
        };
        // The ability is not part of the tree, so it is announced as bought by an event instead of
        // being looked up.
        game.Do(() => new AbilityEvent(AbilityEventType.BuyAbility, new AbilityObject(doubling)).Dispatch());

        Tick(game, 100, 107);
        // The doubling ability itself, and one superstition for each of the eight years from 100
        // to 107. Without the doubling, 0.6 times 100 is just 60, and some years would go by
        // empty.
        Assert.Equal(1 + 8, LearnedIds().Length);
    }

    [Fact]
    public void Recoil_takes_an_ability_without_a_refund()
    {
        using var game = Founded(chances: """{ "startTick": 50, "baseRecoilChance": 100 }""").Learn(1, 101);
        int points = Points;

        // Nothing may be lost before the start year, so two ticks across it cost one ability and
        // the next two take the other.
        Tick(game, 49, 50);
        Assert.Single(LearnedIds());
        Tick(game, 51, 52);
        Assert.Empty(LearnedIds());
        // A loss by recoil is not counted as a return, so it does not lower later refunds.
        Assert.Equal((points, 0), (Points, game.SavedRun().AbilityContainer.AbilityReturnCount));
    }

    /// <summary>
    /// The first run of digits decides, so "12 of 13" means 12. A name without digits gives null,
    /// and so does a number too large for an int.
    /// </summary>
    [Theory]
    [InlineData("AbilityAble 65", 65)]
    [InlineData("12 of 13", 12)]
    [InlineData("Rich_sprite", null)]
    [InlineData("AbilityAble 99999999999", null)]
    public void An_icon_names_the_ability_of_its_first_digits(string icon, int? id)
    {
        using var game = Founded();
        Assert.Equal(id, Tree.GetAbilityByIcon(icon)?.AbilityData.AbilityID);
    }

    [Fact]
    public void The_content_checks_find_mistakes_in_the_trees()
    {
        var report = ContentReport.Of(content => content.Edit("abilities/Spread.json", page =>
        {
            page[0]!["baseCost"] = 50;
            page[1]!["slot"] = 3;
            page[2]!["glyph"] = "Campfire";
            // Ability 4 is made to require itself, so it can never be opened.
            page[3]!["abilityCondition"]!["abilitiesID"] = new JsonArray(4);
            page[4]!["abilityID"] = 101;
        }));

        // Each expected text need only be part of some reported mistake, so further reports do not
        // fail the test.
        Assert.All(
            (string[])["the tutorial", "ability 2: the slot is taken", "ability 3: another ability has its glyph",
                "ability 4: its prerequisites can never be met", "ability 101: the id is taken"],
            mistake => Assert.Contains(report.Mistakes, found => found.Contains(mistake)));
    }

    /// <summary>
    /// Both ends are included. The years are sent as events while the game's own clock stays where
    /// it is, so tests can jump straight to a late year.
    /// </summary>
    private static void Tick(TestGame game, int from, int to) => game.Do(() =>
    {
        for (int year = from; year <= to; year++)
            new TimeEvent(TimeEventType.Tick, new(year, 1)).Dispatch();
    });

    /// <summary>The religion's table and the bonuses at borders, rounding aside.</summary>
    private static (CountryFeatures, double, int, double)[] Standing() =>
    [
        .. Enum.GetValues<CountryFeatures>().Select(feature => (
            feature,
            Math.Round(ReligionController.Instance.GetModifierValue(feature), 4),
            ReligionController.Instance.GetFeatureCount(feature),
            Math.Round(Tree.GetFeatureImposeValue(feature), 4))),
    ];


}
