/*
 * Shows themed widgets on a headless canvas, plays pointer input to them and checks size, events,
 * scale and colour. Each test builds its own widget and host, and the host's Run and Frame calls
 * move time on between input and assertion. Where a check follows input or a state change without
 * such a call, the widget has to be right at once.
 */
using Numen.Engine.Input;
using Numen.Engine.Timing;
using Numen.Engine.UI;
using Numen.Game.Core.Saving;
using Numen.Game.Interface.Theming;
using Numen.Game.Interface.Widgets;
using SkiaSharp;

namespace Numen.Game.Tests.Interface.Widgets;

public sealed class WidgetTests
{
    private static readonly Vector2 Middle = new(960, 540);

    /// <summary>
    /// At 1920 by 1080 the canvas is 1920 * 0.75 / scale wide, so 0.6 gives 2400. It does not go
    /// below 1700 across or 1000 high and keeps the screen's shape: 2560 by 1080 at scale 2 stops
    /// at height 1000 and width 1000 * 2560 / 1080 = 2370, and 1024 by 768 stops at width 1700 and
    /// height 1275.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 0.75f, 1920, 1080)]
    [InlineData(3840, 2160, 0.75f, 1920, 1080)]
    [InlineData(1920, 1080, 0.6f, 2400, 1350)]
    [InlineData(2560, 1080, 2, 2370, 1000)]
    [InlineData(1024, 768, 0.75f, 1700, 1275)]
    public void The_canvas_follows_screen_and_scale_but_always_holds_a_window(
        int width, int height, float scale, float across, float high)
    {
        var canvas = Theme.Canvas();
        using var host = HeadlessHost.Show(canvas);
        (host.Display.Size, SaveController.PlayerData.Settings.UIScale) = (new SKSizeI(width, height), scale);
        host.Frame();
        Assert.Equal(across, canvas.RectTransform.Width, 1.0);
        Assert.Equal(high, canvas.RectTransform.Height, 1.0);
    }

    [Fact]
    public void A_dialog_shrinks_a_long_text_to_stay_whole_and_closes_only_from_outside()
    {
        int closed = 0;
        // The 28 sentences make 1427 characters, enough to push the panel to the height range
        // checked below.
        string sermon = string.Join(' ', Enumerable.Repeat("Blessed are the cheesemakers of the high pastures.", 28));
        var dialog =
            Theme.Dialog(Theme.Title("Country_World"), Theme.Body().Showing(sermon), Theme.Row(Theme.Button("Country_Gaul")));
        using var host = HeadlessHost.Show(Theme.Canvas(dialog.ClosedBy(() => closed++)));
        Assert.Empty(host.Audit());
        Assert.InRange(dialog.Panel.RectTransform.Height, 900, 980);
        // Four clicks give two closings. The callback just counts, so the dialog stays up and one
        // instance can take them all.
        host.ClickAt(Middle).Click("Gaul").Click("Close").Click("Backdrop");
        Assert.Equal(2, closed);
    }

    [Fact]
    public void A_press_button_hears_only_the_primary_button()
    {
        // Joining the events into one string checks their order as well as their number; a
        // reaction to the secondary click would show up in front.
        string heard = "";
        var button = Theme.Button<PressButton>();
        button.OnDown += () => heard += "down ";
        button.OnUp += () => heard += "up ";
        button.Clicked += () => heard += "click";
        using var host = HeadlessHost.Show(Theme.Canvas(button)).ClickAt(Middle, PointerButton.Secondary).Click(button);
        Assert.Equal("down up click", heard);
    }

    [Fact]
    public void A_squeezed_button_swells_in_real_time_and_never_stays_swollen()
    {
        var button = Theme.Button<InteractableButton>().With(new ButtonSqueezeAnimationOnClick());
        using var host = HeadlessHost.Show(Theme.Canvas(button));
        // With game time stopped, the swelling can only come from real time.
        Time.Scale = 0;
        host.PressAt(Middle).Run(0.2f);
        Assert.Equal(1.2f, button.Node.LocalScale.X);

        // The button is disabled while still held down. It must shrink back all the same, and the
        // second press must not swell it again.
        button.Interactable = false;
        host.ReleaseAt(Middle).Run(0.2f).PressAt(Middle).Run(0.2f);
        Assert.Equal((1f, (byte)76), (button.Node.LocalScale.X, button.Image.Color.Alpha));
        button.Interactable = true;
        Assert.Equal(SKColors.White, button.Image.Color);
    }

    [Fact]
    public void A_quick_click_swells_the_button_fully_before_it_shrinks_and_nothing_else_leaves_it_swollen()
    {
        var button = Theme.Button().With(new ButtonSqueezeAnimationOnClick());
        using var host = HeadlessHost.Show(Theme.Canvas(button));
        host.PressAt(Middle, PointerButton.Secondary).Run(0.2f).ReleaseAt(Middle, PointerButton.Secondary);
        Assert.Equal(1f, button.Node.LocalScale.X);

        // The press lasts a single frame of 0.02 s, yet the scale must come close to the full 1.2
        // before the next 0.2 s take it back to 1.
        host.PressAt(Middle).Frame(0.02f).ReleaseAt(Middle);
        Assert.InRange(button.Node.LocalScale.X, 1.15f, 1.2f);
        host.Run(0.2f);
        Assert.Equal(1f, button.Node.LocalScale.X);

        // The release comes while the node is inactive, so the return to scale 1 cannot depend on
        // the button hearing it.
        host.PressAt(Middle).Run(0.2f).Do(() => button.Node.SetActive(false)).ReleaseAt(Middle);
        button.Node.SetActive(true);
        Assert.Equal(1f, button.Node.LocalScale.X);
    }

    [Fact]
    public void A_switch_set_while_hidden_stands_right_when_shown()
    {
        var toggle = Theme.Switch().Inactive();
        var knob = toggle.Node.Find("Knob")!;
        using var host = HeadlessHost.Show(Theme.Canvas(toggle));
        // No frame runs between this and the first check, so the knob has to stand on the right
        // without an animation.
        toggle.IsOn = true;
        toggle.Node.SetActive(true);
        Assert.True(knob.LocalPosition.X > 0);
        host.Click(toggle).Run(0.2f);
        Assert.True(knob.LocalPosition.X < 0 && !toggle.IsOn);
    }
}
