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
        if (DrawingCost > TimeSpan.Zero)
            App.NoteDrawingCost(DrawingCost);
    }
}
