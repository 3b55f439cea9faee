using SkiaSharp;

namespace Numen.Engine.Text;

/// <summary>How a text looks and how it fills its box.</summary>
public sealed record TextStyle
{
    public Font Font { get; init; } = Font.Default;

    /// <summary>The font size; with <see cref="AutoSizing"/>, the largest.</summary>
    public float Size { get; init; } = 28;

    public SKColor Color { get; init; } = SKColors.White;

    public bool Bold { get; init; }

    public bool Italic { get; init; }

    public HorizontalAlignment HorizontalAlignment { get; init; }

    public VerticalAlignment VerticalAlignment { get; init; }

    public bool WordWrapping { get; init; } = true;

    public TextOverflow Overflow { get; init; }

    /// <summary>Shrinks the text until it fits with its words whole, but not below <see cref="MinSize"/>.</summary>
    public bool AutoSizing { get; init; }

    public float MinSize { get; init; } = 16;

    /// <summary>A factor on the font's distance between lines.</summary>
    public float LineSpacing { get; init; } = 1;

    /// <summary>Extra room after each letter, in font sizes. Scripts whose letters join are never spaced.</summary>
    public float LetterSpacing { get; init; }

    /// <summary>
    /// Sets every character to the left of the one before it, digits too. Without it the text reads left to right, and
    /// only what is written in a right-to-left script, with the digits and spaces within it, is set in reverse.
    /// </summary>
    public bool RightToLeft { get; init; }

    /// <summary>Off, the tags of <see cref="RichText"/> are shown as typed.</summary>
    public bool ParsesTags { get; init; } = true;

    public TextShadow? Shadow { get; init; }

    public TextOutline? Outline { get; init; }
}
