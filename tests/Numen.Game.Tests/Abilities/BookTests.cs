/*
 * Drives the ability book as a player would, through slots, popup, tips and bars, and checks what
 * it shows and what buying or returning does to the points. Each test starts from a founded game,
 * sets the points to a telling amount and looks an ability up by its number. Where a refund or a
 * price matters, the game is also quit and continued, so that the saved values are tested and not
 * just the live ones. The numbers of the abilities and the English texts come from the game's
 * content, so a change there can break tests here.
 */
using Numen.Engine.UI.Controls;
using Numen.Game.Abilities.Book;
using Numen.Game.Abilities.Passive;
using Numen.Game.Core.Bus;
using Numen.Game.Core.Localization;
using Numen.Game.Core.Windows;
using Numen.Game.Events.Definitions;
using Numen.Game.Events.Effects;
using Numen.Game.Interface.Endings;
using Numen.Game.Interface.Widgets;
using Numen.Game.World.Countries;
using Numen.Game.World.Clock;
using Numen.Game.World.Faith;
using Numen.Game.World.Tuning;
using SkiaSharp;
using static Numen.Game.Tests.Abilities.AbilityRig;

namespace Numen.Game.Tests.Abilities;

public sealed class BookTests
{
    [Fact]
    public void Slots_show_what_is_learned_affordable_too_dear_locked_and_hidden()
    {
        using var game = Founded().Learn(1);
        // The points equal the price of 2 exactly, which makes 2 affordable and leaves 3 too dear.
        game.WithPoints(game.Ability(2).Cost).OpenBook();
        (string?, bool) Look(int id) =>
            (game.Book.GetAbilityElement(id)!.Sprite?.Name, game.Book.GetAbilityElement(id)!.IsLocked);

        // The sprite's name tells the state, but a learned slot and a locked one both use
        // AbilityActiv, so IsLocked is needed to tell 1 from 6. A slot still unrevealed, like 8,
        // has no sprite.
        Assert.Equal(("AbilityActiv 1", false), Look(1));
        Assert.Equal(("AbilityAble 2", false), Look(2));
        Assert.Equal(("AbilityUnable 3", false), Look(3));
        Assert.Equal(("AbilityActiv 6", true), Look(6));
        Assert.Equal((null, false), Look(8));

        // Learning reveals what lies two steps on, at once.
        game.WithPoints(50).LookUp(2).Click(game.Book.AbilityPopup.ButtonBuy);
        Assert.Equal(("AbilityAble 6", false), Look(6));
        Assert.Equal(("AbilityActiv 8", true), Look(8));
        Assert.Single(game.Book.Node.GetAllInChildren<AbilityBridge>(), bridge => bridge.IsTaken);
        Assert.False(game.Book.AbilityPopup.Node.ActiveSelf);
    }

    [Fact]
    public void The_popup_covers_the_facing_page_and_offers_only_what_can_be_done()
    {
        using var game = Founded();
        var popup = game.Book.AbilityPopup;
        // The button can be blocked in two ways, by being hidden or by being disabled, and either
        // counts as not clickable.
        bool CanClick() => popup.ButtonBuy.ActiveInHierarchy && popup.ButtonBuy.Require<Button>().Interactable;

        game.WithPoints(game.Ability(1).Cost).LookUp(1);
        Assert.True(CanClick() && !popup.IsLeftPosition && game.Shows("Word of Mouth"));

        game.WithPoints(game.Ability(15).Cost - 1).LookUp(15);
        Assert.True(!CanClick() && popup.IsLeftPosition && game.Shows("Too few points"));

        // There are points to spare here, so the missing prerequisite is what blocks the button.
        game.WithPoints(100).LookUp(6);
        Assert.True(!CanClick() && game.Shows("First learn Fireside Tales or Hymns"));
    }

    [Fact]
    public void Hovering_a_slot_tells_its_name_price_and_state_without_hiding_it()
    {
        using var game = Founded().Learn(1);
        game.WithPoints(game.Ability(2).Cost).OpenBook();
        // The tip is not shown yet, so the search has to include inactive nodes.
        var tip = game.Book.Node.GetInChildren<AbilitySlotTip>(includeInactive: true)!;
        (string, string)? Hover(int id)
        {
            var slot = game.Book.GetAbilityElement(id)!.Node.Find("Ability")!;
            game.Host.Hover(slot);
            game.Wait(0.1f);
            // Gives null unless the tip is visible and belongs to the slot just hovered, so a tip
            // left over from another slot cannot pass for the right one.
            return tip.Node.ActiveInHierarchy && tip.Slot?.Node.Find("Ability") == slot ? (tip.Name, tip.State) : null;
        }

        int cost3 = game.Ability(3).Cost;
        Assert.Equal(("Word of Mouth", "Learned"), Hover(1));
        Assert.Equal(("Fireside Tales", $"Costs {game.Ability(2).Cost} points: you can learn it now"), Hover(2));
        // The points still equal the price of 2, so the shortfall is the difference of the two
        // prices: 2 more if they cost 4 and 6.
        Assert.Equal(("Hymns", $"Costs {cost3} points: {cost3 - game.Ability(2).Cost} more needed"), Hover(3));
        Assert.Equal(("Wandering Preachers", "First learn Fireside Tales or Hymns"), Hover(6));
        Assert.Empty(game.Host.Audit());

        // The tip lets the pointer through, and gives way to the popup and to another page.
        game.Host.Hover(game.Book.GetAbilityElement(6)!.Node.Find("Ability")!);
        game.Click(game.Book.GetAbilityElement(6)!.Node.Find("Ability")!);
        Assert.True(game.Book.AbilityPopup.Node.ActiveSelf && !tip.Node.ActiveSelf);
        // The popup does not switch the tips off for good: hovering another slot brings the tip
        // back.
        Assert.Equal(("Hymns", $"Costs {cost3} points: {cost3 - game.Ability(2).Cost} more needed"), Hover(3));
        game.OpenBook(AbilityCategory.Features);
        Assert.False(tip.Node.ActiveSelf);
    }

    [Theory]
    [InlineData(DifficultyType.Easy, 3, 5)]
    [InlineData(DifficultyType.Middle, 2, 3)]
    [InlineData(DifficultyType.Hard, 2, 1)]
    [InlineData(DifficultyType.VeryHard, 2, 0)]
    public void The_refund_depends_on_the_difficulty_and_on_earlier_returns(DifficultyType difficulty, int first, int second)
    {
        using var game = Founded(difficulty: difficulty).Learn(1, 9).WithPoints(0);
        (game.Ability(1).PurchasedPrice, game.Ability(9).PurchasedPrice) = (3, 5);

        game.Unlearn(1);
        Assert.Equal(first, Points);
        // The game is reloaded between the two returns, so the refund on show depends on the
        // earlier return having been saved.
        Assert.True(game.QuitAndStartAgain().Continue().LookUp(9).Shows($"+{second}"));
        game.Unlearn(9);
        Assert.Equal(first + second, Points);
    }

    [Theory]
    [InlineData(DifficultyType.Easy, 1)]
    [InlineData(DifficultyType.Middle, 2)]
    public void What_was_learned_for_nothing_is_returned_for_nothing(DifficultyType difficulty, int share)
    {
        const int Given = 9, Bought = 1;
        using var game = Founded(difficulty: difficulty, chances: """{ "startTick": 1, "baseChance": 100 }""").WithPoints(100);
        // Three ways of learning follow one another: a superstition, an event that gives 9, and a
        // purchase. The superstition has to come first, because the first of the learned ids is
        // taken to be its ability.
        int dreamt = game.PlayUntil(() => LearnedIds().Length > 0, 5).Do(TimeController.Instance.SetPause).Do(() =>
            new GameplayEffectEvent(GameplayEffectEventType.Activate, new(new(new EventData()), new EventStartEffect
            {
                GameplayEffect = [new() { Ability = new(AbilityEffectType.Activate, [Given]) }],
            })).Dispatch()).Learn(Bought).Ability(LearnedIds()[0]).AbilityData.AbilityID;
        int price = game.Ability(Bought).PurchasedPrice;
        // What was paid must survive the save, or the free abilities could be sold for points
        // after loading.
        game.QuitAndStartAgain().Continue().Do(TimeController.Instance.SetPause);

        foreach (int free in (int[])[dreamt, Given])
        {
            int points = Points;
            Assert.True(game.LookUp(free).Shows("+0"));
            Assert.Equal(points, game.Unlearn(free).Points);
        }

        int before = Points;
        // A share of 1 pays the whole price back and a share of 2 pays half, rounded up: a price
        // of 5 returns 5 or 3.
        Assert.Equal(before + (int)MathF.Ceiling((float)price / share), game.Unlearn(Bought).Points);
    }

    [Fact]
    public void A_return_that_costs_points_needs_them_and_can_be_declined()
    {
        // Two returns come first, because on this difficulty they push the third below zero, to a
        // cost of 2 points.
        using var game = Founded(difficulty: DifficultyType.VeryHard).WithPoints(50).Learn(1, 9, 12).Unlearn(1).Unlearn(9);
        var action = game.Book.AbilityPopup.ButtonBuy;

        Assert.True(game.WithPoints(1).LookUp(12).Shows("-2"));
        Assert.False(action.Require<Button>().Interactable);

        // With exactly 2 points the return is allowed, but it asks first, and declining leaves the
        // ability learned. Going through with it then uses up both points.
        game.WithPoints(2).LookUp(12).Click(action).Click("Keep it");
        Assert.True(game.Ability(12).Purchased);
        game.Unlearn(12);
        Assert.Equal(0, Points);
    }

    [Fact]
    public void The_bars_preview_gains_losses_and_returns()
    {
        using var game = Founded().WithPoints(100).Learn(101, 102).LookUp(103);
        var religion = ReligionController.Instance;
        // The bars are picked by position, as the last four in the book's tree with popularity and
        // austerity leading, so adding or reordering bars there affects this test.
        var bars = game.Book.Node.GetAllInChildren<Bar>()[^4..];
        var (popularity, austerity) = (bars[0], bars[1]);
        float max = religion.ReligionConfig.AusterityMaxValue;
        // The sign picks the state to work out: 0 for austerity as it stands, 1 with the ability's
        // modifier added, -1 with it taken away. At 3 of 10 with a modifier of 2 these are 0.3,
        // 0.5 and 0.1.
        float Share(int id, int sign) =>
            (religion.Austerity + (sign * game.Ability(id).GetAbilityModifier(CountryFeatures.Austerity))) / max;

        // Fasting trades popularity for austerity.
        Assert.Equal((Share(103, 0), Share(103, 1)), (austerity.Value, austerity.PreviewValue));
        // For a loss the bar itself already shows the lower value, and the black preview reaches
        // up to the present one.
        Assert.True(popularity.Value < popularity.PreviewValue && popularity.Preview.Color == SKColors.Black);

        // 102 is already learned, so its popup previews a return: the bar shows austerity without
        // it.
        game.LookUp(102);
        Assert.Equal((Share(102, -1), Share(102, 0)), (austerity.Value, austerity.PreviewValue));
        Assert.Equal(SKColors.Black, austerity.Preview.Color);
    }

    [Fact]
    public void Highlights_last_until_their_kind_is_learned_or_the_book_is_closed()
    {
        using var game = Founded().WithPoints(100).OpenBook();
        // Gathers the kinds from every slot in the book and sorts them, so the result does not
        // depend on slot order or on how many slots share a kind.
        AbilityType[] Lit() =>
        [
            .. game.Book.Node.GetAllInChildren<AbilityElement>().Where(slot => slot.IsHighlighted)
                .Select(slot => slot.AbilityObject!.AbilityData.AbilityType).Distinct().Order(),
        ];

        game.Do(() => game.Book.OpenAbilityWindowWithTargetAbilities(
            [AbilityCategory.Spread], [AbilityType.Rich, AbilityType.Poor]));
        Assert.Equal([AbilityType.Rich, AbilityType.Poor], Lit());

        // Learning 9 puts out the Poor highlight and leaves Rich lit, even though the book has
        // been turned to another page.
        game.OpenBook(AbilityCategory.Skills).LookUp(9).Click(game.Book.AbilityPopup.ButtonBuy);
        Assert.Equal([AbilityType.Rich], Lit());

        game.PressBack().OpenBook();
        Assert.Empty(Lit());
    }

    [Fact]
    public void An_ability_that_waits_for_believers_opens_only_above_its_count()
    {
        using var game = Founded();
        int needed = game.Ability(60).AbilityData.AbilityCondition.BelieverCount;
        // The bar is fetched while the ability is still closed, and the same node is checked again
        // once it has opened.
        var bar = game.OpenBook().Book.GetAbilityElement(60)!.Node.GetInChildren<Bar>()!;
        Assert.False(game.Ability(60).AvailableToPurchase);

        // The book is closed while every land is converted and is opened again afterwards, so the
        // slot is checked as drawn for the new count.
        game.CloseBook().Do(() =>
        {
            foreach (var country in CountryController.Instance.MapCountries)
                country.FullBelieveCountry();
        }).Wait(1).OpenBook();
        Assert.True(CountryController.Instance.TotalReligionsCount > needed);
        Assert.True(game.Ability(60).AvailableToPurchase && !bar.Node.ActiveSelf);
    }

    [Fact]
    public void After_the_game_the_book_only_informs()
    {
        using var game = Founded().Learn(1);
        // The book is switched on directly, with the losing window already open.
        game.Do(() => UIController.Instance.OpenWindow<LoseWindow>()).Do(() => game.Book.Node.SetActive(true));

        game.Do(() => game.Book.GetAbilityElement(1)!.SelectAbility());
        Assert.True(game.Book.AbilityPopup.Node.ActiveSelf && !game.Book.AbilityPopup.ButtonBuy.ActiveSelf);
    }

    [Theory]
    [MemberData(nameof(SkillTreeTests.Archetypes), MemberType = typeof(SkillTreeTests))]
    public void Every_ability_fits_its_popup_in_every_language(ArchetypeType archetype)
    {
        using var game = Founded(archetype).OpenBook();
        List<string> faults = [];
        // The default archetype goes through its whole tree, and the others through their Skills
        // page.
        foreach (var ability in archetype == default ? Tree.Abilities : Tree.GetAllAbilityByCategory(AbilityCategory.Skills))
        {
            game.OpenBook(ability.AbilityData.AbilityCategory);
            foreach (string language in LocalizationLanguage.All)
            {
                // The language is set before the popup opens, so that the popup is filled and laid
                // out in that language.
                game.Do(() => LocalizationManager.Language = language).Do(() => game.Book.OpenAbiltyPopup(ability));
                // Faults are gathered with their language and reported together at the end, so one
                // run lists them all.
                faults.AddRange(game.Host.Audit().Select(fault => $"{language}: {fault}"));
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
