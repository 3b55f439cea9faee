/*
 * Makes sure that the interface audit and the simulated click report trouble when there is some.
 * One test shows a flawed piece for every kind of finding and matches the findings in order; the
 * other blocks the same button in three ways and reads the reason from the exception.
 */
using Numen.Engine.UI;
using Numen.Engine.UI.Controls;
using static Numen.Engine.Tests.UI.Pieces;

namespace Numen.Engine.Tests.UI;

// Every window's tests lean on the audit and on clicks that fail, so those must be able to.
public sealed class InterfaceAuditTests
{
    [Fact]
    public void Each_kind_of_blemish_is_reported()
    {
        // The first six children have one flaw each, in the order of the expected words. The last
        // two must stay unreported: a sound label, and a raw key that is inactive.
        using var host = Show(
            new Label(LongText).Sized(200, 40),
            new Label("SaveWarningHeader"),
            new Label("Hail, [RulerCountry]"),
            new Label("Lost").Anchored(Anchor.Left, -20),
            new Clip().Sized(10).Holding(new Label("Cut")),
            Row(Box(200, 10)).Width(100),
            new Label("All is well"),
            new Label("Hidden_key").Inactive());
        string[] expected = ["overflows", "raw key", "[RulerCountry] unfilled", "off the screen", "clipped", "sticks out"];
        // Single throws when a finding matches none or several of the words, so an unforeseen
        // finding fails the test as well.
        Assert.Equal(expected, host.Audit().Select(finding => expected.Single(finding.Contains)));
    }

    [Fact]
    public void A_click_fails_where_a_players_would()
    {
        var button = new Button().Sized(100).Holding(new Label("Pray"));
        var cover = new PointerArea().Stretch();
        using var host = Show(button, cover);
        Assert.Contains("covered", Assert.Throws<InvalidOperationException>(() => host.Click("Pray")).Message);
        (cover.Enabled, button.Interactable) = (false, false);
        Assert.Contains("disabled", Assert.Throws<InvalidOperationException>(() => host.Click("Pray")).Message);
        button.Node.SetActive(false);
        Assert.Contains("No control", Assert.Throws<InvalidOperationException>(() => host.Click("Pray")).Message);
    }
}
