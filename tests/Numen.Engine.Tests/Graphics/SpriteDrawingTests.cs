/*
 * Checks drawing a sprite in nine slices, by the colours that land on chosen pixels, and that
 * repeated drawing allocates nothing. The painted frame has one colour for each zone: black for
 * the bleed, red for the rim, blue for the middle.
 */
using Numen.Engine.Graphics;
using SkiaSharp;

namespace Numen.Engine.Tests.Graphics;

public class SpriteDrawingTests
{
    [Fact]
    public void A_sliced_sprite_keeps_its_border_bleeds_outside_and_has_no_seams()
    {
        using var sprite = new PaintedSprite("Frame", new(16), PaintFrame) { Border = new(6), Bleed = 4 };
        using var bitmap = new SKBitmap(100, 60);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear();

        // The fraction puts the cuts between slices inside a pixel, where smoothed edges could let
        // the background through.
        sprite.DrawSliced(canvas, new SKRect(10.3f, 10, 90.3f, 50), paint);

        Assert.Equal(0, bitmap.GetPixel(4, 30).Alpha);
        // The bleed starts at 10.3 - 4 = 6.3, the red rim covers 10.3 to 14.3 and 86.3 to 90.3,
        // and blue fills what lies between.
        Assert.Equal([SKColors.Black, SKColors.Red, SKColors.Red], ((int[])[8, 12, 88]).Select(x => bitmap.GetPixel(x, 30)));
        Assert.All(Enumerable.Range(15, 70), x => Assert.Equal(SKColors.Blue, bitmap.GetPixel(x, 30)));
    }

    [Fact]
    public void Drawing_again_allocates_nothing()
    {
        using var sprite = new PaintedSprite("Frame", new(16), PaintFrame) { Border = new(6) };
        using var surface = SKSurface.Create(new SKImageInfo(40, 40));
        var canvas = surface.Canvas;

        Assert.Equal(0, Allocation.Of(() =>
        {
            sprite.DrawSliced(canvas, SKRect.Create(40, 30));
            sprite.Draw(canvas, SKRect.Create(40, 30));
        }));
    }

    private static void PaintFrame(SKCanvas canvas)
    {
        // Clear fills only the current clip and clips only ever shrink, so the order must run from
        // the outside in. This first one also covers the bleed.
        canvas.Clear(SKColors.Black);
        canvas.ClipRect(new SKRect(0, 0, 16, 16));
        canvas.Clear(SKColors.Red);
        canvas.ClipRect(new SKRect(4, 4, 12, 12));
        canvas.Clear(SKColors.Blue);
    }
}
