/*
 * Plays single interventions in a small running game and checks what they cost, give back, leave
 * on the map and carry through a save. Each test opens its own game with Start, unlocks an
 * ability, notes points and price, then drives the game by presses, selections and passing years
 * before comparing the two states. The clock starts out paused, so a test that needs time to go by
 * must ask for it. The game is reached through chained calls on TestGame, while controllers are
 * read through their Instance, so a test's values belong to the game it has just started.
 */
using Numen.Engine.Animation;
using Numen.Engine.Graphics;
using Numen.Engine.UI.Controls;
using Numen.Game.Abilities.Active;
using Numen.Game.Abilities.Passive;
using Numen.Game.Core.Bus;
using Numen.Game.Core.Localization;
using Numen.Game.Core.Pooling;
using Numen.Game.World.Atheism;
using Numen.Game.World.Bubbles;
using Numen.Game.World.Clock;
using Numen.Game.World.Countries;
using Numen.Game.World.Tuning;
using static Numen.Game.Abilities.Active.ActiveAbilityType;
using static Numen.Game.Tests.Abilities.Active.InterventionStage;
using static Numen.Game.World.Tuning.ArchetypeType;
using Settings = Numen.Game.Abilities.Active.Settings;

namespace Numen.Game.Tests.Abilities.Active;

/// <summary>Taking a use back, uses that come to nothing, limits, and what a saved run keeps.</summary>
public sealed class InterventionLifeTests
{
    [Fact]
    public void An_aimed_use_is_refunded_at_any_stage_and_ignores_wrong_targets()
    {
        using var game = Start(Spiritualism).Unlock(Bifrost);
        // Both are read after the unlocking and before the first press, so they are the exact
        // values that a full refund has to restore.
        var (points, price) = (game.Points, game.PriceOf(Bifrost));

        // Choosing the same land twice and tapping its bubble must not complete the bridge: one
        // bubble stands, the price is paid once, and the use still waits for a second land.
        game.Press(Bifrost).Select(Target).Select(Target).Tap(BubbleType.ActiveAbility);
        Assert.Equal((points - price, 1), (game.Points, game.Bubbles(BubbleType.ActiveAbility).Count));
        Assert.Equal(points, game.Select(null).Points);
        // This round is taken back by pressing the button again, where the round before was
        // dropped by selecting nothing. Overseas followed by Cradle must not make a bridge either,
        // or the points would stay spent.
        Assert.Equal(points, game.Press(Bifrost).Select(Overseas).Select(Cradle).Press(Bifrost).Points);

        Assert.Empty(game.Bubbles(BubbleType.ActiveAbility));
        Assert.Empty(Controller.CountryWithBifrost);
        // The price has to fall back as well as the points, otherwise a cancelled use would make
        // the next one dearer.
        Assert.Equal((price, false), (game.PriceOf(Bifrost), game.ButtonOf(Bifrost)!.Used));
    }

    [Theory]
    [InlineData(Shamanism, Balance, false)]
    [InlineData(Shamanism, Balance, true)]
    [InlineData(Shamanism, AlignBalance, false)]
    [InlineData(Shamanism, AlignBalance, true)]
    [InlineData(Paganism, Prediction, false)]
    [InlineData(Paganism, Prediction, true)]
    public void Closing_a_choice_unmade_undoes_the_use_whichever_way_it_is_closed(
        ArchetypeType archetype, ActiveAbilityType type, bool byEscape)
    {
        using var game = Start(archetype).Unlock(type);
        // The closing false stands for the button's Used flag, so one comparison covers points,
        // price and button.
        var before = (game.Points, game.PriceOf(type), false);
        Assert.Empty(game.Press(type).SkipFades().Host.Audit());

        // The choice is already open when the first round begins, so the button is pressed again
        // only from the second round on. Repeating the cycle shows up a price or a sum that creeps
        // a little each time.
        for (int round = 0; round < 3; round++)
        {
            if (round > 0)
                game.Press(type).SkipFades();
            if (byEscape)
                game.PressBack();
            else
                game.Click("Close");

            Assert.Equal(before, (game.Points, game.PriceOf(type), game.ButtonOf(type)!.Used));
        }
    }

    [Theory]
    [InlineData(Shamanism, AstralTravel)]
    [InlineData(Spiritualism, SpiritFly)]
    [InlineData(Paganism, Raid)]
    public void A_use_that_can_do_nothing_is_refunded_and_frees_its_button(ArchetypeType archetype, ActiveAbilityType type)
    {
        using var game = Start(archetype).Unlock(type);
        var world = CountryController.Instance;
        game.Do(() =>
        {
            // Each ability needs a different world in which it has nothing to do: half believers
            // everywhere for AstralTravel, no believers at all for the other two.
            foreach (var country in world.MapCountries)
                country.SetBelieverAndSuperBeliever(type == AstralTravel ? 0.5f : 0, 0);
            world.BelievedCountries.Clear();
            // Believers were set land by land and the list was emptied by hand, so the cached
            // values are brought up to date before points and price are noted.
            world.UpdateCachingValue();
        });
        var before = (game.Points, game.PriceOf(type), false);

        // Raid has to be aimed and gets a land, while the other two are used without one.
        game.Use(type, type == Raid ? [Target] : []);

        Assert.Equal(before, (game.Points, game.PriceOf(type), game.ButtonOf(type)!.Used));
        // The wait gives a late arrival time to show itself: no land may be offered even some
        // seconds after the refund.
        Assert.Empty(game.Wait(6).Offered);
    }

    [Fact]
    public void Raiding_a_rich_land_of_ones_own_brings_no_loot()
    {
        using var game = Start(Paganism).Unlock(Raid);
        Assert.Equal(WelfareType.Rich, game.Country(Cradle).WelfareType);
        List<int> paid = [];
        // Collects the amount of every Add event from here on, so that a payment is noticed even
        // if something else changes the points as well.
        EventManager.Instance.AddEventListener<EnlightenmentEvent>(
            points => paid.AddRange(points.EventSubtype == EnlightenmentEventType.Add ? [points.Target] : []));

        // The boat sails only while the clock runs.
        for (int raid = 0; raid < 3; raid++)
        {
            // Runs in steps of 0.1 until Cradle is offered, which marks the raid's arrival. The
            // bubble is sent back below, since one left standing would end the next round's wait
            // at once.
            game.Use(Raid, Cradle).Do(TimeController.Instance.SetNormalSpeed)
                .Host.RunUntil(() => game.Offered.Contains(game.Country(Cradle)), step: 0.1f);
            game.Do(TimeController.Instance.SetPause).Do(game.Bubbles(BubbleType.NewCountry)[0].ReturnBubble);

            // The amount looked for is the raid's current price plus 5, so it is worked out anew
            // after each raid.
            Assert.DoesNotContain(game.PriceOf(Raid) + 5, paid);
        }
    }

    [Fact]
    public void The_button_follows_the_points_the_limit_and_the_book()
    {
        using var game = Start(Paganism).Unlock(WorldTree);
        var button = game.ButtonOf(WorldTree)!.Node.Require<Button>();

        // One point short blocks the button and the exact price frees it, so the limit is
        // inclusive.
        game.Points = game.PriceOf(WorldTree) - 1;
        Assert.False(button.Interactable);
        game.Points++;
        // The button must stay usable while a use is open, although the price has just been spent,
        // because a second press is what takes the use back.
        Assert.True(game.Press(WorldTree).Shows("0/5") && button.Interactable);

        // The open use is dropped before the points are set, so that its refund does not come on
        // top of the 900 and it does not mix with the five uses that follow.
        game.Select(null).Points = 900;
        foreach (string id in (string[])[Target, Overseas, "Gobi", "Sibir", "Sahul"])
            game.Use(WorldTree, id);
        Assert.True(game.Shows("5/5") && !button.Interactable);

        // Returning the ability that opened the intervention removes the button altogether, so the
        // lookup gives null.
        Assert.Null(game.Unlearn(game.AbilityOpening(WorldTree)).ButtonOf(WorldTree));
    }

    /// <summary>
    /// Once the flight has begun, a second press changes nothing. This differs from an aimed use
    /// that still waits for its land, where the second press pays the price back.
    /// </summary>
    [Fact]
    public void A_running_effect_cannot_be_refunded()
    {
        using var game = Start(Spiritualism).Unlock(SpiritFly);
        int points = game.Press(SpiritFly).Points;

        Assert.Equal(points, game.Press(SpiritFly).Points);
    }

    [Fact]
    public void Five_monoliths_in_their_places_close_the_figure_and_let_the_dark_gods_wipe_out_atheism()
    {
        using var game = Start(DestructiveCult).Unlock(Monolith).Unlock(DarkGodsAppear);
        // The places come from the settings, so the test follows them when they are tuned. A stone
        // has its line only when the figure is complete around it, which is checked for each
        // stone.
        foreach (var pair in SettingsOf<Settings.Monolith>().Countries)
            game.Use(Monolith, pair.CountryFirst);
        Assert.All(Controller.MonolithEffects, stone => Assert.True(stone.HasLine));

        game.Use(DarkGodsAppear);

        Assert.InRange(AteismController.Instance.AteismProgressPercent, 0, 0.011f);
        int points = game.Points;
        // Over 100 years the gain must reach at least TickCount and stay at 99 or below, which is
        // less than a point a year.
        Assert.InRange(game.Pass(100).Points - points, SettingsOf<Settings.DarkGodsAppear>().TickCount, 99);
    }

    [Fact]
    public void Every_fortune_is_dealt_and_comes_true()
    {
        using var game = Start(Spiritualism).Unlock(SevenGodsOfLuck);
        HashSet<int> dealt = [];
        // The draw is random, so the loop goes on until six different outcomes have been seen, and
        // gives up after 60 uses.
        for (int use = 0; use < 60 && dealt.Count < 6; use++)
        {
            // Atheism is pushed up before every use, so that the outcome that lowers it has
            // something to take away.
            game.Do(() => AteismController.Instance.ChangeAteismProgressInPercent(10, playParticles: false));
            var (points, price, before) = (game.Points, game.PriceOf(SevenGodsOfLuck), Atheism);
            var (offered, learned) = (game.Offered.Count, AbilityController.Instance.TakedAbilities.Count);

            game.Do(() => Controller.SelectAbility(SevenGodsOfLuck)).Wait(1.5f);

            // The outcome is read off the screen by the first line of its description. Single
            // fails when no text matches and also when two do.
            var outcome = Enum.GetValues<LuckOutcome>()
                .Single(outcome => game.Shows(LocalizationManager.Localize($"CookieDescription_{(int)outcome}").Split('\n')[0]));
            dealt.Add((int)outcome);
            // Each outcome is checked against the values noted before the use. The last case is
            // the payout: the old price is gone, and twice the new price plus 20 comes in. With
            // 900 points and a price going from 10 to 12, that gives 900 - 10 + 24 + 20 = 934.
            Assert.True(outcome switch
            {
                LuckOutcome.LessAtheism => Atheism.AteismProgress < before.AteismProgress,
                LuckOutcome.NewCountry => game.Offered.Count == offered + 1,
                LuckOutcome.FullCountry => game.Country(Cradle).FullBelieved,
                LuckOutcome.AbilityLearned => AbilityController.Instance.TakedAbilities.Count == learned + 1,
                LuckOutcome.AbilityLost => AbilityController.Instance.TakedAbilities.Count == learned - 1,
                _ => game.Points == points - price + 2 * game.PriceOf(SevenGodsOfLuck) + 20,
            });
            // The window is closed and the points are set back to 900, so an earlier outcome
            // cannot make the next use too dear.
            game.Click("InterventionDone").Points = 900;
        }

        // The values have a gap: 3 is not among the outcomes that can be dealt.
        Assert.Equal([0, 1, 2, 4, 5, 6], dealt.Order());
    }

    [Fact]
    public void Storms_move_on_once_however_often_they_are_asked_and_leave_no_mark_behind()
    {
        using var game = Start(Monotheism).Unlock(Wrath).Wait(8);
        // A land is listed once for each ability active on it, so a land marked twice counts twice
        // and a leftover mark cannot hide.
        List<MapCountry> Marked() =>
            [.. CountryController.Instance.MapCountries.SelectMany(land => land.ActiveAbilities.Select(_ => land))];
        var first = Marked();

        // Two conversions in a row must still leave three marks and three storms, and the marks
        // must lie elsewhere than before.
        game.Convert(Target, 0.1).Convert(Overseas, 0.1).Wait(12);
        Assert.Equal((3, 3), (Marked().Count, Effects(PoolObjectType.LightingRain_vfx).Count));
        Assert.NotEqual(first, Marked());

        // The ability is returned right after another conversion, so a move already asked for must
        // not bring the storms back.
        game.Wait(8).Convert(Cradle, 0.1).Unlearn(game.AbilityOpening(Wrath)).Wait(12);
        Assert.Equal((0, 0), (Marked().Count, Effects(PoolObjectType.LightingRain_vfx).Count));
    }

    [Theory]
    [InlineData(Monotheism, HolyMessenger, PoolObjectType.HeavenlyMessenger)]
    [InlineData(Spiritualism, Bifrost, PoolObjectType.Rainbow)]
    [InlineData(Pantheon, Temple, PoolObjectType.Temple)]
    [InlineData(Paganism, WorldTree, PoolObjectType.WorldTree)]
    [InlineData(DestructiveCult, Monolith, PoolObjectType.Monolith)]
    [InlineData(DestructiveCult, GateOfTheWorlds, PoolObjectType.GateOfTheWorlds)]
    [InlineData(DestructiveCult, DevouringMist, PoolObjectType.DevouringMist)]
    [InlineData(TotalitarianSect, SecretHeadquarters, PoolObjectType.SecretHeadquarters)]
    [InlineData(TotalitarianSect, SecretMass, PoolObjectType.SecretMass)]
    public void What_stands_on_the_map_is_saved_already_risen_and_an_open_use_is_refunded_once(
        ArchetypeType archetype, ActiveAbilityType type, PoolObjectType kind)
    {
        // A gathering is over in five years, and only its candles are left.
        using var game = Start(archetype).Convert(Target, 0.05).Unlock(type)
            .Use(type, type == Bifrost ? [Target, Overseas] : [Target]).Pass(30);
        // These are noted before the second use is opened, so they are what each loaded game has
        // to show again.
        var (points, price, place) = (game.Points, game.PriceOf(type), Assert.Single(Effects(kind)).Position);
        // A bridge makes neighbours of its two lands, so the count would grow if loading joined
        // them a second time.
        int neighbours = game.Country(Target).PareMapCountries.Count;
        // Leaves a use open with one land chosen, so that the game is quit while its price is
        // spent.
        game.Press(type).Select("Gobi");

        // The second sitting loads a game that was itself loaded, which is where a refund or a
        // link applied twice would show.
        for (int sitting = 1; sitting <= 2; sitting++)
        {
            game.SavedRun();
            game.QuitAndStartAgain().Continue().Wait(0.2f);

            var mark = Assert.Single(Effects(kind));
            Assert.Equal((price, place), (game.PriceOf(type), mark.Position));
            Assert.All(mark.GetAllInChildren<Animator>(), animator =>
                Assert.True(animator.IsSettled, $"{animator.Node} rises again"));
            // Endless particles may go on, but a burst of limited length must have none left, or
            // it would play again at every loading.
            Assert.All(mark.GetAllInChildren<ParticleSystem>(), particles => Assert.True(
                float.IsInfinity(particles.Style.Duration) || particles.Count == 0, $"{particles.Node} bursts again"));
            Assert.Equal((points, neighbours), (game.Points, game.Country(Target).PareMapCountries.Count));
            Assert.Empty(game.Bubbles(BubbleType.ActiveAbility));
            Assert.False(game.ButtonOf(type)!.Used);

            // Each sitting begins with a year.
            int grown = 30 + sitting;
            // The trees stood 30 years before the first quit, so they are 31 in the first sitting
            // and 32 in the second. For the other abilities the list is empty and the check
            // passes.
            Assert.All(Controller.GetWorldTreeData(), tree => Assert.Equal(grown, tree.CurrentTick));
        }
    }

    [Theory]
    [InlineData(Paganism, Prediction)]
    [InlineData(Shamanism, AlignBalance)]
    [InlineData(Shamanism, Balance)]
    [InlineData(Spiritualism, SpiritFly)]
    [InlineData(Shamanism, AstralTravel)]
    public void A_choice_left_open_or_a_flight_still_in_the_air_at_a_quit_is_refunded_and_the_next_use_costs_the_same(
        ArchetypeType archetype, ActiveAbilityType type)
    {
        using var game = Start(archetype).Unlock(type);
        var (points, price) = (game.Points, game.PriceOf(type));
        // Makes sure that the press did take the price, as otherwise the refund below would prove
        // nothing.
        Assert.Equal(points - price, game.Press(type).Points);

        game.QuitAndStartAgain().Continue();

        Assert.Equal((points, price), (game.Points, game.PriceOf(type)));
        Assert.False(game.ButtonOf(type)!.Used);
    }

    [Fact]
    public void The_higher_spirit_world_entered_twice_over_cools_off_wholly()
    {
        using var game = Start(Shamanism).Unlock(HigherSpiritWorld).Use(HigherSpiritWorld).Pass(3);
        int years = SettingsOf<Settings.HigherSpiritWorld>().PauseTickCount;

        // The second use goes straight to the controller, three years into the first. The pause is
        // counted from this use, so the extra temperature still stands after the full number of
        // years, and stands there once, not doubled.
        game.Do(() => Controller.SelectAbility(HigherSpiritWorld)).Pass(years);
        Assert.Equal(SettingsOf<Settings.HigherSpiritWorld>().AdditionalAteismTemp, Atheism.TempFromAbilities);

        // Tuple items are evaluated from left to right, so the last year has passed before the
        // temperature is read.
        Assert.Equal((false, 0), (game.Pass(1).ButtonOf(HigherSpiritWorld)!.Used, Atheism.TempFromAbilities));
    }

    [Fact]
    public void Terror_counts_each_use_twice()
    {
        using var game = Start(TotalitarianSect).Unlock(Terror);
        int first = game.PriceOf(Terror);

        // Each use adds twice the first price: with a first price of 10, the next are 30 and 50.
        // The two uses run in order, because the tuple is evaluated from left to right.
        Assert.Equal((3 * first, 5 * first), (game.Use(Terror).PriceOf(Terror), game.Use(Terror).PriceOf(Terror)));
    }
}
