using Numen.Engine.Text.Shaping;

namespace Numen.Engine.Text;

/// <summary>
/// A text shaped and set into a box, with Y running down from the box's top left corner. Make one when the text, the style
/// or the box changes, and draw it every frame. Main thread only.
/// </summary>
public sealed partial class TextLayout : IDisposable
{
    // A line has the same height and baseline in every face, so that a layout holds in every language.
    private const float LineBoxHeight = 1.2f;
    private const float BaselineBelowMiddle = 0.32f;

    // Rounding must not wrap a text in a box that was measured from it.
    private const float Tolerance = 0.05f;
    private const float AutoSizeStep = 0.5f;

    private readonly TextStyle _style;
    private readonly Vector2 _box;
    private readonly List<Cluster> _clusters;
    private readonly List<Line> _lines = [];
    private Cluster _ellipsis;

    /// <summary>Along an infinite side, the box is as large as the text.</summary>
    public TextLayout(string text, TextStyle style, Vector2 box)
    {
        var format = new CharacterFormat(style.Bold, style.Italic);
        var formatted = style.ParsesTags ? TagParser.Parse(text, format) : new FormattedText(text, format);
        _style = style;
        _box = box;
        _clusters = Shaper.Shape(formatted, style);
        PlainText = formatted.Text;

        if (!TrySize(style.Size) && style.AutoSizing && style.MinSize < style.Size)
            ShrinkToFit();
        if (Overflows && style.Overflow != TextOverflow.Overflow)
            Cut();
    }

    public static Vector2 Unbounded => Vector2.PositiveInfinity;

    /// <summary>The text without its tags. Caret indices count in it.</summary>
    public string PlainText { get; }

    /// <summary>The room that the lines take.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The size that auto-sizing settled on.</summary>
    public float FontSize { get; private set; }

    public int LineCount => _lines.Count;

    /// <summary>Whether the text is too large for the box, be it drawn beyond it or cut.</summary>
    public bool Overflows { get; private set; }

    /// <summary>Whether a word was longer than a line.</summary>
    public bool SplitsWord { get; private set; }

    /// <summary>Whether some character is in no installed font.</summary>
    public bool LacksGlyph => _clusters.Exists(cluster => cluster.LacksGlyph);

    /// <summary>The room that the text would like at the style's full size.</summary>
    public static Vector2 Measure(string text, TextStyle style, float maxWidth = float.PositiveInfinity)
    {
        if (style.AutoSizing || style.Overflow != TextOverflow.Overflow)
            style = style with { AutoSizing = false, Overflow = TextOverflow.Overflow };
        return new TextLayout(text, style, Unbounded with { X = maxWidth }).Size;
    }

    /// <summary>The characters shown on a line.</summary>
    public string LineText(int line) =>
        PlainText[StartOf(_lines[line])..EndOf(_lines[line])] + (_lines[line].HasEllipsis ? "…" : "");

    private bool TrySize(float fontSize)
    {
        FontSize = fontSize;
        SplitsWord = LineBreaker.Break(PlainText, _clusters, _style.WordWrapping ? MaxLineWidth : float.PositiveInfinity, _lines);

        float pitch = _style.Font.LineHeight * _style.LineSpacing;
        float middle = _lines[0].Scale * LineBoxHeight / 2;
        for (int i = 0; i < _lines.Count; i++)
        {
            if (i > 0)
                middle += pitch * (_lines[i - 1].Scale + _lines[i].Scale) / 2;
            _lines[i] = _lines[i] with { Middle = middle };
        }

        MeasureLines();
        Overflows = Size.X > _box.X + Tolerance || Size.Y > _box.Y + Tolerance;
        return !Overflows && !SplitsWord;
    }

    private float MaxLineWidth => (_box.X + Tolerance) / FontSize;

    private void MeasureLines()
    {
        float width = 0;
        foreach (var line in _lines)
            width = Math.Max(width, line.Width);
        Size = new Vector2(width * FontSize, BottomOf(_lines[^1]));
    }

    private void ShrinkToFit()
    {
        // Sizes come in steps, so that similar texts share their rendered glyphs.
        int fits = 0, tooLarge = (int)MathF.Ceiling((_style.Size - _style.MinSize) / AutoSizeStep);
        while (tooLarge - fits > 1)
        {
            int step = (fits + tooLarge) / 2;
            if (TrySize(_style.MinSize + step * AutoSizeStep))
                fits = step;
            else
                tooLarge = step;
        }

        TrySize(_style.MinSize + fits * AutoSizeStep);
    }

    private void Cut()
    {
        int kept = Math.Max(1, _lines.FindLastIndex(line => BottomOf(line) <= _box.Y + Tolerance) + 1);
        bool dropsLines = kept < _lines.Count;
        _lines.RemoveRange(kept, _lines.Count - kept);

        bool marksCut = _style.Overflow == TextOverflow.Ellipsis;
        if (marksCut)
            _ellipsis = Shaper.Shape(new FormattedText("…", new CharacterFormat(_style.Bold, _style.Italic)), _style)[0];

        for (int i = 0; i < kept; i++)
        {
            if (_lines[i].Width <= MaxLineWidth && !(dropsLines && i == kept - 1))
                continue;
            var line = LineBreaker.Shorten(PlainText, _clusters, _lines[i], MaxLineWidth - _ellipsis.Advance);
            _lines[i] = line with { Width = line.Width + _ellipsis.Advance, HasEllipsis = marksCut };
        }

        MeasureLines();
    }

    private float BottomOf(Line line) => (line.Middle + line.Scale * LineBoxHeight / 2) * FontSize;

    private int StartOf(Line line) => line.First < _clusters.Count ? _clusters[line.First].Start : PlainText.Length;

    private int EndOf(Line line) => line.End > line.First ? _clusters[line.End - 1].End : StartOf(line);

    /// <summary>Where in the box a line begins, on its left.</summary>
    private float LeftOf(Line line)
    {
        float room = (float.IsFinite(_box.X) ? _box.X : Size.X) - line.Width * FontSize;
        return _style.HorizontalAlignment switch
        {
            HorizontalAlignment.Center => room / 2,
            HorizontalAlignment.Right => room,
            _ => 0,
        };
    }

    private float MiddleY(Line line)
    {
        float room = float.IsFinite(_box.Y) ? _box.Y - Size.Y : 0;
        float top = _style.VerticalAlignment switch
        {
            VerticalAlignment.Middle => room / 2,
            VerticalAlignment.Bottom => room,
            _ => 0,
        };
        return top + line.Middle * FontSize;
    }
}
