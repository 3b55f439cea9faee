/*
 * Checks that a fitter asked for a new width reads its target later, once the target has been
 * resized, and that a request made while inactive is lost.
 */
using Numen.Engine.UI;
using Numen.Game.Interface.Fitting;

namespace Numen.Game.Tests.Interface;

public class ImageSizeFitterTests
{
    [Theory]
    [InlineData(true, 340)]
    [InlineData(false, 50)]
    public void It_takes_the_width_that_its_target_has_at_the_end_of_the_frame_if_it_is_active(bool active, float width)
    {
        var target = new RectTransform { SizeDelta = new(100, 20) };
        var fitter = new ImageSizeFitter(target, additionalValue: 40) { RectTransform = { SizeDelta = new(50, 60) } };
        using var host = HeadlessHost.Show(new Canvas().Holding(target, fitter));

        fitter.Node.SetActive(active);
        // The target is still 100 wide here, so 300 + 40 = 340 instead of 140 proves the late
        // reading.
        fitter.UpdateWidth();
        fitter.Node.SetActive(true);
        target.Width = 300;
        host.Frames(2);

        Assert.Equal(new Vector2(width, 60), fitter.RectTransform.Size);
    }
}
