using System.Globalization;
using System.Text;

namespace Numen.Engine.Text.Shaping;

/// <summary>Cuts a text into runs of one face, format and direction, and shapes them into clusters.</summary>
internal static class Shaper
{
    public static List<Cluster> Shape(FormattedText formatted, TextStyle style)
    {
        string text = formatted.Text;
        var clusters = new List<Cluster>(text.Length);

        // A text set right to left is so as a whole; any other goes the way that the bidirectional rules find, run by run.
        byte[]? levels = style.RightToLeft ? null : Bidi.Levels(text);
        byte LevelAt(int index) => style.RightToLeft ? (byte)1 : levels?[index] ?? 0;

        for (int start = 0, end; start < text.Length; start = end)
        {
            var format = formatted.FormatAt(start);
            var chain = FaceChain.Of(style.Font, format);
            var face = chain.FaceFor(IsBlank(text[start]) ? ' ' : CodePointAt(text, start));
            byte level = LevelAt(start);
            end = NextGrapheme(text, start);
            if (char.IsControl(text[start]))
            {
                clusters.Add(new Cluster(start, end - start, 0, face, new([])) { Format = format, Level = level });
                continue;
            }

            while (end < text.Length && format.ShapesWith(formatted.FormatAt(end)) && LevelAt(end) == level
                && Continues(text, end, face, chain))
                end = NextGrapheme(text, end);

            foreach (var cluster in face.Shape(text[start..end], style.Font.Language, rightToLeft: level % 2 == 1))
            {
                int index = start + cluster.Start;
                float spacing = MayBeSpaced(text[index]) ? style.LetterSpacing : 0;
                float advance = (cluster.Advance + spacing) * format.Scale;
                var own = formatted.FormatAt(index);
                clusters.Add(cluster with { Start = index, Advance = advance, Format = own, Level = level });
            }
        }

        return clusters;
    }

    public static int NextGrapheme(string text, int index) => index + StringInfo.GetNextTextElementLength(text, index);

    private static bool Continues(string text, int index, Face face, FaceChain chain) =>
        !char.IsControl(text[index]) && (IsBlank(text[index]) ? face.Has(' ') : chain.FaceFor(CodePointAt(text, index)) == face);

    /// <summary>Any face with a space can make the other spaces and the invisible marks out of it.</summary>
    private static bool IsBlank(char c) =>
        char.IsWhiteSpace(c) || char.GetUnicodeCategory(c) is UnicodeCategory.Format or UnicodeCategory.Control;

    /// <summary>Latin, Greek and Cyrillic all come before Hebrew.</summary>
    private static bool MayBeSpaced(char c) => c < '\u0590';

    private static int CodePointAt(string text, int index) =>
        (Rune.TryGetRuneAt(text, index, out var rune) ? rune : Rune.ReplacementChar).Value;
}
