using Numen.Engine.Text.Shaping;
using SkiaSharp;

namespace Numen.Engine.Text;

public sealed partial class TextLayout
{
    /// <summary>The caret before the character at <paramref name="index"/>: as high as its line, and without width.</summary>
    public SKRect CaretAt(int index)
    {
        int row = _lines.Count - 1;
        while (row > 0 && StartOf(_lines[row]) > index)
            row--;

        var line = _lines[row];
        float x = CaretX(line, index), middle = MiddleY(line), reach = line.Scale * FontSize * LineBoxHeight / 2;
        return new SKRect(x, middle - reach, x, middle + reach);
    }

    /// <summary>The caret index nearest to a point in the box. It never parts a letter from its marks.</summary>
    public int IndexAt(Vector2 point)
    {
        var line = _lines.MinBy(line => Math.Abs(MiddleY(line) - point.Y));
        int nearest = StartOf(line);
        for (int index = nearest; index < EndOf(line);)
        {
            index = Shaper.NextGrapheme(PlainText, index);
            if (Math.Abs(CaretX(line, index) - point.X) < Math.Abs(CaretX(line, nearest) - point.X))
                nearest = index;
        }

        return nearest;
    }

    /// <summary>The caret stands on the side of a letter from which it is read: the right, in a run read right to left.</summary>
    private float CaretX(Line line, int index)
    {
        int count = ShownCount(line);
        Span<float> lefts = count <= StackedClusters ? stackalloc float[count] : new float[count];
        Place(line, lefts);

        for (int i = line.First; i < line.End; i++)
        {
            var cluster = _clusters[i];
            if (index >= cluster.Start && index < cluster.End)
            {
                // The letters of a ligature share its width.
                float share = (index - cluster.Start) / (float)cluster.Length;
                float along = cluster.Advance * (IsReversed(cluster) ? 1 - share : share);
                return LeftOf(line) + (lefts[i - line.First] + along) * FontSize;
            }
        }

        // Past the line's last letter.
        if (line.End == line.First)
            return LeftOf(line) + (_style.RightToLeft ? line.Width * FontSize : 0);
        var last = _clusters[line.End - 1];
        return LeftOf(line) + (lefts[line.End - 1 - line.First] + (IsReversed(last) ? 0 : last.Advance)) * FontSize;
    }
}
