/*
 * Follows an intervention from the press of its button, through the choice of one or two lands, to
 * the bubble that waits for a tap. The price is taken at the press and given back when the aim is
 * withdrawn, so the tests compare points and prices along with the lines on screen. Input goes
 * through the game as a player's would: buttons, countries, the sea, the back key and bubbles.
 * Other things that happen meanwhile, such as gifts, events and a second intervention, must not
 * disturb the aim.
 */
using Numen.Engine.UI.Controls;
using Numen.Game.Abilities.Active;
using Numen.Game.Core.Localization;
using Numen.Game.Core.Windows;
using Numen.Game.Events.Director;
using Numen.Game.Interface.Settings;
using Numen.Game.World.Bubbles;
using Numen.Game.World.Tuning;
using static Numen.Game.Abilities.Active.ActiveAbilityType;
using static Numen.Game.Tests.Abilities.Active.InterventionStage;
using static Numen.Game.World.Tuning.ArchetypeType;

namespace Numen.Game.Tests.Abilities.Active;

/// <summary>What the player is told while an intervention waits for its land, and changing one's mind on the way.</summary>
public sealed class AimingTests
{
    [Theory]
    [InlineData(Monotheism, Thunderbolt, Target, Target, "AimEvent", "AimNoEvent")]
    [InlineData(Monotheism, HolyMessenger, Cradle, Target, "InterventionAim", "AimCradle")]
    [InlineData(TotalitarianSect, SecretMass, Target, Cradle, "AimBelievers", "AimNoBelievers")]
    [InlineData(Spiritualism, Bifrost, Overseas, Target, "AimSecondLand", "AimSameLand")]
    public void A_land_that_will_not_do_is_refused_with_the_reason(
        ArchetypeType archetype, ActiveAbilityType type, string refused, string taken, string need, string reason)
    {
        using var game = Start(archetype).Unlock(type).Press(type);
        // A bridge needs two lands. The first click sets the first one, so that choosing the same
        // land again is what gets refused.
        if (type == Bifrost)
            game.ClickCountry(refused);
        // Counted after the first land of a bridge, which already has its bubble. A refusal must
        // leave this number alone, and the accepted land adds one.
        int bubbles = game.Bubbles(BubbleType.ActiveAbility).Count;
        Assert.True(game.Shows(Line(need)));

        game.ClickCountry(refused);
        Assert.Equal(bubbles, game.Bubbles(BubbleType.ActiveAbility).Count);
        Assert.Equal(reason, game.ButtonOf(type)!.Refusal);
        Assert.True(game.Shows(Line(reason)) && !game.Shows(Line(need)));
        // The reason is shown only for a while, after which the line that says what is needed
        // comes back.
        Assert.True(game.Wait(3).Shows(Line(need)));

        // Here the same land is refused and then taken; what changes in between is that an event
        // has started in it.
        if (type == Thunderbolt)
            game.StartEventIn(taken);
        game.ClickCountry(taken);
        Assert.Equal(bubbles + 1, game.Bubbles(BubbleType.ActiveAbility).Count);
        Assert.True(game.Shows(Line("AimBubble")) && !game.Shows(Line(need)));
    }

    [Fact]
    public void Pressing_another_button_while_aiming_takes_the_first_back_and_aims_the_second()
    {
        using var game = Start(Monotheism).Unlock(Thunderbolt).Unlock(HolyMessenger);
        var (bolt, messenger) = (game.PriceOf(Thunderbolt), game.PriceOf(HolyMessenger));
        // Enough for the dearer of the two, but not for both. The second button can be used only
        // because the first one's price counts as available again.
        game.Points = Math.Max(bolt, messenger);

        game.Press(Thunderbolt);
        Assert.True(game.ButtonOf(HolyMessenger)!.Node.Require<Button>().Interactable);
        game.Press(HolyMessenger);

        Assert.Equal((false, true), (game.ButtonOf(Thunderbolt)!.Used, game.ButtonOf(HolyMessenger)!.Used));
        Assert.Equal(Math.Max(bolt, messenger) - messenger, game.Points);
        Assert.Equal(HolyMessenger, Controller.CurrentAbility?.ActiveAbilityType);
        Assert.True(game.Shows(Line("InterventionAim")) && !game.Shows(Line("AimEvent")));

        game.ClickCountry(Target).Wait(0.5f).Tap(BubbleType.ActiveAbility);
        // The bolt's price is compared with the one read at the start: withdrawing it must not
        // count as a use.
        Assert.Equal((bolt, Math.Max(bolt, messenger) - messenger), (game.PriceOf(Thunderbolt), game.Points));
    }

    // Once both lands are chosen, the sea is for looking at the world again, and the bubble waits.
    [Theory]
    [InlineData(1, "button")]
    [InlineData(1, "sea")]
    [InlineData(1, "back")]
    [InlineData(2, "button")]
    [InlineData(2, "back")]
    public void Every_way_of_taking_an_aim_back_leaves_the_game_as_before_the_press(int lands, string way)
    {
        using var game = Start(Spiritualism).Unlock(Bifrost);
        // Points, price, whether the button is used, waiting bubbles and bridges. The tuple is
        // compared as a whole after the aim is withdrawn.
        var before = (game.Points, game.PriceOf(Bifrost), false, 0, 0);
        var settings = UIController.Instance.GetWindow<SettingsWindow>()!;

        game.Press(Bifrost);
        foreach (string id in ((string[])[Target, Overseas])[..lands])
            game.ClickCountry(id);
        Assert.Equal(lands, game.Bubbles(BubbleType.ActiveAbility).Count);
        // The discard lets the switch run for its effects alone, since each arm gives back the
        // game.
        _ = way switch
        {
            "button" => game.Press(Bifrost),
            "sea" => game.Select(null),
            _ => game.PressBack().SkipFades(),
        };

        // The back key must be spent on the aim, without opening the settings as well.
        Assert.False(settings.IsOpen);
        Assert.Null(Controller.CurrentAbility);
        Assert.Equal(before, (game.Points, game.PriceOf(Bifrost), game.ButtonOf(Bifrost)!.Used,
            game.Bubbles(BubbleType.ActiveAbility).Count, Controller.CountryWithBifrost.Count));
        // A new press has to ask for both lands afresh, which shows that no first land was left
        // behind.
        Assert.True(game.Press(Bifrost).Shows(Line("AimTwoLands")));

        // With nothing aimed any more, the key is for the settings again.
        game.Press(Bifrost).PressBack().SkipFades();
        Assert.True(settings.IsOpen);
    }

    [Fact]
    public void Taking_one_use_back_leaves_the_other_that_waits_as_it_was()
    {
        using var game = Start(Monotheism).Unlock(Thunderbolt).Unlock(HolyMessenger);
        int points = game.Points;
        game.StartEventIn(Target);
        // Two uses are now open at once: the bolt has its land and waits for a tap, while the
        // messenger is still looking for one.
        game.Press(Thunderbolt).ClickCountry(Target).Press(HolyMessenger);

        // The key takes back the land being chosen first; the bolt's bubble still waits for its tap.
        game.PressBack().SkipFades();
        Assert.Equal((true, false), (game.ButtonOf(Thunderbolt)!.Used, game.ButtonOf(HolyMessenger)!.Used));
        // The messenger's price has come back, but the bolt's stays paid.
        Assert.Equal(points - game.PriceOf(Thunderbolt), game.Points);

        // And the bolt's mark leaves a messenger that is being aimed to its land.
        game.Press(HolyMessenger).Press(Thunderbolt).ClickCountry(Overseas);
        Assert.Equal([Overseas], game.Bubbles(BubbleType.ActiveAbility).Select(bubble => bubble.TargetCountry!.Data.CountryID));
        Assert.Equal(points - game.PriceOf(HolyMessenger), game.Points);
    }

    [Fact]
    public void A_gift_that_comes_while_a_bridge_is_aimed_leaves_the_aim_as_it_was()
    {
        using var game = Start(Spiritualism, prepare: GiftEveryYear).Unlock(Bifrost).Unlock(SpiritGift);
        var (points, price) = (game.Points, game.PriceOf(Bifrost));

        game.Press(Bifrost).ClickCountry(Target).Pass(1);
        Assert.NotEmpty(game.Bubbles(BubbleType.SpiritGift));
        // The gift's bubble must not pass for the second land; the player is still asked to choose
        // it.
        Assert.True(game.Shows(Line("AimSecondLand")) && !game.Shows(Line("AimBubble")));
        Assert.Equal(points, game.Select(null).Points);
        Assert.Empty(game.Bubbles(BubbleType.ActiveAbility));

        // The same course is now played to the end, with the gift arriving between the two lands.
        // The bridge must join the lands that were clicked, and its price be paid once.
        game.Press(Bifrost).ClickCountry(Target).Pass(1).ClickCountry(Overseas).Wait(0.5f).Tap(BubbleType.ActiveAbility);
        var bridge = Assert.Single(Controller.CountryWithBifrost);
        Assert.Equal((Target, Overseas), (bridge.FirstCountryID, bridge.SecondCountryID));
        Assert.Equal(points - price, game.Points);
    }

    [Fact]
    public void No_land_is_chosen_for_the_player_by_what_the_hurried_clock_of_a_late_game_brings()
    {
        const int Queen = 300;
        using var game = Start(Spiritualism).Unlock(Bifrost).Unlock(SpiritGift).Hurry();

        // The first land is chosen, then the clock runs on until a gift has come, with the second
        // land still open.
        game.Press(Bifrost).ClickCountry(Target).PlayUntil(() => game.Bubbles(BubbleType.SpiritGift).Count > 0);
        game.ForceEvent(Queen).BackToMap();
        // This guards the test itself: if the event had picked one of the two lands, the final
        // check could not tell its choice from the player's.
        Assert.DoesNotContain(EventController.Instance.RulerCountry.Data.CountryID, (string[])[Target, Overseas]);

        game.ClickCountry(Overseas);
        // The bubbles stand in the order of the clicks, so a land slipped in by the gift or the
        // event would show up here.
        Assert.Equal([Target, Overseas], game.Bubbles(BubbleType.ActiveAbility).Select(bubble => bubble.TargetCountry!.Data.CountryID));
    }

    /// <summary>
    /// Raises the gift's chance to one above Certainty, so that the tests need not rely on luck.
    /// Single makes the setup fail at once if the settings hold no such entry, or two.
    /// </summary>
    private static void GiftEveryYear(HeadlessHost host) => host.Content.Edit(ActiveAbilityConfig.File, config =>
        config["activeAbilities"]!.AsArray().Single(entry => (string?)entry!["kind"] == "SpiritGift")!["spiritGiftChance"] =
            Game.Abilities.Active.Settings.SpiritGift.Certainty + 1);

    /// <summary>
    /// Only the first line of a localized text is looked for on screen, so texts of several lines
    /// can be checked in the same way.
    /// </summary>
    private static string Line(string key) => LocalizationManager.Localize(key).Split('\n')[0];
}
