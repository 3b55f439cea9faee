/*
 * Wraps clusters greedily: Break adds up advances, remembers the last place where a line may end,
 * and goes back to it once the width is exceeded. Measure turns a range of clusters into a Line,
 * and MayBreakBefore decides where words part. Shorten cuts a finished line to a smaller width.
 */
using System.Buffers;

namespace Numen.Engine.Text.Shaping;

/// <summary>Divides shaped text into lines.</summary>
internal static class LineBreaker
{
    private static readonly SearchValues<char> Blanks = SearchValues.Create(" \t\u2009\u200B\u3000");
    private static readonly SearchValues<char> Dashes = SearchValues.Create("-\u2010–—");
    /// <summary>
    /// The no-break spaces and the word joiner are in this list and the next, which forbids a break
    /// on either side of them.
    /// </summary>
    private static readonly SearchValues<char> NeverStartLine = SearchValues.Create(
        "、。，．：；！？％）］｝〉》」』】〕・ー々ぁぃぅぇぉっゃゅょァィゥェォッャュョ…—”’»,.:;!?%)]}\u00A0\u202F\u2060");
    private static readonly SearchValues<char> NeverEndLine = SearchValues.Create("（［｛〈《「『【〔“‘«([{\u00A0\u202F\u2060");

    /// <summary>Fills <paramref name="lines"/>, and answers whether a word was too long for a line and had to be split.</summary>
    public static bool Break(string text, List<Cluster> clusters, float maxWidth, List<Line> lines)
    {
        lines.Clear();
        bool splitsWord = false;
        int first = 0, wordStart = 0;
        float width = 0;
        for (int i = 0; i < clusters.Count; i++)
        {
            // The last character is tested, so a cluster of \r\n counts too. The newline belongs
            // to no line, and one at the end of the text leaves an empty last line.
            if (text[clusters[i].End - 1] == '\n')
            {
                lines.Add(Measure(text, clusters, first, i, trim: true));
                (first, width) = (i + 1, 0);
                continue;
            }

            if (i > first && MayBreakBefore(text, clusters[i].Start))
                wordStart = i;
            width += clusters[i].Advance;
            // The first cluster is taken however wide it is, or the loop would never advance.
            // Blanks may run over the edge, since they are trimmed when the line ends.
            if (width <= maxWidth || i == first || IsBlank(text, clusters[i]))
                continue;

            splitsWord |= wordStart <= first;
            // Without a break after the line's start, the word is cut before this cluster. With a
            // width of 5 and letters of 1, "ab cdef" overflows at e, ends its line before c, and
            // measures c and d again on the next.
            int end = wordStart > first ? wordStart : i;
            lines.Add(Measure(text, clusters, first, end, trim: true));
            (first, wordStart, width, i) = (end, end, 0, end - 1);
        }

        // Blanks that fit at the end of the text keep their width; they are trimmed only on
        // overflow.
        lines.Add(Measure(text, clusters, first, clusters.Count, trim: width > maxWidth));
        return splitsWord;
    }

    /// <summary>As much of the line as fits into <paramref name="maxWidth"/>.</summary>
    public static Line Shorten(string text, List<Cluster> clusters, Line line, float maxWidth)
    {
        int end = line.First;
        for (float width = 0; end < line.End && (width += clusters[end].Advance) <= maxWidth;)
            end++;
        // Middle and scale come from the whole line, so cutting off its largest letter does not
        // move it.
        return Measure(text, clusters, line.First, end, trim: true) with { Middle = line.Middle, Scale = line.Scale };
    }

    private static Line Measure(string text, List<Cluster> clusters, int first, int end, bool trim)
    {
        while (trim && end > first && IsBlank(text, clusters[end - 1]))
            end--;

        float width = 0, scale = 0;
        for (int i = first; i < end; i++)
        {
            width += clusters[i].Advance;
            scale = Math.Max(scale, clusters[i].Format.Scale);
        }

        // An empty line is as high as the format it was typed in.
        if (first == end)
            scale = first < clusters.Count ? clusters[first].Format.Scale : 1;
        return new Line(first, end, width, scale);
    }

    private static bool IsBlank(string text, Cluster cluster) => Blanks.Contains(text[cluster.Start]);

    private static bool MayBreakBefore(string text, int index)
    {
        // The index must be at least 1. The prohibitions come first and win over the permissions
        // below; as no line breaks before a blank, a row of blanks stays with the word before it.
        char before = text[index - 1], after = text[index];
        if (Blanks.Contains(after) || NeverStartLine.Contains(after) || NeverEndLine.Contains(before))
            return false;
        // A dash parts only letters: "well-known" may break after it, "3-4" may not.
        return Blanks.Contains(before)
            || (Dashes.Contains(before) && index > 1 && char.IsLetter(text[index - 2]) && char.IsLetter(after))
            || IsWrittenWithoutSpaces(before)
            || IsWrittenWithoutSpaces(after);
    }

    /// <summary>Ideographs, kana and their punctuation. Korean has spaces, and Thai texts carry zero-width ones.</summary>
    private static bool IsWrittenWithoutSpaces(char c) =>
        c is (>= '\u2E80' and <= '\u312F') or (>= '\u3400' and <= '\u9FFF') or (>= '\uF900' and <= '\uFAFF')
            or (>= '\uFF00' and <= '\uFF9F');
}
