using Numen.Engine.Graphics;
using Numen.Engine.Graphics.Sprites;
using Numen.Game.Interface.Theming.Painting;
using SkiaSharp;

namespace Numen.Game.Interface.Theming;

/// <summary>
/// The painted sprites that the interface is dressed in. Those with a border are meant to be drawn sliced, and shadows fall
/// outside the rectangle. They hold nothing but their images, so one set serves the whole process.
/// </summary>
public static class Skins
{
    // Room for a shadow to fade out in.
    private const float SoftShadow = 28;
    private const float SmallShadow = 18;

    // A clear margin lets a shape's edge be filtered smoothly wherever it falls between pixels.
    private const float NoShadow = 2;

    private static readonly Dictionary<MedallionDefinition, Sprite> Medallions = [];

    public static Sprite Panel { get; } = Skin(PanelPainter.Panel, 96, 112, new(24), SoftShadow);

    /// <summary>The ornate frame of a window. Its corners reach about 32 units in, so pad the content by 48.</summary>
    public static Sprite Dialog { get; } = Skin(PanelPainter.Dialog, 200, 420, new(84), bleed: 56);

    /// <summary>A hollow in a panel, for a list or a picture.</summary>
    public static Sprite Well { get; } = Skin(PanelPainter.Well, 64, 96, new(16));

    /// <summary>A raised patch on a panel, for a row or a choice.</summary>
    public static Sprite Card { get; } = Skin(PanelPainter.Card, 64, 96, new(16), SmallShadow);

    /// <summary>Write on it in <see cref="Palette.Ink"/>, 36 units from its edges.</summary>
    public static Sprite Parchment { get; } =
        Skin(ParchmentPainter.Parchment, ParchmentPainter.Width, ParchmentPainter.Height, new(60), SoftShadow);

    /// <summary>A ribbon for a heading. Its tails take half its height at each end.</summary>
    public static Sprite Banner { get; } = Skin(PanelPainter.Banner, 200, 80, new(72, 0), SmallShadow);

    public static Sprite Button { get; } = Face(ControlPainter.Button);

    /// <summary>Gold: write on it in <see cref="Palette.Ink"/>.</summary>
    public static Sprite PrimaryButton { get; } = Face(ControlPainter.PrimaryButton);

    public static Sprite DangerButton { get; } = Face(ControlPainter.DangerButton);

    public static Sprite DisabledButton { get; } = Face(ControlPainter.DisabledButton);

    public static Sprite Tab { get; } = Face(ControlPainter.Tab);

    public static Sprite SelectedTab { get; } = Face(ControlPainter.SelectedTab);

    public static Sprite Input { get; } = Face(ControlPainter.Input);

    /// <summary>A glowing outline, laid over whatever is chosen or has the keyboard.</summary>
    public static Sprite FocusRing { get; } = Face(ControlPainter.FocusRing);

    /// <summary>A white rounded patch, to be tinted.</summary>
    public static Sprite Highlight { get; } = Skin(ControlPainter.Highlight, 40, 40, new(14));

    public static Sprite BarTrack { get; } = Skin(ControlPainter.Track, 48, 20, new(14, 0));

    /// <summary>White, to be tinted.</summary>
    public static Sprite BarFill { get; } = Skin(ControlPainter.BarFill, 40, 16, new(8, 0));

    public static Sprite Knob { get; } = Skin(ControlPainter.Knob, 40, 40, bleed: 10);

    public static Sprite SwitchOn { get; } = Skin(ControlPainter.SwitchOn, 88, 44, new(26, 0));

    public static Sprite SwitchOff { get; } = Skin(ControlPainter.SwitchOff, 88, 44, new(26, 0));

    public static Sprite ScrollTrack { get; } = Skin(ControlPainter.ScrollTrack, 12, 40, new(0, 8));

    public static Sprite ScrollThumb { get; } = Skin(ControlPainter.ScrollThumb, 12, 40, new(0, 8));

    /// <summary>A rule with lozenges in its middle; give it a height of 16.</summary>
    public static Sprite Divider { get; } = Skin(OrnamentPainter.Divider, 600, 16);

    /// <summary>A plain line that fades out at both ends; give it a height of 2.</summary>
    public static Sprite Hairline { get; } = Skin(OrnamentPainter.Hairline, 256, 2, new(96, 0));

    /// <summary>A white spot of light, to be tinted.</summary>
    public static Sprite Glow { get; } = Haze(OrnamentPainter.Glow, 128, 128);

    /// <summary>Darkens the edges of the screen.</summary>
    public static Sprite Vignette { get; } = Haze(OrnamentPainter.Vignette, 640, 360);

    /// <summary>Darkens everything behind a window.</summary>
    public static Sprite Dimmer { get; } = Haze(OrnamentPainter.Dimmer, 640, 360);

    /// <summary>A glyph on enamel in a gilded ring; without a glyph, the bare enamel.</summary>
    public static Sprite Medallion(string? glyph, MedallionStyle style = MedallionStyle.Gold) =>
        Shared(new MedallionDefinition { Glyph = glyph, Style = style });

    /// <summary>A medallion on a point, which is at the middle of the sprite's lower edge.</summary>
    public static Sprite Pin(string? glyph, MedallionStyle style = MedallionStyle.Gold) =>
        Shared(new MedallionDefinition { Glyph = glyph, Style = style, Shape = MedallionShape.Pin });

    /// <summary>One of the <see cref="Glyphs"/> in white, to be tinted.</summary>
    public static Sprite Glyph(string glyph) => Shared(new MedallionDefinition { Glyph = glyph, Shape = MedallionShape.Bare });

    private static Sprite Shared(MedallionDefinition definition) => Medallions.TryGetValue(definition, out var sprite)
        ? sprite
        : Medallions[definition] = definition.CreateSprite(definition.Glyph ?? nameof(Medallion));

    private static PaintedSprite Face(Action<SKCanvas, SKRect> paint) => Skin(paint, 72, 68, new(24), SmallShadow);

    private static PaintedSprite Skin(
        Action<SKCanvas, SKRect> paint, float width, float height, Insets border = default, float bleed = NoShadow) =>
        new(paint.Method.Name, new(width, height), Filling(paint, width, height)) { Border = border, Bleed = bleed };

    /// <summary>A gradient without detail, which can be enlarged instead of painted again.</summary>
    private static PaintedSprite Haze(Action<SKCanvas, SKRect> paint, float width, float height) =>
        new(paint.Method.Name, new(width, height), Filling(paint, width, height)) { MaxPixelsPerUnit = 1 };

    private static Action<SKCanvas> Filling(Action<SKCanvas, SKRect> paint, float width, float height) =>
        canvas => paint(canvas, SKRect.Create(width, height));
}
