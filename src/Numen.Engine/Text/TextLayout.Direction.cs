using Numen.Engine.Text.Shaping;

namespace Numen.Engine.Text;

// Clusters are kept in the order in which they are read; a run that is read right to left is set in reverse.
public sealed partial class TextLayout
{
    private const int StackedClusters = 256;

    private byte ParagraphLevel => _style.RightToLeft ? (byte)1 : (byte)0;

    private static bool IsReversed(Cluster cluster) => cluster.Level % 2 == 1;

    /// <summary>The clusters that a line shows, with its ellipsis.</summary>
    private static int ShownCount(Line line) => line.End - line.First + (line.HasEllipsis ? 1 : 0);

    /// <summary>Where each cluster of a line begins, from the line's left and in font sizes; the ellipsis comes last.</summary>
    private void Place(Line line, Span<float> lefts)
    {
        int count = lefts.Length;
        Span<int> order = count <= StackedClusters ? stackalloc int[count] : new int[count];
        int highest = 0, lowestOdd = byte.MaxValue;
        for (int i = 0; i < count; i++)
        {
            order[i] = i;
            int level = LevelOf(line, i);
            highest = Math.Max(highest, level);
            if (level % 2 == 1)
                lowestOdd = Math.Min(lowestOdd, level);
        }

        // From the highest level down to the lowest odd one, every stretch at that level or above turns round.
        for (int level = highest; level >= lowestOdd; level--)
        {
            for (int start = 0, end; start < count; start = end + 1)
            {
                for (end = start; end < count && LevelOf(line, order[end]) >= level;)
                    end++;
                order[start..end].Reverse();
            }
        }

        float left = 0;
        foreach (int i in order)
        {
            lefts[i] = left;
            left += line.First + i < line.End ? _clusters[line.First + i].Advance : _ellipsis.Advance;
        }
    }

    private int LevelOf(Line line, int shown) =>
        line.First + shown < line.End ? _clusters[line.First + shown].Level : ParagraphLevel;
}
