/*
 * Drives a headless game through one theory that tries the abilities named by All, with the Trials
 * table supplying what differs between them: archetype, countries to point at, preparation, check,
 * and the popup button to press afterwards. The theory starts a game, prepares it, unlocks the
 * ability and takes a reading of the atheism meter. An ability with a button is then used and its
 * payment compared with the settings before its check runs, while one without a button is checked
 * straight after unlocking. Checks read the running game through static members such as Controller
 * and Atheism, so they hold only between Start and the disposal of that game.
 */
using Numen.Engine.Graphics;
using Numen.Engine.Scenes;
using Numen.Engine.UI;
using Numen.Engine.UI.Controls;
using Numen.Game.Abilities.Active;
using Numen.Game.Abilities.Active.Popups;
using Numen.Game.Abilities.Effects;
using Numen.Game.Abilities.Passive;
using Numen.Game.Core.Bus;
using Numen.Game.Core.Localization;
using Numen.Game.Core.Pooling;
using Numen.Game.Core.Saving;
using Numen.Game.Core.Windows;
using Numen.Game.World.Bubbles;
using Numen.Game.World.Clock;
using Numen.Game.World.Countries;
using Numen.Game.World.Session;
using Numen.Game.World.Tuning;
using static Numen.Game.Abilities.Active.ActiveAbilityType;
using static Numen.Game.Tests.Abilities.Active.InterventionStage;
using static Numen.Game.World.Tuning.ArchetypeType;
using Settings = Numen.Game.Abilities.Active.Settings;

namespace Numen.Game.Tests.Abilities.Active;

/// <summary>Each of the 35 is learned in the book and used with the pointer: its price, and what it does to the world.</summary>
public sealed class EveryInterventionTests
{
    /// <summary>
    /// The theory indexes this table directly, so a type that All yields but that has no entry here
    /// fails with KeyNotFoundException. The lambdas run when the theory calls them, so they see
    /// that test's game and not the state at class initialisation.
    /// </summary>
    private static readonly Dictionary<ActiveAbilityType, Trial> Trials = new()
    {
        [Thunderbolt] = new(Monotheism, [Target], game => game.StartEventIn(Target), (game, _) =>
            Assert.Equal((false, true), (game.Country(Target).HasEvent, game.Country(Target).RemovePenalty))),
        [HolyMessenger] = new(Monotheism, [Overseas], null, (game, _) =>
        {
            // The counts are held to ranges, not exact figures: some believers but fewer than 20,
            // and between 2 and 100 citizens fewer than the population in the country's data.
            Assert.InRange(game.Country(Overseas).BelieverCount, 1, 19);
            Assert.InRange(game.Country(Overseas).Data.Population - game.Country(Overseas).CitizenCount, 2, 100);
        }),
        [Eclipse] = new(Monotheism, [], game => game.StartEventIn(Target), (game, before) =>
        {
            // The comparison needs a reading taken before the use. With a live reference in its
            // place, the meter would be compared with itself.
            Assert.Equal(before.AteismProgress + SettingsOf<Settings.Eclipse>().ChangeValue, Atheism.AteismProgress, 0.1);
            Assert.False(game.Country(Target).HasEvent);
            var grading = Camera.Main!.Node.Require<ColorGrading>();
            // Two waits in a row: first for the darkest point, then for the effect to switch
            // itself off. With the second alone, an effect that had not started yet could pass for
            // one that had ended.
            game.Host.RunUntil(() => grading.Saturation == -83).RunUntil(() => !grading.Enabled);
            Assert.Equal(0, grading.Saturation);
        }),
        [Wrath] = new(Monotheism, [], null, (_, _) => Assert.Equal(
            [false, false, false],
            CountryController.Instance.MapCountries.Where(land => land.ActiveAbilities.Contains(Wrath))
                .Select(land => land.HasBeliever))),
        [Abundance] = new(Monotheism, [], game => game.Convert(Target, 0.5).Convert(Overseas, 0.9), (game, _) => Assert.Equal(
            game.Country(Target), Assert.Single(Effects(PoolObjectType.SunRain_vfx)).Require<EffectObject>().TargetCountry)),

        [Bifrost] = new(Spiritualism, [Target, Overseas], null, (game, _) =>
        {
            // Both directions are asserted because the bridge joins the two lands mutually, unlike
            // GateOfTheWorlds, whose link runs one way.
            Assert.Contains(game.Country(Target), game.Country(Overseas).PareMapCountries);
            Assert.Contains(game.Country(Overseas), game.Country(Target).PareMapCountries);
        }),
        [SpiritGift] = new(Spiritualism, [], null, (game, _) =>
        {
            // The clock has to run for a gift to appear. Points and abilities are counted only
            // after that, so what was earned while waiting is not taken for the gift.
            game.Do(TimeController.Instance.SetNormalSpeed).PlayUntil(() => game.Bubbles(BubbleType.SpiritGift).Count > 0);
            var (points, learned) = (game.Points, AbilityController.Instance.TakedAbilities.Count);
            game.Tap(BubbleType.SpiritGift);
            var gain = (game.Points - points, AbilityController.Instance.TakedAbilities.Count - learned);
            // A gift is one thing or the other: 10 to 14 points and no ability, or one ability and
            // no points. A gain of (12, 1) or (0, 0) fails.
            Assert.True(gain is ( >= 10 and <= 14, 0) or (0, 1));
            Assert.Empty(game.Bubbles(BubbleType.SpiritGift));
        }),
        [SevenGodsOfLuck] = new(Spiritualism, [], null, (game, _) =>
            Assert.True(UIController.Instance.GetWindow<CookiePopup>()!.IsOpen), Closes: "InterventionDone"),
        [SpiritFly] = new(Spiritualism, [], null, (game, _) =>
        {
            // Nothing is offered after a wait of 4.5, and exactly one land after 1 more, so the
            // offer has to come between 4.5 and 5.5.
            Assert.Empty(game.Wait(4.5f).Offered);
            Assert.False(Assert.Single(game.Wait(1).Offered)!.HasBeliever);
        }),
        [DivineWhirlwind] = new(Spiritualism, [], game => game.Convert(Target, 1), (game, _) =>
        {
            // Tuple elements are evaluated from left to right, so the wait is over before either
            // country is read. One use shows both outcomes: with populations of 1000, Cradle grows
            // to 1100 and Target, fully converted beforehand, falls to 900.
            var (growing, full) = (game.Wait(15).Country(Cradle), game.Country(Target));
            Assert.Equal(growing.Data.Population + growing.Data.Population / 100 * 10, growing.CitizenCount);
            Assert.Equal(full.Data.Population * 0.9, full.CitizenCount, 1.0);
        }),

        [Temple] = new(Pantheon, [Overseas], null, (game, _) =>
            Assert.Equal((true, 1), (game.Country(Overseas).HasTemple, game.Country(Overseas).BelieverCount))),
        [RhapsodyExodus] = new(Pantheon, [], game => game.Unlock(Temple).Use(Temple, Overseas), (game, _) =>
            Assert.Contains(Assert.Single(game.Offered), Around(Around([game.Country(Overseas)])))),
        [GodsOdes] = new(Pantheon, [], game => game.Unlock(Temple).Use(Temple, Overseas).Use(Temple, Target), (_, before) =>
            Assert.Equal(before.AteismPool + 1200, Atheism.AteismPool)),
        [WindsOfWandering] = new(Pantheon, [], game => game.Unlock(RhapsodyExodus).Use(Temple, Target), (game, _) =>
        {
            // The ability is selected twelve times before the offers are judged. They must then
            // include a land beyond two borders from the temple, but none beyond three.
            for (int use = 0; use < 12; use++)
                game.Do(() => Controller.SelectAbility(RhapsodyExodus));
            // Each call of Around adds one ring of neighbours, so two calls reach two borders and
            // the further call below reaches three.
            var twoBordersAway = Around(Around([game.Country(Target)]));
            Assert.NotEmpty(game.Offered.Except(twoBordersAway));
            Assert.Empty(game.Offered.Except(Around(twoBordersAway)));
        }),
        [GodsGlory] = new(Pantheon, [], KindleHearthThatRefusesTemple, (game, _) =>
            Assert.True(game.Use(Temple, Target).Country(Target).HasTemple)),

        [Omen] = new(Paganism, [], null, (game, _) =>
        {
            // A copy is needed because Controller.OmenEvents shrinks when an omen comes. The copy
            // still recognises that omen in the listener and keeps the count of 3 to set against
            // the 2 that remain.
            var omens = Controller.OmenEvents.ToList();
            List<int> years = [];
            EventManager.Instance.AddEventListener<InGameEvent>(
                step => years.AddRange(omens.Contains(step.Target) ? [game.Year] : []));
            // Atheism is switched off so that it plays no part in the 800 years that follow.
            game.Do(() => GameMode.Instance.Atheism.IsActive = false).Pass(800);
            // Single also proves that no second event about any of the three omens was raised in
            // that time.
            Assert.InRange(Assert.Single(years), 725, 799);
            Assert.Equal((3, 2), (omens.Count, Controller.OmenEvents.Count));
        }),
        [Prediction] = new(Paganism, [], null, (game, _) =>
        {
            var stones = Stage.FindAll<PredictionElement>().Select(stone => stone.Node.GetInChildren<Button>()!).ToList();
            // The second stone is clicked directly, without the pointer, after the first has been
            // chosen. It must not reveal another omen, which the Single below confirms.
            game.Wait(1).Click(stones[0]).Do(stones[1].Click);
            // BaseOmenEvents holds the omens not read yet, so the difference between the two
            // collections is what Prediction has revealed.
            var read = Assert.Single(Controller.OmenEvents.Except(Controller.BaseOmenEvents));
            Assert.True(game.Shows(LocalizationManager.Localize(read.Data.TickerText)));
        }, Closes: "Close"),
        [WorldTree] = new(Paganism, [Target], null, (game, _) =>
        {
            Assert.True(game.Country(Target).RemovePenalty);
            // This pins the year in which the tree first pays: no bubble after 151 years, one
            // after 152.
            Assert.Empty(game.Pass(151).Bubbles(BubbleType.WorldTreeBubble));
            int points = game.Pass(1).Points;
            // The expected sum is worked out before the tap, since arguments are evaluated in
            // order. The bubble pays the current price of WorldTree plus 5.
            Assert.Equal(points + game.PriceOf(WorldTree) + 5, game.Tap(BubbleType.WorldTreeBubble).Points);
        }),
        [Raid] = new(Paganism, [Target], MakeTargetRich, (game, _) =>
        {
            // While the clock stands, so do the boat and its loot.
            int points = game.Wait(30).Points;
            Assert.Equal(game.Country(Cradle).BubblePosition.Position, Assert.Single(Effects(PoolObjectType.Raid)).Position);
            // A country being raided is not offered again until the raid is over, which is why its
            // return to the offers serves below as the sign of the end.
            Assert.DoesNotContain(game.Country(Target), game.Offered);

            List<int> loot = [];
            EventManager.Instance.AddEventListener<EnlightenmentEvent>(
                points => loot.AddRange(points.EventSubtype == EnlightenmentEventType.Add ? [points.Target] : []));
            // The clock is started only now, after the listener is in place, so the payment at the
            // end of the raid is recorded.
            game.Do(TimeController.Instance.SetNormalSpeed)
                .Host.RunUntil(() => game.Offered.Contains(game.Country(Target)), step: 0.1f);
            Assert.Empty(Effects(PoolObjectType.Raid));
            // Contains and not Equal, because other points may be added while the clock runs.
            Assert.Contains(game.PriceOf(Raid) + 5, loot);
        }),
        [Sacrifice] = new(Paganism, [], game => game.Unlock(WorldTree).Use(WorldTree, Target), (_, before) =>
        {
            AtheismFell(before, 10);
            Assert.Equal(1, Assert.Single(Controller.GetWorldTreeData()).CurrentLevel);
        }, Closes: "InterventionDone"),

        [NatureSpiritWorld] = new(Shamanism, [], null, (game, _) =>
        {
            Assert.Equal(SettingsOf<Settings.NatureSpiritWorld>().AdditionalModifierValue, Atheism.AdditionalParametrModifier);
            // Unlearning the ability that opens this one must take the modifier back to 0, so the
            // bonus lasts only as long as the ability is held.
            game.Unlearn(game.AbilityOpening(NatureSpiritWorld));
            Assert.Equal(0, Atheism.AdditionalParametrModifier);
        }),
        [AlignBalance] = new(Shamanism, [], MakeTargetRich, (game, _) => Assert.Contains(
            CountryFeatures.Poor, game.SkipFades().Click($"{AlignBalanceType.Prosperity}").Country(Target).MapCountryFeatures)),
        [AstralTravel] = new(Shamanism, [], null, (game, _) => Assert.False(Assert.Single(game.Wait(2.2f).Offered)!.HasBeliever)),
        [HigherSpiritWorld] = new(Shamanism, [], null, (game, _) =>
        {
            var (settings, bar) = (SettingsOf<Settings.HigherSpiritWorld>(), UIController.Instance.Main.HigherSpiritWorlProgress);
            game.Pass(settings.PauseTickCount);
            // After PauseTickCount years the bar is already empty but still shown and the bonus
            // still applies. Both go in the year after, so an end one year early or late fails.
            Assert.Equal((settings.AdditionalAteismTemp, true, 0), (Atheism.TempFromAbilities, bar.Node.ActiveSelf, bar.Fill));
            game.Pass(1);
            Assert.Equal((0, false), (Atheism.TempFromAbilities, bar.Node.ActiveSelf));
        }),
        [Balance] = new(Shamanism, [], null, (game, _) =>
        {
            // The sum is taken before the click, because the choice moves all of Austerity into
            // Fanaticism and the total must stay the same.
            float devotion = Religion.Austerity + Religion.Fanaticism;
            game.SkipFades().Click("BalanceFanaticism");
            Assert.Equal(0, Religion.Austerity);
            Assert.Equal(devotion, Religion.Fanaticism, 1e-6);
        }),

        [SecretMass] = new(TotalitarianSect, [Target], game => game.Convert(Target, 0.05), (game, before) =>
        {
            AtheismFell(before, 10);
            float after = game.Pass(5).Country(Target).BelieverPercent;
            // From 5% at the start the share must reach 50 to 70% in five years. The sixth may add
            // 2 points at most, which shows that the mass has stopped converting.
            Assert.InRange(after, 0.5f, 0.7f);
            Assert.InRange(game.Pass(1).Country(Target).BelieverPercent - after, 0, 0.02f);
        }),
        [Privacy] = new(TotalitarianSect, [Target], game => game.StartEventIn(Target), EventIsOver),
        [ContractKilling] = new(TotalitarianSect, [Target], game => game.StartEventIn(Target), EventIsOver),
        [SecretHeadquarters] = new(TotalitarianSect, [Target], null, (game, _) =>
            Assert.True(game.Country(Target).HasSecretHeadquarter)),
        [Terror] = new(TotalitarianSect, [], null, (game, before) =>
        {
            AtheismFell(before, 20);
            Assert.Equal(5, Effects(PoolObjectType.Terror).Count);
            // LifeTime is counted in years, but the flames need some further waiting before they
            // leave the pool's active effects.
            game.Pass((int)Controller.GetEffectSettings(Terror).LifeTime).Wait(3.2f);
            Assert.Empty(Effects(PoolObjectType.Terror));
        }),

        [ChthonicDeities] = new(DestructiveCult, [], null, (game, _) =>
        {
            var (settings, deities) = (SettingsOf<Settings.ChthonicDeities>(), Stage.Find<ChthonicDeitiesEffect>()!);
            // Steps between readings, not years from the start. With a Duration of 3 and an
            // Interval of 10 they are 2, 1, 6, 1, so the effect is read in years 2, 3, 9 and 10:
            // on, off, still off, on again.
            int[] waits = [settings.Duration - 1, 1, settings.Interval - settings.Duration - 1, 1];
            Assert.Equal([true, false, false, true], Array.ConvertAll(waits, years =>
            {
                game.Pass(years);
                return deities.IsEnable;
            }));
        }),
        [Monolith] = new(DestructiveCult, [Overseas], null, (game, _) => Assert.Equal(1, game.Country(Overseas).BelieverCount)),
        [DarkGodsAppear] = new(DestructiveCult, [], null, (game, before) =>
        {
            AtheismFell(before, 20);
            Assert.True(UIController.Instance.Main.DarkGodsAppear.Node.ActiveSelf);
        }),
        [GateOfTheWorlds] = new(DestructiveCult, [Overseas], null, (game, _) =>
        {
            // The theory has already used the gate on Overseas alone. This second use supplies the
            // other end, and the passage leads only from the first land to the second.
            game.Use(GateOfTheWorlds, Target);
            Assert.Contains(game.Country(Target), game.Country(Overseas).PareMapCountries);
            Assert.DoesNotContain(game.Country(Overseas), game.Country(Target).PareMapCountries);
        }),
        [DevouringMist] = new(DestructiveCult, [Target], null, (game, _) =>
        {
            // The penalty is lifted up to the last year before PenaltyTickCount and returns
            // exactly in that year.
            Assert.True(game.Pass(SettingsOf<Settings.DevouringMist>().PenaltyTickCount - 1).Country(Target).RemovePenalty);
            Assert.False(game.Pass(1).Country(Target).RemovePenalty);
            Assert.Empty(Effects(PoolObjectType.DevouringMist));
        }),
    };

    /// <summary>
    /// Built from the enum, so a new ability type joins the theory by itself and then needs its own
    /// entry in Trials.
    /// </summary>
    public static TheoryData<ActiveAbilityType> All => [.. Enum.GetValues<ActiveAbilityType>().Except([SkyStone, Default])];

    [Theory]
    [MemberData(nameof(All))]
    public void Costs_its_price_and_changes_the_world(ActiveAbilityType type)
    {
        var trial = Trials[type];
        using var game = Start(trial.Archetype, prepare: type == SpiritGift ? MakeGiftsCommon : null);
        // Preparation and unlocking come before the meter is read and the listener added, so
        // whatever they change or cost does not count against the ability under test.
        trial.Prepare?.Invoke(game);
        game.Unlock(type).SkipFades();

        var (settings, before) = (Controller.GetAbilitySettings(type), Atheism);
        // An ability whose settings are not active has no button and no price to pay. Unlocking it
        // has to be enough to bring its effect, so the check follows at once.
        if (!settings.IsActive)
        {
            Assert.Null(game.ButtonOf(type));
            trial.Check(game, before);
            return;
        }

        List<int> paid = [];
        EventManager.Instance.AddEventListener<EnlightenmentEvent>(
            points => paid.AddRange(points.EventSubtype == EnlightenmentEventType.Remove ? [points.Target] : []));
        var button = game.ButtonOf(type)!;

        game.Use(type, trial.Countries);

        // Comparing the whole list proves a single payment of the base price, not merely the right
        // total.
        Assert.Equal([settings.BaseCost], paid);
        // The next use costs more: from a base of 100 the price goes to 200, or to 300 for Terror.
        Assert.Equal(settings.BaseCost * (type == Terror ? 3 : 2), settings.Cost);
        Assert.Empty(game.Bubbles(BubbleType.ActiveAbility));
        trial.Check(game, before);
        if (trial.Closes != null)
        {
            // The audit has to come before the click, while the popup is still open.
            Assert.Empty(game.Wait(2).Host.Audit());
            game.Click(trial.Closes);
        }

        // While the ability is in use its button may show something other than a price, so the
        // label is read only once Used is cleared.
        game.Host.RunUntil(() => !button.Used, step: 0.1f);
        Assert.Contains(button.Node.GetAllInChildren<Label>(), label => label.Text == $"{settings.Cost}");
    }

    /// <summary>
    /// Returns the given countries together with their direct neighbours, without duplicates. If A
    /// borders B and B borders C, one call on A gives A and B, and a second call adds C.
    /// </summary>
    private static List<MapCountry> Around(List<MapCountry> countries) =>
        [.. countries.Union(countries.SelectMany(country => country.PareMapCountries))];

    /// <summary>
    /// The percentage is of the whole pool, not of the current progress: with a pool of 1200 and
    /// progress of 600, a fall of 10 percent leaves 480.
    /// </summary>
    private static void AtheismFell(AteismContainer before, int percent) =>
        Assert.Equal(before.AteismProgress - before.AteismPool * percent / 100f, Atheism.AteismProgress, 0.1);

    /// <summary>
    /// Proves something only when the trial's preparation has started an event in Target.
    /// </summary>
    private static void EventIsOver(TestGame game, AteismContainer before) => Assert.False(game.Country(Target).HasEvent);

    /// <summary>
    /// Changes welfare alone and passes the other three traits back as they are. AlignBalance needs
    /// this wealth in order to turn it into poverty.
    /// </summary>
    private static void MakeTargetRich(TestGame game) => game.Do(() =>
    {
        var land = game.Country(Target);
        land.ChangeCountryType(land.MilitancyType, WelfareType.Rich, land.AdvancedType, land.ReligionType);
    });

    private static void KindleHearthThatRefusesTemple(TestGame game)
    {
        game.Do(() => game.Country(Target).SetAteismHearthFromSave(CountryFeatures.Poor, 0, 0, eventId: -1));
        // Shows that the hearth blocks a temple before GodsGlory is learned: no confirming bubble
        // appears. Without this proof the trial's check could pass even if GodsGlory did nothing.
        Assert.Empty(game.Unlock(Temple).Press(Temple).Select(Target).Bubbles(BubbleType.ActiveAbility));
        // Clears the selection left by the refused attempt, so the trial starts without a chosen
        // country.
        game.Select(null);
    }

    /// <param name="Check">Gets the atheism meter as it was before the use.</param>
    /// <param name="Closes">The button that closes its popup afterwards.</param>
    private sealed record Trial(
        ArchetypeType Archetype, string[] Countries, Action<TestGame>? Prepare,
        Action<TestGame, AteismContainer> Check, string? Closes = null);

    /// <summary>At the shipped odds a game may end, or forget the ability, before its first gift.</summary>
    private static void MakeGiftsCommon(HeadlessHost host) => host.Content.Edit("abilities/Interventions.json", json =>
        json["activeAbilities"]!.AsArray().Single(ability => ability!["spiritGiftChance"] != null)!["spiritGiftChance"] = 70);
}
