using Numen.Engine.Graphics.Sprites;
using SkiaSharp;

namespace Numen.Engine.UI;

// Getting a hidden window ready, so that it opens without a stutter.
public sealed partial class Canvas
{
    private static readonly Queue<Canvas> Unrehearsed = [];
    private static bool _isRehearsing;

    static Canvas() => App.OnEveryShutdown(Unrehearsed.Clear);

    /// <summary>
    /// In a real window, this canvas will soon be drawn unseen, hidden parts and all. That shapes its texts, has its sprites
    /// painted in the background, and makes the graphics driver compile what it needs for them.
    /// </summary>
    public void Rehearse()
    {
        // Where nothing is ever drawn, the canvases of past scenes must not be kept waiting.
        while (Unrehearsed.TryPeek(out var oldest) && oldest.Node.IsDestroyed)
            Unrehearsed.Dequeue();
        Unrehearsed.Enqueue(this);
    }

    /// <summary>Comes before a frame, which then covers whatever this has drawn.</summary>
    internal static void RehearseNext(SKCanvas canvas, GRContext card)
    {
        if (!Unrehearsed.TryPeek(out var next) || Easel.IsBusy)
            return;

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
