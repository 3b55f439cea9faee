/*
 * Forces the ruler's event in a game built from the shipped chain events, gives her land four
 * known traits, and reads the popup before and after one ability is taught. The popup is reopened
 * through the ruler's bubble each time, so its texts are built from the present state.
 */
using Numen.Game.World.Bubbles;
using Numen.Game.World.Tuning;
using static Numen.Game.Tests.Events.EventGame;

namespace Numen.Game.Tests.Events;

/// <summary>The queen's task: abilities that suit exactly two of her land's four traits, shown as it runs.</summary>
public sealed class RulerTaskTests
{
    private const int Ruler = 300, BreadForThePoor = 9;

    [Fact]
    public void Her_popup_names_her_four_traits_and_tells_which_the_faith_suits_now()
    {
        string chains = "";
        // Edit serves only to read here: the callback copies the chain events into one
        // comma-separated string for Start.
        new EditableContent().Edit("events/shared/Chains.json", file => chains = string.Join(',', file["events"]!.AsArray()));
        using var game = Start(chains, threads: """[{ "delay": { "start": 999 } }]""");
        Points = 100;
        game.ForceEvent(Ruler);
        var land = Event(Ruler).Data.ChainCountry!;
        // Fixed traits make the expected words independent of which land the chain picked.
        game.Do(() => land.ChangeCountryType(MilitancyType.Neutral, WelfareType.Poor, AdvancedType.Developed, ReligionType.Organized))
            .PressBack().Tap(BubbleType.RulerBubble).SkipFades();
        Assert.Equal(
            ["Guarded", "not yet", "Poor", "not yet", "Learned", "not yet", "Priest-led", "not yet"], Traits());
        Assert.True(game.Shows("Your abilities suit 0 of her land's four traits. She wants exactly 2."));

        game.Choose(0).Do(() => Teach(BreadForThePoor)).Tap(BubbleType.RulerBubble).SkipFades();
        Assert.Equal(
            ["Guarded", "not yet", "Poor", "suited", "Learned", "not yet", "Priest-led", "not yet"], Traits());
        Assert.True(game.Shows("Your abilities suit 1 of her land's four traits. She wants exactly 2."));

        // Takes four pairs of trait and verdict, starting at the first trait. If "Guarded" is not
        // on screen the list is empty and the comparison fails.
        List<string> Traits() => [.. game.Host.VisibleTexts().SkipWhile(text => text != "Guarded").Take(8)];
    }
}
