using Numen.Engine.Graphics;
using Numen.Game.Core.Sprites;
using Numen.Game.Interface.Widgets;
using SkiaSharp;

namespace Numen.Game.Interface.Theming;

public static partial class Theme
{
    /// <summary>A sprite stretched over its rectangle; sliced, if it is a skin.</summary>
    public static Image Image(Sprite? sprite) => new Image(sprite).Named(sprite?.Name ?? nameof(Image));

    /// <summary>A sprite that keeps its shape: at its own size, or given a width, a height or both.</summary>
    public static Image Picture(Sprite? sprite = null) =>
        new Image(sprite) { PreserveAspect = true }.Named(sprite?.Name ?? nameof(Picture));

    public static Image Picture(string spriteName) => Picture(SpriteLoader.LoadSpriteByName(spriteName));

    /// <summary>A square picture; without a sprite, an empty one for code to fill.</summary>
    public static Image Icon(Sprite? sprite = null, float size = 64) => Picture(sprite).Sized(size);

    /// <summary>A glyph on a medallion.</summary>
    public static Image Icon(string glyph, MedallionStyle style, float size = 64) => Icon(Skins.Medallion(glyph, style), size);

    /// <summary>A bare glyph in the colour of text.</summary>
    public static Image Glyph(string glyph, float size = 36) => Icon(Skins.Glyph(glyph), size).Tinted(Palette.Text);

    /// <summary>A rectangle of one colour.</summary>
    public static Image Fill(SKColor color) => new Image { IsSolid = true, Color = color }.Named(nameof(Fill));

    /// <summary>A spot of light, outside the layout. Put it before what it should lie behind.</summary>
    public static Image Glow(SKColor color, float size) => Image(Skins.Glow).Tinted(color).Sized(size).Floating();

    public static Bar Bar(SKColor color) => new Bar(color).Height(20).MinWidth(120);
}
