/*
 * Opens the guide from the menu and drives its arrows by taps and holds. The position is 1 at the
 * top and falls towards the bottom, and an arrow is active only while there is something left in
 * its direction.
 */
using Numen.Engine.Scenes;
using Numen.Engine.UI;
using Numen.Engine.UI.Controls;
using Numen.Game.Interface.Guide;

namespace Numen.Game.Tests.Interface.Guide;

public sealed class GuideTests
{
    [Fact]
    public void A_tap_steps_a_hold_scrolls_and_it_always_opens_at_the_top()
    {
        using var game = TestGame.Start().Wait(0.5f).Click("MenuGuide").Wait(0.3f);
        var page = Stage.Find<GuideContentView>()!;
        var (up, down) = (page.Node.Find("ArrowUpBold")!, page.Node.Find("ArrowDownBold")!);
        Assert.Equal((false, true), (up.ActiveSelf, down.ActiveSelf));

        game.Click(down).Wait(1);
        // One tap moves a tenth of the way.
        Assert.Equal(0.9f, page.Position, 0.001f);
        Assert.True(up.ActiveSelf);

        var button = down.Rect.ScreenRect.Center;
        game.Host.PressAt(button).Run(1.25f);
        float held = page.Position;
        // The hold has moved the page from 0.9 to about 0.7; letting go must not add a tap's step.
        Assert.Equal(0.7f, held, 0.02f);
        game.Host.ReleaseAt(button).Run(1);
        Assert.Equal(held, page.Position, 0.01f);

        game.Host.PressAt(button).Run(5, 0.1f).ReleaseAt(button);
        Assert.Equal((true, false), (up.ActiveSelf, down.ActiveSelf));

        // Closed in the middle of a step.
        game.Click(up).PressBack().Click("MenuGuide").Wait(1);
        Assert.Equal(1, page.Position);
        // A step cut short by closing must not leave the scroll view disabled.
        Assert.True(page.Node.GetInChildren<ScrollView>()!.Enabled);
    }
}
