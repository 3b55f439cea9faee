using SkiaSharp;

namespace Numen.Engine.UI;

/// <summary>An invisible rectangle that catches the pointer.</summary>
public sealed class PointerArea : Graphic
{
    public PointerArea() => BlocksPointer = true;

    protected override void Paint(SKCanvas canvas, SKRect bounds, float opacity)
    {
    }
}
