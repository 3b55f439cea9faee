/*
 * Follows events that run over years: hearths in the home country, the ruler and olympiad chains,
 * and combos. StartWithChains puts the shipped chains beside the test's own events and gives
 * threads that do not start before year 999, so a test forces what it needs. Please fulfils what a
 * chain asks of its country, and PlayUntil runs the clock and closes popups until a condition
 * holds. Several tests quit and continue midway, to show that countries, answers and counters
 * survive the save.
 */
using Numen.Engine.Scenes;
using Numen.Engine.UI.Controls;
using Numen.Game.Abilities.Passive;
using Numen.Game.Core.Windows;
using Numen.Game.Core.Localization;
using Numen.Game.Events.Combos;
using Numen.Game.Events.Director;
using Numen.Game.Events.Popups;
using Numen.Game.World.Bubbles;
using Numen.Game.World.Countries;
using Numen.Game.World.Tuning;
using static Numen.Game.Tests.Events.EventGame;

namespace Numen.Game.Tests.Events;

/// <summary>Events that take more than one popup: hearths, the shipped ruler and olympiad chains, and combos.</summary>
public sealed class EventStoryTests
{
    private const int Ruler = 300, Olympiad = 310, Choice = 10, Hearth = 20;
    /// <summary>
    /// The endings are added to the id of their chain: 300 + 1 is the good end of the ruler, 310 +
    /// 2 the bad end of the olympiad.
    /// </summary>
    private const int ToGoodEnding = 1, ToBadEnding = 2;
    private const int BreadForThePoor = 9, CampPreachers = 16;
    private const int RulerWantsTraits = 2;

    /// <summary>
    /// Event 30 needs abilities 2 and 3 and ignores the delay, so it can come although the threads
    /// stand still. Events 3 and 14 have no trigger and serve the list of combos in the menu.
    /// </summary>
    private const string Others = """
        { "id": 10, "options": [{ "ability": 1, "effects": { "points": 50 } }], "negative": { "delay": 30 } },
        { "id": 20, "subtype": "Hearth", "spawn": [{ "where": "Religion" }], "negative": { "delay": 8 },
          "options": [{ "ability": 1, "effects": { "people": { "CitizenToBelievers": { "clamp": 0.6 } } } }] },
        { "id": 30, "isComboEvent": true, "weight": 1, "ignoreDelay": true,
          "trigger": { "on": "All", "of": [{ "on": "Ability", "id": 2 }, { "on": "Ability", "id": 3 }] } },
        { "id": 3, "isComboEvent": true, "pictures": ["AbilityAble 5", "AbilityAble 6", "AbilityAble 5"] },
        { "id": 14, "isComboEvent": true, "pictures": ["AbilityAble 1"] }
        """;

    private static EventPopupSelection Panel => UIController.Instance.GetWindow<EventPopup>()!.PopupSelection;

    private static MapCountry HomeCountry => CountryController.Instance.GetCountryByID(Home)!;

    [Fact]
    public void A_hearth_is_smothered_once_half_of_its_country_believes()
    {
        using var game = StartWithChains().ForceEvent(Hearth);
        Assert.True(HomeCountry.HasAteismHearth);

        // The answer moves people to the believers with a clamp of 0.6, enough to pass the half at
        // which the hearth goes out.
        game.PressBack().Wait(0.5f).Tap(BubbleType.HearthFeature).Choose(0).PlayUntilStopped(5);
        Assert.False(HomeCountry.HasAteismHearth);
        Assert.True(HomeCountry.BelieverPercent > 0.5);
        Assert.Empty(EventController.Instance.GetActiveEvents());
    }

    [Fact]
    public void A_hearth_left_alone_wipes_the_faith_out()
    {
        // The hearth has 8 years, so the clock stops well before 20, and the last press closes the
        // popup that stopped it.
        using var game = StartWithChains().ForceEvent(Hearth).PressBack().PlayUntilStopped(20).PressBack();

        Assert.Equal(
            (false, false, false), (HomeCountry.HasAteismHearth, HomeCountry.HasReligion, HomeCountry.ReligionMayBeBorn));
    }

    [Fact]
    public void An_answered_hearth_shows_its_answer_from_its_bubble_asks_nothing_in_its_last_year_and_pays_once()
    {
        const string Burning = """
            { "id": 21, "subtype": "Hearth", "spawn": [{ "where": "Religion" }], "negative": { "delay": 8, "canSelect": true },
              "options": [{ "ability": 15, "effects": { "points": 5 } }, { "ability": 16, "effects": { "points": 7 } },
                { "ability": 17 }] }
            """;
        using var game = Start(Burning, threads: """[{ "delay": { "start": 999 } }]""");
        // Teaching comes before the points are set, so the sums below start at exactly 100.
        // Abilities 15 and 16 are then known and cost nothing more, while 17 still has its price.
        game.Do(() => Teach(15)).Do(() => Teach(16));
        Points = 100;

        game.ForceEvent(21);
        // A card's coin is what choosing it does to the points: the answer's own, and the price of an ability not yet learned.
        Assert.Equal(["+5 ", "+7 ", $"-{game.Ability(17).Cost} ", "0"], Panel.Selections.Select(card => card.CostText));
        game.Choose(1).PressBack();
        Assert.Equal(107, Points);

        // The second visit shows that reading the answer neither uses up the bubble nor pays the
        // effect again.
        for (int visit = 0; visit < 2; visit++)
        {
            game.Wait(0.5f).Tap(BubbleType.HearthFeature).SkipFades();
            Assert.Equal(Event(21), game.EventOnScreen);
            Assert.True(Panel.IsShowEffect && game.Shows("Eventdiscriptor 21"));
            // Of the four cards just the chosen one is left, and it has no button to accept it a
            // second time.
            Assert.Same(Event(21).Data.GameplayOption[1], Assert.Single(Panel.Selections).GameplayOption);
            Assert.DoesNotContain(Panel.Selections[0].Node.GetAllInChildren<Button>(),
                button => button is { Node.Name: "EventChoose", Node.ActiveInHierarchy: true });
            game.PressBack();
        }

        // The 8 years run out within these 10. No popup asks again, the points stay at 107 and the
        // faith lives on.
        game.PlayUntilStopped(10);
        Assert.Null(game.EventOnScreen);
        Assert.Equal(107, Points);
        Assert.True(HomeCountry.HasReligion);
    }

    [Fact]
    public void Every_land_can_please_a_ruler_with_the_pages_that_every_faith_shares()
    {
        using var game = TestGame.Start();
        // Keeps for each ability the set of country traits it has modifiers for, as the search
        // below needs nothing else.
        var abilities = new[] { AbilityCategory.Spread, AbilityCategory.Features }
            .SelectMany(page => AbilityConfig.ReadPage(page, ArchetypeType.Monotheism))
            .Select(ability => ability.TypeModifiers.Select(modifier => modifier.CountryModifierType).ToHashSet()).ToList();

        Assert.All(CountryData.All, land =>
        {
            CountryFeatures[] traits =
            [
                land.MilitancyType.ToCountryFeatures(), land.WelfareType.ToCountryFeatures(),
                land.AdvancedType.ToCountryFeatures(), land.ReligionType.ToCountryFeatures(),
            ];
            // Tries each pair, including an ability with itself, and counts the land's four traits
            // that the two cover together. If one covers its welfare and the other its militancy,
            // the count is 2 and the pair will do; a pair that covers three does not match.
            bool pleased = abilities.Any(first => abilities.Any(second => traits.Count(trait =>
                first.Contains(trait) || second.Contains(trait)) == RulerWantsTraits));
            Assert.True(pleased, $"Nothing pleases a ruler of {land.CountryID}.");
        });
    }

    [Theory]
    [InlineData(Ruler, ToGoodEnding)]
    [InlineData(Ruler, ToBadEnding)]
    [InlineData(Olympiad, ToGoodEnding)]
    [InlineData(Olympiad, ToBadEnding)]
    public void A_chain_has_one_ending_which_names_its_country_even_after_a_save(int chain, int ending)
    {
        using var game = StartWithChains().ForceEvent(chain);
        string countryID = Event(chain).Data.ChainCountry!.Data.CountryID;
        game.Choose(0).PlayUntilStopped(3).QuitAndStartAgain().Continue();
        // Only the id is carried over the restart, and the country is looked up again in the
        // continued game.
        var country = CountryController.Instance.GetCountryByID(countryID)!;

        // The good ending needs the country pleased before time runs out. For the bad one nothing
        // is done and the years simply pass.
        if (ending == ToGoodEnding)
            game.Do(() => Please(country, chain));
        PlayUntil(game, () => game.EventOnScreen?.Data.EventID > chain);
        Assert.Equal(chain + ending, game.EventOnScreen!.Data.EventID);
        Assert.Contains(LocalizationExtension.GetLocalizeCountry(countryID), Stage.Find<EventPopupSelection>()!.Description.Text);

        // Fulfilling the wish after the ending must not bring the other one. The condition below
        // is never true, so PlayUntil runs its full 60 rounds.
        game.Choose(0).Do(() => Please(country, chain));
        PlayUntil(game, () => false);
        Assert.Equal([chain, chain + ending], Shown);

        // Both answers stay in the news, with what came of them.
        Assert.Equal([Header(chain + ending), Header(chain)], game.OpenNews().News);
        // The last effect chosen holds the text of the answer, which is compared in its translated
        // form.
        string answer = Event(chain + ending).SelectedGameplayEffects[^1].DescriptionText;
        Assert.True(game.ReadNews().Shows(LocalizationManager.Localize(answer)), answer);
    }

    [Fact]
    public void A_restored_bubble_that_outlasts_its_chain_still_names_its_own_country()
    {
        using var game = StartWithChains().ForceEvent(Ruler);
        string country = LocalizationExtension.GetLocalizeCountry(Event(Ruler).Data.ChainCountry!.Data.CountryID);
        game.Choose(0).PlayUntilStopped(40).QuitAndStartAgain().Continue();
        PlayUntil(game, () => Shown.Contains(Ruler + ToBadEnding));

        // Answers the ending first, then opens the older ruler event from its bubble, whose text
        // must still name the country noted before the save.
        Assert.Equal(Event(Ruler), game.Choose(0).Tap(BubbleType.RulerBubble).EventOnScreen);
        Assert.Contains(country, Stage.Find<EventPopupSelection>()!.Description.Text);
    }

    [Fact]
    public void A_game_saved_with_a_choice_a_hearth_and_a_ruler_continues_with_all_three()
    {
        using var game =
            StartWithChains().ForceEvent(Hearth).ForceEvent(Choice).ForceEvent(Ruler).PressBack().PressBack().PressBack();
        game.PlayUntilStopped(3);
        // Describes the running events as text, so that the state before the quit can be compared
        // with the one after it.
        string Running() => string.Join("; ", EventController.Instance.GetActiveEvents()
            .Select(running => $"{running.Data.EventID} in {running.Data.TargetCountry}"));
        var (running, ruler) = (Running(), EventController.Instance.RulerCountry.ToString());

        game.QuitAndStartAgain().Continue().Wait(0.5f);
        Assert.Equal((running, ruler), (Running(), EventController.Instance.RulerCountry.ToString()));
        // Three years were played, so the counter must come back near 3 and not start again from
        // zero.
        Assert.InRange(Event(Choice).NegativeEffectCount, 3, 5);

        Assert.Equal(Event(Ruler), game.Tap(BubbleType.RulerBubble).EventOnScreen);
        // The event carries one picture for each feature of the ruler's country, also after the
        // continue.
        Assert.Equal(EventController.Instance.RulerCountry.GetFeatures().Count, Event(Ruler).Data.AbilityImageName.Count);
        game.Choose(0).Tap(BubbleType.SelectionEventBubble).Choose(0);
        Assert.False(Event(Ruler).IsUndecided || Event(Choice).IsUndecided);
        // The ruler and the choice are answered but the hearth is not, so its 8 years run out and
        // its popup stops the clock. Closing that leaves the country without a religion.
        Assert.Equal(Event(Hearth), game.PlayUntilStopped(10).EventOnScreen);
        Assert.False(game.PressBack().Shows("Eventdiscriptor") || HomeCountry.HasReligion);
    }

    [Fact]
    public void A_collected_combo_shows_its_recipe_in_the_menu()
    {
        using var game = StartWithChains().Do(() => Teach(2)).Do(() => Teach(3)).PlayUntilStopped(2);
        Assert.Equal(Event(30), game.EventOnScreen);

        // Starts another game before going to the menu, so the combo must be remembered beyond the
        // game that found it.
        game.PressBack().NewGame().QuitAndStartAgain().Wait(1).Click("New game").Wait(1).Click("View").Wait(0.5f);
        Assert.Equal(
            ["Combos 2/3", "Eventheader 14", "Eventheader 3", "Eventheader 30"],
            game.Host.VisibleTexts().Where(text => text.StartsWith("Combos ") || text.StartsWith("Eventheader")).TakeLast(4));
        Assert.Equal([false, true, true, false, false], Stage.FindAll<ComboEventAbility>().Select(ability => ability.IsLocked));
    }

    /// <summary>The threads never open by themselves, so only forced events and those that ignore the delay come.</summary>
    private static TestGame StartWithChains()
    {
        // The start empties the shipped event files, so the chains are read from separate content
        // first and handed over as text. Edit serves here only to reach the parsed file.
        string chains = "";
        new EditableContent().Edit("events/shared/Chains.json", file => chains = string.Join(',', file["events"]!.AsArray()));
        var game = Start($"{Others}, {chains}", threads: """[{ "delay": { "start": 999 } }]""");
        Points = 100;
        return game;
    }

    private static string Header(int id) => LocalizationManager.Localize($"Eventheader_{id}");

    private static void Please(MapCountry country, int chain)
    {
        // The olympiad is content with a tenth of the people believing. The ruler needs two
        // abilities and a country whose traits are set to fit, so this changes the country for the
        // rest of the game.
        if (chain == Olympiad)
        {
            country.SetBelieverAndSuperBeliever(0.1f, 0);
            return;
        }

        Teach(BreadForThePoor);
        Teach(CampPreachers);
        country.ChangeCountryType(MilitancyType.Military, WelfareType.Poor, AdvancedType.Developed, ReligionType.Organized);
    }

    private static void PlayUntil(TestGame game, Func<bool> isDone)
    {
        // The condition is checked before each round, so the popup that fulfils it stays open for
        // the caller. Other popups are closed first, as they would hold the clock. After 60 rounds
        // it returns without failing, so the caller must check the outcome.
        for (int year = 0; year < 60 && !isDone(); year++)
        {
            if (game.EventOnScreen != null)
                game.PressBack();
            game.PlayUntilStopped(1);
        }
    }
}
