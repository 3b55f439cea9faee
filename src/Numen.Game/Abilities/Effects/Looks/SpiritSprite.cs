/*
 * Paints a glyph into a layer of its own, tinted, and lets the layer's filter add the haze around
 * it.
 */
using Numen.Engine.Graphics;
using SkiaSharp;

namespace Numen.Game.Abilities.Effects.Looks;

/// <summary>Makes a ghost of a glyph: a pale shape in a blue haze.</summary>
public static class SpiritSprite
{
    private const float Side = 96, Haze = 22;

    public static Sprite Of(string glyph) => Resources.Load<Sprite>($"spirits/{glyph}", name => new PaintedSprite(name, new(Side), canvas =>
    {
        using var blur = SKImageFilter.CreateDropShadow(0, 0, Haze / 4, Haze / 4, Hues.Royal);
        using var paint = new SKPaint { ImageFilter = blur };
        using var tint = SKColorFilter.CreateBlendMode(Hues.Spirit.Lit(0.5f), SKBlendMode.Modulate);
        using var body = new SKPaint { ColorFilter = tint };
        // The filter works on the finished layer at Restore, so the haze follows the outline of
        // the whole glyph. The margin of 11 units is twice the blur's sigma of 5.5, which leaves
        // the haze room to fade.
        canvas.SaveLayer(paint);
        Skins.Glyph(glyph).Draw(canvas, new SKRect(Haze / 2, Haze / 2, Side - Haze / 2, Side - Haze / 2), body);
        canvas.Restore();
    }));
}
