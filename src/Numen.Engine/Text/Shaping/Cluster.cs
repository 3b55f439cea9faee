using SkiaSharp;

namespace Numen.Engine.Text.Shaping;

/// <summary>Characters that are drawn as one and never parted. Lengths are in font sizes, from the cluster's left.</summary>
internal readonly record struct Cluster(
    int Start, int Length, float Advance, Face Face, ArraySegment<(ushort Id, SKPoint Offset)> Glyphs)
{
    public CharacterFormat Format { get; init; }

    /// <summary>Its bidirectional level: an odd one is read right to left, and a higher one is a run within a run.</summary>
    public byte Level { get; init; }

    public int End => Start + Length;

    /// <summary>A font answers glyph 0 for a character that it does not have.</summary>
    public bool LacksGlyph => Glyphs.Any(glyph => glyph.Id == 0);
}
