/*
 * Runs small scenes on a headless host, without a game, to check how the interface follows the
 * screen: panels make room for a cut-out, a turn of the screen is announced, and the main camera
 * is chosen by rank.
 */
using Numen.Engine.Graphics;
using Numen.Engine.Timing;
using Numen.Engine.UI;
using Numen.Game.Interface.Fitting;
using Numen.Game.World.Cameras;
using SkiaSharp;

namespace Numen.Game.Tests.Interface.Fitting;

public sealed class FittingTests
{
    [Fact]
    public void A_panel_keeps_its_anchors_until_the_screen_has_a_cut_out()
    {
        var panel = new RectTransform { AnchorMin = new Vector2(0.1f) };
        using var host = HeadlessHost.Show(panel.Node.With(new SetCanvasBounds(panel)));
        Assert.Equal(new Vector2(0.1f), panel.AnchorMin);

        (host.Display.Size, host.Display.Notch) = (new SKSizeI(2400, 1080), 90);
        host.Run(seconds: 1.1f);
        // The cut-out takes 90 of 2400 pixels, which is 0.0375 of the width. The panel's own
        // anchor of 0.1 is replaced on both axes.
        Assert.Equal((new Vector2(0.0375f, 0), Vector2.One), (panel.AnchorMin, panel.AnchorMax));
    }

    [Fact]
    public void A_turn_is_reported_once_and_before_the_new_size_even_while_time_stands_still()
    {
        using var host = HeadlessHost.Show();
        List<string> heard = [];
        ScreenExtensions.Instance.ScreenResolutionsChanged += () => heard.Add("size");
        ScreenExtensions.Instance.ScreenOrientationChanged += () => heard.Add("turn");
        Time.Scale = 0;

        // One frame passes at the old size, so that the swap of width and height counts as a
        // change. The three seconds after it would reveal a repeated report.
        host.Frame().Display.Size = new SKSizeI(1080, 1920);
        host.Run(seconds: 3);
        Assert.Equal(["turn", "size"], heard);
    }

    [Fact]
    public void The_main_camera_is_the_marked_one_then_the_registered_one_then_any()
    {
        Camera first = new() { IsMain = false }, registered = new() { IsMain = false, Enabled = false }, marked = new();
        using var host = HeadlessHost.Show(
            first.Node.With(new CameraBackgroundController()), registered.Node.With(new CameraMainController()), marked);
        // The controllers have switched the first camera off and the registered one on. The first
        // is still found below, as the last resort.
        Assert.Equal((false, true), (first.Enabled, registered.Enabled));

        // Destroying each camera once it has been found makes room for the next in rank.
        foreach (var camera in new[] { marked, registered, first })
        {
            Assert.Same(camera, CameraMainController.GetMainCamera());
            camera.Node.Destroy();
            host.Frame();
        }

        Assert.Null(CameraMainController.GetMainCamera());
    }
}
