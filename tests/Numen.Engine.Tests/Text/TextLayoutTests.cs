/*
 * Checks how text is broken into lines, stripped of tags, sized, cut off, hit by clicks and drawn.
 * Box widths are measured from sample text in the same style, so the cases do not depend on the
 * exact metrics of a font. Lines joins the laid-out lines with a bar for comparison, and Pixels
 * draws a text into a fresh bitmap so that two renderings can be compared dot by dot.
 */
using Numen.Engine.Text;
using SkiaSharp;

namespace Numen.Engine.Tests.Text;

public class TextLayoutTests
{
    private static readonly TextStyle Style = new() { Size = 20 };

    /// <summary>
    /// The second value sets the width of the box. A space at a break is dropped, a hyphen stays on
    /// its line, and a no-break space holds its number together. The Chinese full stop may not
    /// begin a line, so it takes the character before it along. Thai breaks at the zero-width
    /// space, Korean between words, and a Hindi consonant keeps its vowel sign.
    /// </summary>
    [Theory]
    [InlineData("one two three", "one two", "one two|three")]
    [InlineData("a\r\n\nb", "wide enough", "a||b")]
    [InlineData("pay 1\u00A0000", "pay 1 0", "pay|1\u00A0000")]
    [InlineData("sun-worship", "worships", "sun-|worship")]
    [InlineData("天地玄黄。宇宙", "天地玄黄", "天地玄|黄。宇宙")]
    [InlineData("ผู้คน\u200Bศรัทธา", "ผู้คนศรัท", "ผู้คน|ศรัทธา")]
    [InlineData("하늘 아래에서", "하늘 아래에", "하늘|아래에서")]
    [InlineData("किकिकि", "किकिक", "किकि|कि")]
    public void Lines_break_where_the_script_allows(string text, string asWideAs, string expected)
    {
        var layout = new TextLayout(text, Style, new Vector2(Width(asWideAs), 500));

        Assert.Equal(expected, Lines(layout));
        Assert.False(layout.LacksGlyph);
    }

    /// <summary>
    /// Unknown or malformed tags stay visible as typed, as does a tag between noparse marks.
    /// </summary>
    [Theory]
    [InlineData("<b>a</b><color=#FF7519>b</color><size=80%><i>c</i></size><alpha=#00>d", "abcd")]
    [InlineData("1 < 2 <blink> <color=#GG0000> <size=%> <alpha=>", "1 < 2 <blink> <color=#GG0000> <size=%> <alpha=>")]
    [InlineData("<<b>x<noparse><b></noparse>", "<x<b>")]
    public void Only_known_tags_are_taken_out(string text, string shown) => Assert.Equal(shown, RichText.Strip(text));

    [Fact]
    public void Escaped_text_is_shown_as_typed()
    {
        // The text tries to close the noparse mark itself and ends in an unfinished tag, which the
        // bracket added after it would complete.
        const string typed = "</noparse><size=900%><noparse><b";

        Assert.Equal(typed + ">", RichText.Strip($"<i>{RichText.Escape(typed)}></i>"));
    }

    [Fact]
    public void Figures_have_one_width() => Assert.Equal(Width("1111"), Width("8040"), 0.01f);

    [Fact]
    public void A_character_that_no_font_has_is_reported() =>
        Assert.True(new TextLayout("a\U0010FFFD", Style, TextLayout.Unbounded).LacksGlyph);

    [Fact]
    public void Auto_sizing_takes_the_largest_size_that_keeps_words_whole()
    {
        var style = Style with { AutoSizing = true, Size = 40, MinSize = 10 };

        // The width is measured at size 20, so 20 is the largest size between 10 and 40 at which
        // the word fits. The second box is too narrow even for the smallest, which is then used
        // and reported as overflowing.
        var fitted = new TextLayout("Enlightenment", style, new Vector2(Width("Enlightenment"), 500));
        var hopeless = new TextLayout("Enlightenment", style, new Vector2(20, 20));

        Assert.Equal((20, 1, false), (fitted.FontSize, fitted.LineCount, fitted.Overflows));
        Assert.Equal((10, true), (hopeless.FontSize, hopeless.Overflows));
    }

    [Theory]
    [InlineData(TextOverflow.Overflow, true, "11 22|33")]
    [InlineData(TextOverflow.Truncate, true, "11 22")]
    [InlineData(TextOverflow.Truncate, false, "11 22")]
    [InlineData(TextOverflow.Ellipsis, true, "11…")]
    [InlineData(TextOverflow.Ellipsis, false, "11…")]
    public void What_does_not_fit_follows_the_overflow_mode(TextOverflow mode, bool wraps, string expected)
    {
        // The box holds one line of two numbers. With the ellipsis added, "11 22" no longer fits,
        // so the cut moves back to "11…".
        var box = new Vector2(Width("11 22"), 30);

        var layout = new TextLayout("11 22 33", Style with { Overflow = mode, WordWrapping = wraps }, box);

        Assert.True(layout.Overflows);
        Assert.Equal(expected, Lines(layout));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_click_on_a_caret_finds_its_index(bool rightToLeft)
    {
        var style = Style with { RightToLeft = rightToLeft, HorizontalAlignment = HorizontalAlignment.Center };
        var layout = new TextLayout("fie\u0301\nab ", style, new Vector2(300, 100));

        // Index 3 is left out because it lies between the e and its combining accent, where no
        // caret can stand. 4 is the end of the first line, and 8 follows the trailing space.
        foreach (int index in (int[])[0, 1, 2, 4, 5, 6, 7, 8])
            Assert.Equal(index, layout.IndexAt(new Vector2(layout.CaretAt(index).Left, layout.CaretAt(index).MidY)));
        Assert.Equal(rightToLeft, layout.CaretAt(1).Left < layout.CaretAt(0).Left);
    }

    // A name from the field, or a word pasted into it: the game's own languages are all written left to right.
    [Theory]
    [InlineData("אור עולם")]
    [InlineData("دين الشمس")]
    public void A_right_to_left_name_reads_as_HarfBuzz_sets_it_right_to_left_also_within_a_left_to_right_text(string name)
    {
        // Set right to left as a whole, the text is one run that HarfBuzz shapes right to left: the name alone is just that.
        var box = new Vector2(300, 50);
        Assert.Equal(Pixels(name, Style with { RightToLeft = true }, box), Pixels(name, Style, box));

        string text = $"Faith of {name} and 12 more";
        using var layout = new TextLayout(text, Style, TextLayout.Unbounded);
        // "Faith of " has 9 characters, so for the first name, 8 long, first is 9 and last is 17.
        int first = text.IndexOf(name, StringComparison.Ordinal), last = first + name.Length;
        float[] carets = [.. Enumerable.Range(0, text.Length + 1).Select(index => layout.CaretAt(index).Left)];

        for (int index = 1; index <= text.Length; index++)
        {
            // Carets move right through the Latin text and left between the letters of the name.
            // The one at first jumps to the name's right end; the one at last is exempt, as it may
            // stand on either side.
            bool isBetweenItsLetters = index > first && index < last;
            bool isRightOfTheLast = carets[index] > carets[index - 1];
            Assert.True(isBetweenItsLetters ? carets[index] < carets[index - 1] : isRightOfTheLast || index == last,
                $"The caret at {index} of \"{text}\" stands at {carets[index]}, after {carets[index - 1]}.");
        }

        Assert.InRange(carets[last - 1], carets[first - 1], carets[first]);
    }

    [Fact]
    public void An_alpha_tag_hides_all_that_follows_and_moves_nothing()
    {
        var style = Style with { Shadow = new TextShadow(SKColors.Red, Vector2.One) };

        // The hidden words must leave no shadow either, and a colour tag after the alpha tag must
        // not bring them back.
        Assert.Equal(Pixels("Hm", style), Pixels("Hm<alpha=#00> <color=#00FF00>so</color> be it", style));
        // Shows that the colour tag does paint when nothing hides it; the double size gives
        // strokes wide enough for a pixel of pure colour.
        Assert.Contains(SKColors.Lime, Pixels("<size=200%><color=#00FF00>H", style));
        // The tag splits the pair V and A, whose kerning must still apply.
        Assert.Equal(Width("AVATAR"), Width("AV<alpha=#00>ATAR"));
    }

    [Fact]
    public void Drawing_again_allocates_nothing()
    {
        using var surface = SKSurface.Create(new SKImageInfo(100, 40));
        var canvas = surface.Canvas;
        var style = Style with { Shadow = new(SKColors.Black, Vector2.One, Blur: 2), Outline = new(SKColors.Red, 1) };
        using var layout = new TextLayout("a <b>b</b>", style, TextLayout.Unbounded);
        float step = 0;

        // Place and opacity differ at every call, so a picture remembered for one set of arguments
        // would not be enough to pass.
        Assert.Equal(0, Allocation.Of(() => layout.Draw(canvas, new Vector2(++step), opacity: 1 / step)));
    }

    private static float Width(string text) => TextLayout.Measure(text, Style).X;

    private static string Lines(TextLayout layout) =>
        string.Join('|', Enumerable.Range(0, layout.LineCount).Select(layout.LineText));

    private static SKColor[] Pixels(string text, TextStyle style) => Pixels(text, style, new Vector2(160, 50));

    private static SKColor[] Pixels(string text, TextStyle style, Vector2 box)
    {
        using var bitmap = new SKBitmap((int)box.X, (int)box.Y);
        using var canvas = new SKCanvas(bitmap);
        using var layout = new TextLayout(text, style, box);
        canvas.Clear();
        layout.Draw(canvas, Vector2.Zero);
        return bitmap.Pixels;
    }
}
