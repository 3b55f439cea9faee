using Numen.Engine.UI.Controls;
using Numen.Game.Abilities.Active;
using Numen.Game.Core.Localization;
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
        if (type == Bifrost)
            game.ClickCountry(refused);
        int bubbles = game.Bubbles(BubbleType.ActiveAbility).Count;
        Assert.True(game.Shows(Line(need)));

        game.ClickCountry(refused);
        Assert.Equal(bubbles, game.Bubbles(BubbleType.ActiveAbility).Count);
        Assert.Equal(reason, game.ButtonOf(type)!.Refusal);
        Assert.True(game.Shows(Line(reason)) && !game.Shows(Line(need)));
        Assert.True(game.Wait(3).Shows(Line(need)));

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
        game.Points = Math.Max(bolt, messenger);

        game.Press(Thunderbolt);
        Assert.True(game.ButtonOf(HolyMessenger)!.Node.Require<Button>().Interactable);
        game.Press(HolyMessenger);

        Assert.Equal((false, true), (game.ButtonOf(Thunderbolt)!.Used, game.ButtonOf(HolyMessenger)!.Used));
        Assert.Equal(Math.Max(bolt, messenger) - messenger, game.Points);
        Assert.Equal(HolyMessenger, Controller.CurrentAbility?.ActiveAbilityType);
        Assert.True(game.Shows(Line("InterventionAim")) && !game.Shows(Line("AimEvent")));

        game.ClickCountry(Target).Wait(0.5f).Tap(BubbleType.ActiveAbility);
        Assert.Equal((bolt, Math.Max(bolt, messenger) - messenger), (game.PriceOf(Thunderbolt), game.Points));
    }

    private static string Line(string key) => LocalizationManager.Localize(key).Split('\n')[0];
}
