using Numen.Engine.Graphics.Sprites;
using SkiaSharp;

namespace Numen.Engine.UI;

// Getting a hidden window ready, so that it opens without a stutter.
public sealed partial class Canvas
{
    private static readonly Queue<Canvas> Unrehearsed = [];
    private static readonly Dictionary<Canvas, Action> SetUps = [];
    private static bool _isRehearsing;

    static Canvas() => App.OnEveryShutdown(() =>
    {
        Unrehearsed.Clear();
        SetUps.Clear();
    });

    /// <summary>
    /// In a real window, this canvas will soon be drawn unseen, hidden parts and all. That shapes its texts, has its sprites
    /// painted in the background, and makes the graphics driver compile what it needs for them.
    /// </summary>
    /// <param name="setUp">
    /// Fills the canvas as it will be shown, just before it is drawn, when the scene is whole. Only what is on it then is
    /// ready in time.
    /// </param>
    public void Rehearse(Action? setUp = null)
    {
        // Where nothing is ever drawn, the canvases of past scenes must not be kept waiting.
        while (Unrehearsed.TryPeek(out var oldest) && oldest.Node.IsDestroyed)
            SetUps.Remove(Unrehearsed.Dequeue());
        Unrehearsed.Enqueue(this);
        if (setUp != null)
            SetUps[this] = setUp;
    }

    /// <summary>Whether a canvas waits to be rehearsed in a frame drawn on a graphics card.</summary>
    internal static bool HasRehearsals => Unrehearsed.Count > 0;

    /// <summary>Comes before a frame, which then covers whatever this has drawn.</summary>
    internal static void RehearseNext(SKCanvas canvas, GRContext card)
    {
        if (!Unrehearsed.TryPeek(out var next) || Easel.IsBusy)
            return;

        // Should it take more than one frame, the canvas is drawn again as it was set up.
        if (SetUps.Remove(next, out var setUp) && !next.Node.IsDestroyed)
            Log.Guard(setUp);

        bool isDone = true;
        int depth = canvas.Save();
        _isRehearsing = true;
        if (!next.Node.IsDestroyed)
            Log.Guard(() => isDone = Easel.Sketch(canvas, card, next.DrawTree));
        _isRehearsing = false;
        canvas.RestoreToCount(depth);
        if (!isDone)
            return;

        Unrehearsed.Dequeue();
        App.Host.FlushDrawing();
    }
}
