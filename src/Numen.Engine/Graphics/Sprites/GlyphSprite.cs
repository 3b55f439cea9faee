using SkiaSharp;

namespace Numen.Engine.Graphics.Sprites;

/// <summary>One of the <see cref="Glyphs"/> by itself, in white, to be tinted.</summary>
public sealed class GlyphSprite(string name, string glyph) : Sprite(name)
{
    private readonly string _glyph = Glyphs.Require(glyph);

    public override Vector2 Size { get; } = new(48);

    protected override void Paint(SKCanvas canvas)
    {
        using var outline = Glyphs.Outline(_glyph, SKRect.Create(Size.X, Size.Y));
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawPath(outline, paint);
    }
}
