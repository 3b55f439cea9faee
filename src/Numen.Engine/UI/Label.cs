using Numen.Engine.Text;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Numen.Engine.UI;

/// <summary>A text in a rectangle. It is shaped again only when the text, the style or the rectangle's size changes.</summary>
public sealed class Label : Graphic, IMeasured
{
    // In a crowded row, wrapping text gives way down to this many font sizes.
    private const float NarrowestColumn = 7;

    private TextLayout? _layout;
    private Vector2 _box;
    private Vector2? _unwrappedSize;

    public Label(string text = "", TextStyle? style = null)
    {
        (Text, Style) = (text, style ?? new TextStyle());
        Color = Style.Color;
    }

    public string Text { get; set => Change(ref field, value); }

    /// <summary>Everything but the colour, which is <see cref="Graphic.Color"/>.</summary>
    public TextStyle Style { get; set => Change(ref field, value); }

    /// <summary>The text as it is set in the rectangle now.</summary>
    public TextLayout Layout
    {
        get
        {
            var box = RectTransform.Size;
            if (_layout == null || box != _box)
            {
                _layout?.Dispose();
                (_layout, _box) = (new TextLayout(Text, Style, box), box);
            }

            return _layout;
        }
    }

    private Vector2 UnwrappedSize => _unwrappedSize ??= TextLayout.Measure(Text, Style);

    private float LeastScale => Style.AutoSizing ? Math.Min(1, Style.MinSize / Style.Size) : 1;

    public Extent MeasureWidth()
    {
        float width = MathF.Ceiling(UnwrappedSize.X);
        bool givesWay = Style.WordWrapping || Style.Overflow != TextOverflow.Overflow;
        return new Extent((givesWay ? Math.Min(width, NarrowestColumn * Style.Size) : width) * LeastScale, width);
    }

    public Extent MeasureHeight(float width)
    {
        bool wraps = Style.WordWrapping && width < UnwrappedSize.X;
        float height = MathF.Ceiling(wraps ? TextLayout.Measure(Text, Style, width).Y : UnwrappedSize.Y);
        return new Extent(height * LeastScale, height);
    }

    protected override void OnBuild()
    {
        base.OnBuild();
        WhenDestroyed(() => _layout?.Dispose());
    }

    protected override void Paint(SKCanvas canvas, SKRect bounds, float opacity)
    {
        // What is scrolled out of sight need not even be shaped.
        if (Text.Length > 0 && !canvas.QuickReject(SKRect.Inflate(bounds, Style.Size, Style.Size)))
            Layout.Draw(canvas, new Vector2(bounds.Left, bounds.Top), opacity, Shading.Apply(Color));
    }

    private protected override bool DescribeOwn(ref HashCode look)
    {
        look.Add(Text);
        look.Add(RuntimeHelpers.GetHashCode(Style));
        return true;
    }

    // A text too long for its box may run out of it, to either side, and an outline or a shadow beyond that.
    private protected override SKRect ReachOf(SKRect bounds)
    {
        if (Text.Length == 0)
            return SKRect.Empty;

        var spill = Vector2.Max(Layout.Size - new Vector2(bounds.Width, bounds.Height), Vector2.Zero);
        var shadow = Style.Shadow is { } cast ? Vector2.Abs(cast.Offset) + new Vector2(3 * cast.Blur) : Vector2.Zero;
        var margin = spill + shadow + new Vector2(Style.Size);
        return SKRect.Inflate(bounds, margin.X, margin.Y);
    }

    private void Change<T>(ref T member, T value)
    {
        if (EqualityComparer<T>.Default.Equals(member, value))
            return;

        member = value;
        _layout?.Dispose();
        (_layout, _unwrappedSize) = (null, null);
        if (IsOnNode)
            RectTransform.Invalidate();
    }
}
