namespace Numen.Engine.Text.Shaping;

/// <summary>
/// The clusters from <paramref name="First"/> up to <paramref name="End"/>. The width is in font sizes and leaves out
/// the blanks at which the line wrapped; the scale is that of its largest letter.
/// </summary>
internal readonly record struct Line(int First, int End, float Width, float Scale)
{
    /// <summary>The distance of the line's middle from the top of the text, in font sizes.</summary>
    public float Middle { get; init; }

    public bool HasEllipsis { get; init; }
}
