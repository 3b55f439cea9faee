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
    /// Soon after a real window next draws, this canvas is drawn into nothing, hidden parts and all: that shapes its texts,
    /// and has its sprites painted in the background.
    /// </summary>
    public void Rehearse()
    {
        // Where nothing is ever drawn, the canvases of past scenes must not be kept waiting.
        while (Unrehearsed.TryPeek(out var oldest) && oldest.Node.IsDestroyed)
            Unrehearsed.Dequeue();
        Unrehearsed.Enqueue(this);
    }

    internal static void RehearseNext(GRContext card)
    {
        if (!Unrehearsed.TryDequeue(out var next) || next.Node.IsDestroyed)
            return;

        using var nothing = new SKNoDrawCanvas(Screen.Display.Size.Width, Screen.Display.Size.Height);
        _isRehearsing = true;
        Log.Guard(() => Easel.Sketch(nothing, card, next.DrawTree));
        _isRehearsing = false;
    }
}
