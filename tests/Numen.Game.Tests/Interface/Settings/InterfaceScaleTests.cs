/*
 * Drags and clicks the interface size slider with pointer events at screen positions, then
 * compares the slider, the canvas, the player's settings and the profile on disk. Expected values
 * come from interpolating between the slider's smallest and largest scale by the same share used
 * to place the pointer on the rail.
 */
using Numen.Engine.Scenes;
using Numen.Engine.UI;
using Numen.Engine.UI.Controls;
using Numen.Game.Core.Profile;
using Numen.Game.Interface.Settings;

namespace Numen.Game.Tests.Interface.Settings;

/// <summary>The slider for the size of the interface, worked with the real pointer.</summary>
public sealed class InterfaceScaleTests
{
    /// <summary>
    /// The slider value that reads as 100% and gives a canvas scale of 1, as 0.75 / 0.75.
    /// </summary>
    private const float Reference = 0.75f;

    [Fact]
    public void The_knob_stays_under_the_pointer_and_the_size_changes_on_release()
    {
        using var game = TestGame.Start().Click("Settings");
        var slider = Stage.FindAll<Slider>().Single(found => found.Node.Name == "InterfaceScale");
        var canvas = slider.Node.GetInParents<Canvas>()!;
        float before = canvas.ScaleFactor;
        var rail = slider.TargetGraphic!.Node.Parent!.Require<RectTransform>().ScreenRect;
        var knob = slider.TargetGraphic.RectTransform.ScreenRect.Center;
        var (at, steps) = (Point(0.2f), 8);

        game.Host.PressAt(knob);
        // The cast keeps the division from being whole-numbered, which would leave the pointer on
        // the knob until the eighth step.
        for (int step = 1; step <= steps; step++)
            game.Host.MoveTo(Vector2.Lerp(knob, at, step / (float)steps));
        game.Host.Frames(2);
        float held = float.Lerp(UICanvasScaleSlider.MinScale, UICanvasScaleSlider.MaxScale, 0.2f);
        Assert.Equal(held, slider.Value, 0.005);
        Assert.Equal(before, canvas.ScaleFactor);
        Assert.True(game.Shows($"{MathF.Round(held / Reference * 100)}%"));

        game.Host.ReleaseAt(at).Frames(2);
        Assert.Equal(held, Player.Settings.UIScale, 0.005);
        Assert.Equal(held / Reference, canvas.ScaleFactor, 0.01);
        Assert.Equal(held, game.ProfileOnDisk()!.Settings.UIScale, 0.005);

        // The rail has moved with the new size; a click on it puts the knob there.
        rail = slider.TargetGraphic.Node.Parent!.Require<RectTransform>().ScreenRect;
        game.Host.ClickAt(Point(0.9f)).Frames(2);
        float clicked = float.Lerp(UICanvasScaleSlider.MinScale, UICanvasScaleSlider.MaxScale, 0.9f);
        Assert.Equal(clicked, slider.Value, 0.005);
        Assert.Equal(clicked, Player.Settings.UIScale, 0.005);

        // Reads the captured rail when called, so Point(0.9f) uses the rectangle measured after
        // the resize, while Point(0.2f) used the first one.
        Vector2 Point(float share) => new(float.Lerp(rail.Min.X, rail.Max.X, share), rail.Center.Y);
    }
}
