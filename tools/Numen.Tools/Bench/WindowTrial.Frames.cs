/*
 * Times the frames of a late game, with the clock running and the camera on tour, and notes them
 * mostly as multiples of a plain frame, which makes them less dependent on the machine.
 * MeasureFrames calls Measure once for each quality; that takes turns between Tour, which gathers
 * frames of the map, and drawing a plain picture. The samples of both qualities are then pooled
 * for the cost of ticks and for allocation.
 */
using Numen.Game.Core.Windows;
using Numen.Game.Interface.Endings;
using Numen.Game.Interface.Settings;
using Numen.Game.World.Clock;
using Numen.Game.World.Countries;
using Numen.Testing;
using SkiaSharp;
using static Numen.Tools.Bench.WindowDriver;

namespace Numen.Tools.Bench;

// The frames of the late game.
internal sealed partial class WindowTrial
{
    // In a lap the camera goes all the way in and out again.
    private const int FramesPerLap = 384, Laps = 3;

    // Plain frames are drawn between the others, so that whatever else the machine is doing slows both alike.
    private const int FramesPerTurn = 48, PlainFramesPerTurn = 12;

    /// <summary>
    /// One tour serves all measurements, and it keeps its place between turns, so that short turns
    /// join into whole laps.
    /// </summary>
    private readonly CameraTour _camera = new();

    private void MeasureFrames()
    {
        // Without a running clock there would be no ticks to measure.
        Do(TimeController.Instance.SetNormalSpeed);
        Note($"the late game: believers in the year {TimeController.Instance.CurrentTick}",
            100 * CountryController.Instance.TotalBelieverPercent, "%");
        using var picture = PlainPicture();
        var medium = Measure(QualitySetting.Medium, picture, out double floor);
        var low = Measure(QualitySetting.Low, picture, out double floorOfLow);

        // Of 1152 frames the 99th percentile is the 1141st in order, so the 11 slowest may be
        // worse.
        double median = medium.Select(frame => frame.Ms).Median(), worst = medium.Select(frame => frame.Ms).Percentile(99);
        Note("Late-game frame against a plain one, median", median / floor, "x", limit: 3);
        Note("Late-game frame against a plain one, 99th percentile", worst / floor, "x", limit: 6);
        Note("a plain frame: one full-screen image", floor, "ms");
        Note("the median frame, at medium quality", median, "ms");
        Note("the median at low quality, against a plain one", low.Select(frame => frame.Ms).Median() / floorOfLow, "x");

        List<FrameSample> all = [.. medium, .. low];
        // Only the update time is taken, as the drawing does not belong to the tick. At least one
        // such frame is needed, or the median throws.
        var ticks = all.Where(frame => frame is { Ticked: true, Saved: true }).Select(frame => frame.UpdateMs);
        Note("A tick with its autosave, median", ticks.Median(), "ms", limit: 4);
        // Frames with a tick are left out, as their allocation would hide what an ordinary frame
        // costs.
        double bytes = all.Where(frame => !frame.Ticked).Average(frame => frame.Bytes);
        Note("Allocation in a frame without a tick, mean", bytes / 1024, "KB", limit: 4);
    }

    /// <summary>
    /// The image outlives its surface, and the caller has to dispose of it.
    /// </summary>
    private static SKImage PlainPicture()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Size.Width, Size.Height));
        surface.Canvas.Clear(SKColors.SteelBlue);
        return surface.Snapshot();
    }

    /// <summary>
    /// Three laps of 384 frames make 1152, in 24 turns of 48, with 288 plain frames between them.
    /// The floor is the median of those plain frames, so each quality is compared with what the
    /// machine did at the time.
    /// </summary>
    private List<FrameSample> Measure(QualitySetting quality, SKImage picture, out double floor)
    {
        Do(() => QualityController.Instance.SetQuality(quality));
        List<FrameSample> frames = [];
        List<double> plain = [];
        while (frames.Count < Laps * FramesPerLap)
        {
            frames.AddRange(Tour(FramesPerTurn));
            for (int i = 0; i < PlainFramesPerTurn; i++)
                plain.Add(window.Draw(canvas => canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default)));
        }

        // Keys stay down until their release is reported, and the camera would go on moving.
        CameraTour.Stop();
        floor = plain.Median();
        return frames;
    }

    /// <summary>Frames of the map. A popup that comes meanwhile is closed, and its frame is not one of them.</summary>
    private List<FrameSample> Tour(int count)
    {
        // Frames with a popup are replaced by further ones, so the list always reaches the full
        // count.
        List<FrameSample> frames = [];
        while (frames.Count < count)
        {
            _camera.Step();
            var frame = window.Frame();
            // Checked after the frame, since a popup may have opened during it. An ending is told
            // apart from other popups because closing it would not bring back a game to measure.
            if (!TimeController.Instance.Blocked)
                frames.Add(frame);
            else if (UIController.Instance.Windows.Any(open => open is VictoryWindow or LoseWindow && open.IsOpen))
                throw new InvalidOperationException($"The game ended in the year {TimeController.Instance.CurrentTick}.");
            else
                Do(TestGame.CloseWindows);
        }

        return frames;
    }
}
