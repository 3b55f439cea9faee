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

    private float CaretX(Line line, int index)
    {
        // The letters of a ligature share its width.
        float advance = 0;
        for (int i = line.First; i < line.End && _clusters[i].Start < index; i++)
            advance += _clusters[i].Advance * Math.Min(1, (index - _clusters[i].Start) / (float)_clusters[i].Length);
        return PenX(line, advance);
    }
}
