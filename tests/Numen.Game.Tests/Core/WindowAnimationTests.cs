/*
 * Checks the window animations and the scrolling picture by running a headless host for set spans
 * and reading alpha or texture offset. Time.Scale is shared state, which tells apart what follows
 * game time from what does not.
 */
using Numen.Engine.Graphics;
using Numen.Engine.Timing;
using Numen.Engine.UI;
using Numen.Game.Core.Windows;
using Numen.Game.World.Map;

namespace Numen.Game.Tests.Core;

public class WindowAnimationTests
{
    [Fact]
    public void A_fade_runs_while_time_stands_still_and_starts_over_when_shown_again()
    {
        var fade = new UIFadeAnimation();
        using var host = HeadlessHost.Show(fade);
        Time.Scale = 0;
        float AlphaAfter(float seconds)
        {
            host.Do(fade.Show).Run(seconds);
            return fade.Node.Require<CanvasGroup>().Alpha;
        }

        // Alpha climbs evenly over half a second, so 0.3 s gives 0.6. The next 0.1 s gives 0.2,
        // where a fade that went on would reach 0.8.
        Assert.Equal(0.6, AlphaAfter(0.3f), 0.05);
        Assert.Equal(0.2, AlphaAfter(0.1f), 0.05);
        Assert.Equal(1, AlphaAfter(0.6f));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_notice_leaves_after_four_seconds_unless_it_is_stopped(bool stopped)
    {
        var notice = new UIShowAndHideAnimation();
        using var host = HeadlessHost.Show(notice);
        host.Do(notice.Show).Run(1);
        if (stopped)
            host.Do(notice.Hide);

        host.Run(2);
        // Three seconds in, the notice is half faded; a stopped one keeps full alpha.
        Assert.Equal(stopped ? 1 : 0.5, notice.Node.Require<CanvasGroup>().Alpha, 0.05);
        host.Run(1.1f);
        Assert.Equal(stopped, notice.Node.ActiveSelf);
    }

    [Fact]
    public void A_scrolling_picture_moves_with_game_time_and_stands_while_it_is_stopped()
    {
        var picture = new SpriteRenderer { Sprite = ParticleSprites.Glow };
        using var host = HeadlessHost.Show(picture.Node.With(new OffsetAnimation { Speed = new Vector2(0.5f, -0.25f) }));
        Time.Scale = 2;
        host.Run(1);
        var moved = picture.TextureOffset;

        Time.Scale = 0;
        host.Run(1);
        Assert.Equal(moved, picture.TextureOffset);
        // One second at double time: (0.5, -0.25) * 2 = (1, -0.5).
        Assert.InRange(Vector2.Distance(new Vector2(1, -0.5f), moved), 0, 0.05f);
    }
}
