using Numen.Engine.Graphics;
using Numen.Game.Interface.Widgets;
using SkiaSharp;

namespace Numen.Game.Interface.Theming;

// A button with a caption is a row: `.Holding(...)` adds an icon or a price, and `Label` is the caption.
// The generic forms make the same look for a subclass, such as `PressButton`.
public static partial class Theme
{
    private const float ControlHeight = 68;

    public static Button Button(string? key = null) => Button<Button>(key);

    public static T Button<T>(string? key = null) where T : Button, new() => Captioned(new T(), key, Skins.Button, Palette.Text);

    /// <summary>In gold: what the player most likely wants.</summary>
    public static Button PrimaryButton(string? key = null) => PrimaryButton<Button>(key);

    public static T PrimaryButton<T>(string? key = null) where T : Button, new() =>
        Captioned(new T(), key, Skins.PrimaryButton, Palette.Ink);

    /// <summary>In red: what cannot be undone.</summary>
    public static Button DangerButton(string? key = null) => Captioned(new Button(), key, Skins.DangerButton, Palette.Text);

    public static Tab Tab(string? key = null) => Captioned(new Tab(), key, Skins.Tab, Palette.QuietText);

    /// <summary>A medallion, named after its glyph.</summary>
    public static Button IconButton(string glyph, MedallionStyle style = MedallionStyle.Dark, float size = 76) =>
        IconButton(Skins.Medallion(glyph, style), size);

    public static Button IconButton(Sprite? sprite, float size = 76) => IconButton<Button>(sprite, size);

    public static T IconButton<T>(Sprite? sprite, float size = 76) where T : Button, new() =>
        Icon(sprite, size).Node.Add(new T());

    /// <summary>A medallion on the top right corner of its parent.</summary>
    public static Button CloseButton() =>
        IconButton("Close", size: 68).Anchored(Anchor.TopRight, Anchor.Center, -14, -14).Floating();

    /// <summary>Makes any piece a button. Its own picture or skin, or else the first one in it, shows the state.</summary>
    public static Button Clickable(Node piece)
    {
        var button = piece.Add(new Button());
        button.TargetGraphic = piece.GetInChildren<Image>() ?? button.TargetGraphic;
        return button;
    }

    private static T Captioned<T>(T button, string? key, Sprite skin, SKColor ink) where T : Button
    {
        var caption = Text(key, 30, ink, bold: true).Named("Caption");
        Row(caption).Named(key ?? typeof(T).Name).Skinned(skin).Padding(28, 4).Spacing(12)
            .Height(ControlHeight).MinWidth(220).MaxWidth(520).With(button, new ButtonFace(skin, ink));
        return button;
    }
}
