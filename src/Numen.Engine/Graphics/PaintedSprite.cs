/*
 * Answers the base class's requests for size and painting from the constructor's arguments.
 */
using SkiaSharp;

namespace Numen.Engine.Graphics;

/// <summary>A sprite that code paints.</summary>
public sealed class PaintedSprite(string name, Vector2 size, Action<SKCanvas> paint) : Sprite(name)
{
    public override Vector2 Size => size;

    protected override void Paint(SKCanvas canvas) => paint(canvas);
}
