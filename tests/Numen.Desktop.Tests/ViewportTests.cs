/*
 * Checks the mapping both ways: the picture is doubled, leaving bars of (3440 - 2560) / 2 = 440
 * pixels, and screen points count y from the bottom.
 */
using SkiaSharp;

namespace Numen.Desktop.Tests;

public sealed class ViewportTests
{
    [Fact]
    public void Points_are_mapped_past_the_bars_beside_an_enlarged_picture()
    {
        var viewport = new Viewport(Window: new(3440, 1440), Picture: new(1280, 720));

        Assert.Equal(new Vector2(10, 700), viewport.ToScreenPoint(new Vector2(460, 40)));
        Assert.Equal(new SKRectI(460, 40, 480, 60), viewport.ToWindow(new SKRectI(10, 20, 20, 30)));
    }
}
