/*
 * Blocks the pointer over its rectangle but paints nothing, so it reports an empty reach and adds
 * nothing to the look.
 */
using SkiaSharp;

namespace Numen.Engine.UI;

/// <summary>An invisible rectangle that catches the pointer.</summary>
public sealed class PointerArea : Graphic
{
    public PointerArea() => BlocksPointer = true;

    private protected override bool DescribeOwn(ref HashCode look) => true;

    private protected override SKRect ReachOf(SKRect bounds) => SKRect.Empty;

    protected override void Paint(SKCanvas canvas, SKRect bounds, float opacity)
    {
    }
}
