/*
 * Tests canvases by what a player would meet: which node the pointer picks and which colours land
 * on given pixels. Scenes are shown through a headless host, then pointer picks, screenshots and
 * paint counters are compared with expected values. Screenshot pixels count down from the top,
 * while pointer and layout positions count up from the bottom, so only points at mid-height read
 * the same in both. The last two tests guard cost as well as looks: allocations in a frame, and
 * repaints of a cached panel.
 */
using Numen.Engine.Graphics;
using Numen.Engine.Input;
using Numen.Engine.Scenes;
using Numen.Engine.UI;
using Numen.Engine.UI.Controls;
using SkiaSharp;
using static Numen.Engine.Tests.UI.Pieces;

namespace Numen.Engine.Tests.UI;

public sealed class CanvasTests
{
    /// <summary>
    /// The centre of a 1920 by 1080 screen, where unanchored pieces are placed.
    /// </summary>
    private static readonly Vector2 Middle = new(960, 540);

    [Fact]
    public void The_pointer_goes_to_the_topmost_thing_that_takes_it()
    {
        Button under = new Button().Sized(100), over = new Button().Sized(100);
        var (inner, group) = (new Canvas(), new CanvasGroup());
        var clip = new Clip().Sized(200).Holding(over);
        // Later children lie on top, so the label is uppermost at the centre, yet the pick goes
        // through it to the button in the clip.
        using var host = Show(under, inner.With(group).Holding(clip), new Label("Passes the pointer"));
        Assert.Same(over.Node, ScreenLayer.Pick(Middle).Node);

        // Each switch takes the upper button out of the pointer's reach in a different way. The
        // loop turns it back on before the next, so every one is tried alone.
        Action<bool>[] switches =
        [
            on => inner.Enabled = on,
            on => inner.TakesPointer = on,
            on => group.BlocksPointer = on,
            on => clip.Node.SetActive(on),
            on => clip.Node.LocalScale = new Vector3(on ? 1 : 0),
        ];
        foreach (var turn in switches)
        {
            turn(false);
            Assert.Same(under.Node, ScreenLayer.Pick(Middle).Node);
            turn(true);
        }

        // A clip of 20 reaches 10 units from the centre. A point 30 away is therefore cut off from
        // the upper button, but still inside the lower one, which reaches 50.
        clip.Sized(20);
        Assert.Same(under.Node, ScreenLayer.Pick(Middle + new Vector2(30)).Node);
        // An overriding order lifts the lower button above its later sibling, although its place
        // in the tree stays the same.
        under.With(new Canvas { OverridesOrder = true, Order = 500 });
        Assert.Same(under.Node, ScreenLayer.Pick(Middle).Node);
    }

    [Fact]
    public void Of_two_layers_of_one_order_the_one_enabled_last_is_drawn_on_top_and_gets_the_pointer()
    {
        Button red = Filled(SKColors.Red), blue = Filled(SKColors.Blue);
        Canvas first = new(), second = new();
        using var host = HeadlessHost.Show(first.Holding(red), second.Holding(blue)).Frame();
        (Node?, SKColor) OnTop()
        {
            // The picked node and the drawn pixel are read together, so the order for the pointer
            // and the order for drawing cannot drift apart unnoticed.
            using var picture = host.Screenshot();
            return (ScreenLayer.Pick(Middle).Node, picture.GetPixel((int)Middle.X, (int)Middle.Y));
        }

        Assert.Equal((blue.Node, SKColors.Blue), OnTop());

        // Both canvases have the same order, so switching one off and on is what moves it to the
        // top.
        first.Enabled = false;
        first.Enabled = true;
        Assert.Equal((red.Node, SKColors.Red), OnTop());

        // A layer that is given an order again goes above those already there.
        second.Order = 99;
        Assert.Equal((red.Node, SKColors.Red), OnTop());
        second.Order = first.Order;
        Assert.Equal((blue.Node, SKColors.Blue), OnTop());
    }

    [Fact]
    public void Groups_fade_clips_cut_and_y_runs_up()
    {
        var faded = Solid(SKColors.White).Sized(100).Anchored(Anchor.TopLeft).With(new CanvasGroup { Alpha = 0.5f });
        using var host = Show(faded, new Clip().Sized(50).Anchored(Anchor.BottomLeft).Holding(Solid(SKColors.Red).Sized(400)));
        using var picture = host.Screenshot();
        // White at half opacity over black gives about 127.5; the range leaves room for rounding.
        Assert.InRange(picture.GetPixel(50, 50).Red, 126, 129);
        // Row 1040 from the top is 40 units above the bottom edge, inside the 50-unit clip. At
        // column 60 the red child, 400 wide, would still reach, so black there proves the cut.
        Assert.Equal(SKColors.Red, picture.GetPixel(40, 1040));
        Assert.Equal(SKColors.Black, picture.GetPixel(60, 1040));
    }

    // The quarters are named clockwise from the top right.
    [Theory]
    [InlineData(FillMethod.Horizontal, false, 0.5f, "..##")]
    [InlineData(FillMethod.Vertical, false, 0.5f, ".##.")]
    [InlineData(FillMethod.Vertical, true, 0.5f, "#..#")]
    [InlineData(FillMethod.Radial, false, 0.2f, "#...")]
    [InlineData(FillMethod.Radial, false, 0.7f, "###.")]
    [InlineData(FillMethod.Radial, true, 0.7f, ".###")]
    public void A_filled_image_shows_its_share(FillMethod method, bool reversed, float amount, string quarters)
    {
        var image = Solid(SKColors.White).Sized(100);
        (image.FillMethod, image.FillReversed, image.FillAmount) = (method, reversed, amount);
        using var host = Show(image);
        using var picture = host.Screenshot();
        (int X, int Y)[] spots = [(985, 515), (985, 565), (935, 565), (935, 515)];
        // The spots lie 25 pixels from the centre, in the middle of each quarter. A radial fill
        // starts at the top and runs clockwise: 0.7 covers 252 degrees, which takes in the spots
        // at 45, 135 and 225 but not the one at 315, giving "###.". Reversed, it misses the one at
        // 45 instead.
        Assert.Equal(quarters, string.Concat(spots.Select(spot => picture.GetPixel(spot.X, spot.Y).Red > 0 ? '#' : '.')));
    }

    [Fact]
    public void A_frame_of_a_moving_window_allocates_nothing()
    {
        using var skin = new PaintedSprite("Skin", new(20), canvas => canvas.Clear(SKColors.Blue)) { Border = new(4) };
        var dial = new Image(skin) { FillMethod = FillMethod.Radial, FillAmount = 0.7f, Color = SKColors.Gold }.Sized(40);
        var list = new ScrollView(Column(new Label(LongText), Row(dial, new Button().Sized(50)))).Sized(300, 100);
        var window = Column(list).With(new Image(skin), new CanvasGroup { Alpha = 0.9f });
        using var host = Show(window).Hover(list);
        using var surface = SKSurface.Create(new SKImageInfo(1920, 1080));
        var canvas = surface.Canvas;

        // The window, the surface and its canvas are made beforehand, so that only the work of
        // moving, picking and drawing is measured.
        Assert.Equal(0, Allocation.Of(() =>
        {
            window.RectTransform.AnchoredPosition += Vector2.One;
            ScreenLayer.Pick(Devices.Mouse.Position);
            App.Draw(canvas);
        }));
    }

    [Fact]
    public void A_kept_panel_is_painted_again_only_when_it_changes_and_keeps_its_order_around_what_moves()
    {
        var under = Solid(SKColors.Red).Sized(300);
        var moving = new Ring();
        var over = Solid(SKColors.Blue).Sized(100);
        var label = new Label("Still");
        var cache = new PaintCache();
        // Order matters here: the ring, drawn afresh every frame, sits between the still pieces,
        // so they cannot share one picture without covering it or being covered wrongly.
        var panel = new RectTransform().Sized(300).Holding(under, moving, over, label.Anchored(Anchor.Bottom)).With(cache);
        using var host = Show(panel);

        string Look()
        {
            // The spots lie 0, 80 and 140 pixels above the centre. Blue reaches 50, the ring's
            // stroke covers 60 to 100, and red reaches 150, so each spot shows a different piece.
            using var picture = host.Screenshot();
            (int X, int Y)[] spots = [(960, 540), (960, 460), (960, 400)];
            return string.Join(" ", spots.Select(spot => picture.GetPixel(spot.X, spot.Y).ToString()));
        }

        // With the cache off the panel is drawn directly, which gives the reference that the
        // cached frames must match.
        cache.Enabled = false;
        string uncached = Look();
        cache.Enabled = true;
        int paints = moving.Paints;
        for (int i = 0; i < 5; i++)
            Assert.Equal(uncached, Look());

        // Blue over green over red, the green drawn every frame between the two pictures.
        Assert.Equal($"{SKColors.Blue} {SKColors.Lime} {SKColors.Red}", uncached);
        // Five looks cost two paintings, one for what lies below the ring and one for what lies
        // above it, while the ring itself paints five times.
        Assert.Equal((2, 5), (cache.Paintings, moving.Paints - paints));

        // Each change paints again the picture that holds it, and only that one, once it keeps still for a frame.
        Action[] changes =
        [
            () => label.Text = "Changed",
            () => over.Color = SKColors.Yellow,
            () => over.RectTransform.AnchoredPosition += Vector2.One,
            () => panel.AnchoredPosition += new Vector2(0.5f, 0),
            () => label.Style = label.Style with { Size = 40 },
        ];
        int[] repainted = new int[changes.Length];
        for (int i = 0; i < changes.Length; i++)
        {
            // The first look after a change must draw directly without a painting, the second may
            // paint, and the third screenshot must add nothing.
            int before = cache.Paintings;
            changes[i]();
            string drawn = Look();
            Assert.Equal(before, cache.Paintings);
            Assert.Equal(drawn, Look());
            repainted[i] = cache.Paintings - before;
            host.Screenshot().Dispose();
            Assert.Equal(before + repainted[i], cache.Paintings);
        }

        // The label and the blue square belong to the picture above the ring, so changing either
        // costs one painting. Moving the whole panel affects both pictures and costs two.
        Assert.Equal([1, 1, 1, 2, 1], repainted);
        Assert.StartsWith($"{SKColors.Yellow} {SKColors.Lime}", Look());

        // What changes in every frame is drawn as it is, and painted into a picture only when it stops.
        int still = cache.Paintings;
        // Alpha steps from 0.5 to 0.9, different in every frame, so the panel does not get the
        // still frame that a painting waits for.
        for (int i = 0; i < 5; i++)
        {
            over.Alpha = 0.5f + (0.1f * i);
            host.Screenshot().Dispose();
        }

        Assert.Equal(still, cache.Paintings);
        // Whole pictures are compared byte by byte, so switching the cache on may not alter a
        // single pixel, even with a half-transparent piece.
        cache.Enabled = false;
        using var expected = host.Screenshot();
        cache.Enabled = true;
        using var actual = host.Screenshot();
        Assert.Equal(expected.Bytes, actual.Bytes);
    }

    /// <summary>
    /// Stretched over its whole canvas, so that two of these overlap everywhere and only the layer
    /// order decides which one is seen.
    /// </summary>
    private static Button Filled(SKColor color) => new Button().Stretch().Holding(Solid(color).Stretch());

    /// <summary>A green square ring that counts its paints, and so is drawn afresh every frame.</summary>
    private sealed class Ring : Graphic
    {
        private static readonly SKPaint Green = new() { Color = SKColors.Lime, Style = SKPaintStyle.Stroke, StrokeWidth = 40 };

        public Ring() => this.Sized(200);

        public int Paints { get; private set; }

        protected override void Paint(SKCanvas canvas, SKRect bounds, float opacity)
        {
            Paints++;
            // A stroke lies half on each side of its path. Moving the path in by 20, half of the
            // width of 40, keeps the ring's outer edge on its bounds.
            canvas.DrawRect(SKRect.Inflate(bounds, -20, -20), Green);
        }
    }
}
