using Numen.Engine.Text;
using Numen.Game.Core.Localization;
using Numen.Game.Interface.Fonts;
using SkiaSharp;

namespace Numen.Game.Interface.Theming;

// Given a key, a label shows its text and follows the language; without one it is for code to fill.
// All are centred, and shrink when they are given less room than they want.
public static partial class Theme
{
    private const float LeastTextScale = 0.62f;

    private static readonly TextShadow SoftShadow = new(Palette.Shadow, new Vector2(0, 2), 0);

    public static Label Title(string? key = null) => Text(key, 54, Palette.Text, bold: true);

    public static Label Heading(string? key = null) => Text(key, 36, Palette.Gold, bold: true);

    public static Label Body(string? key = null) => Text(key, 28, Palette.Text);

    public static Label Caption(string? key = null) => Text(key, 24, Palette.QuietText);

    /// <summary>A number, on one line.</summary>
    public static Label Counter(string text = "") =>
        Text(null, 36, Palette.Text, bold: true).Named(nameof(Counter)).OneLine().Showing(text);

    extension(Label label)
    {
        /// <summary>For parchment and gold.</summary>
        public Label Ink() => label.Tinted(label.Color == Palette.QuietText ? Palette.QuietInk : Palette.Ink);

        public Label Quiet() => label.Tinted(label.Color == Palette.Ink ? Palette.QuietInk : Palette.QuietText);

        public Label Bold() => label.Styled(style => style with { Bold = true });

        public Label Italic() => label.Styled(style => style with { Italic = true });

        public Label Left() => label.Aligned(Anchor.Left);

        public Label Right() => label.Aligned(Anchor.Right);

        /// <summary>Shrinks rather than wraps.</summary>
        public Label OneLine() => label.Styled(style => style with { WordWrapping = false });

        /// <summary>For text straight on the map or on a picture.</summary>
        public Label Outlined() =>
            label.Styled(style => style with { Outline = new TextOutline(Palette.Shadow, style.Size / 14), Shadow = SoftShadow });

        /// <summary>For large text on a calm picture.</summary>
        public Label Shadowed() => label.Styled(style =>
            style with { Shadow = new TextShadow(Palette.Shadow, new Vector2(0, style.Size / 28), style.Size / 20) });

        /// <summary>Sets a text that is no key, while a tree is being described.</summary>
        public Label Showing(string text)
        {
            label.Text = text;
            return label;
        }

        /// <summary>Shows the text of a key from now on, in whatever the language is.</summary>
        public void SetKey(string key) => label.Node.GetOrAdd<LocalizedText>().SetLocalizationKey(key);
    }

    private static Label Text(string? key, float size, SKColor color, bool bold = false)
    {
        var style = new TextStyle
        {
            Size = size,
            MinSize = size * LeastTextScale,
            AutoSizing = true,
            Bold = bold,
            Color = color,
            HorizontalAlignment = HorizontalAlignment.Center,
            VerticalAlignment = VerticalAlignment.Middle,
        };
        var label = new Label(style: style).With(new FontSetter());
        return key == null ? label : label.Named(key).With(new LocalizedText { LocalizationKey = key });
    }
}
