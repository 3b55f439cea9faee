using Numen.Engine;
using Numen.Engine.Timing;
using SkiaSharp;

namespace Numen.Testing;

// Drawing as a window does: only the frames that show something new.
public sealed partial class HeadlessHost
{
    /// <summary>Asks in each frame, as the window does, whether it must be drawn, and then draws it unseen.</summary>
    public bool PacesDrawing { get; set; }

    /// <summary>The frames that were drawn while <see cref="PacesDrawing"/> was on.</summary>
    public int DrawnFrames { get; private set; }

    public bool DrewLastFrame { get; private set; }

    /// <summary>What each frame that is drawn is said to take of the processors, as a window measures it; none by default.</summary>
    public TimeSpan DrawingCost { get; set; }

    /// <summary>
    /// What the processors go on spending for a drawn frame once the window has it, as a driver's threads do after the swap,
    /// and which the window cannot see in the drawing itself.
    /// </summary>
    public TimeSpan CostAfterDrawing { get; set; }

    /// <summary>Everything that drawing has taken of the processors, as the process would count it.</summary>
    public TimeSpan ProcessorTime { get; private set; }

    /// <summary>How many frames are drawn while this much real time passes, in frames of the usual length.</summary>
    public int FramesDrawnIn(float seconds)
    {
        (bool paced, int before) = (PacesDrawing, DrawnFrames);
        PacesDrawing = true;
        Run(seconds);
        PacesDrawing = paced;
        return DrawnFrames - before;
    }

    /// <summary>What a window would do in this frame; a test that asks itself must not also set <see cref="PacesDrawing"/>.</summary>
    public bool NeedsDrawing()
    {
        using (MainThread.Enter())
            return App.NeedsDrawing();
    }

    private void PaceDrawing()
    {
        DrewLastFrame = PacesDrawing && NeedsDrawing();
        if (!DrewLastFrame)
            return;

        DrawnFrames++;
        using var canvas = new SKNoDrawCanvas(Display.Size.Width, Display.Size.Height);
        using (MainThread.Enter())
            App.Draw(canvas);
        if (DrawingCost <= TimeSpan.Zero)
            return;

        var start = ProcessorTime;
        ProcessorTime += DrawingCost;
        App.NoteDrawing(start, ProcessorTime);
        ProcessorTime += CostAfterDrawing;
    }
}
