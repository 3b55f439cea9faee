/*
 * Holds a label's alignment, overflow and wrapping, which FontSetter reads from the label as a
 * fallback or takes from a preset.
 */
using Numen.Engine.Text;

namespace Numen.Game.Interface.Fonts;

/// <summary>How a label fills its rectangle in some languages.</summary>
public sealed class FontSetting() : PerLanguageSetting
{
    public FontSetting(Label text) : this()
    {
        (HorizontalAlignment, VerticalAlignment) = (text.Style.HorizontalAlignment, text.Style.VerticalAlignment);
        (Overflow, Wrapping, AutoSizing) = (text.Style.Overflow, text.Style.WordWrapping, text.Style.AutoSizing);
    }

    public HorizontalAlignment HorizontalAlignment { get; init; }

    public VerticalAlignment VerticalAlignment { get; init; }

    public TextOverflow Overflow { get; init; }

    public bool Wrapping { get; init; }

    public bool AutoSizing { get; init; }

    /// <summary>
    /// Replaces only these four values and keeps the rest of the style. AutoSizing is left out
    /// because FontSetter chooses between this value and the language's own.
    /// </summary>
    public void Apply(Label text) => text.Style = text.Style with
    {
        HorizontalAlignment = HorizontalAlignment,
        VerticalAlignment = VerticalAlignment,
        Overflow = Overflow,
        WordWrapping = Wrapping,
    };
}
