/*
 * Strips tags from a text and records the format that holds from each point on. Read scans the
 * characters and offers what stands between < and > to TryApply, which changes the current format
 * or refuses, in which case the characters stay in the text. The state lasts for one text, so
 * Parse makes a new parser for each that contains a <.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Numen.Engine.Text.Shaping;

/// <summary>Reads the tags of <see cref="RichText"/>.</summary>
internal sealed class TagParser
{
    private readonly CharacterFormat _base;
    /// <summary>
    /// What to return to when a colour closes; the scales below work alike, so nested tags unwind
    /// in order.
    /// </summary>
    private readonly Stack<SKColor?> _outerColors = [];
    private readonly Stack<float> _outerScales = [];
    private CharacterFormat _format;
    private bool _verbatim;

    private TagParser(CharacterFormat format) => _format = _base = format;

    public static FormattedText Parse(string text, CharacterFormat format) =>
        text.Contains('<') ? new TagParser(format).Read(text) : new FormattedText(text, format);

    private FormattedText Read(string text)
    {
        var plain = new StringBuilder(text.Length);
        List<(int, CharacterFormat)> spans = [(0, _format)];
        for (int i = 0; i < text.Length; i++)
        {
            int close = text[i] == '<' ? text.IndexOf('>', i) : -1;
            // After a refusal only the < is copied and the scan goes on behind it, so "a < <b>c"
            // still finds its tag and gives "a < c", bold from index 4.
            if (close >= 0 && TryApply(text.AsSpan(i + 1, close - i - 1)))
            {
                // Starts never descend. Adjacent tags share one, and FormatAt, searching from the
                // back, takes the last.
                spans.Add((plain.Length, _format));
                i = close;
            }
            else
            {
                plain.Append(text[i]);
            }
        }

        return new FormattedText(plain.ToString(), spans);
    }

    private bool TryApply(ReadOnlySpan<char> tag)
    {
        if (_verbatim)
        {
            // Until the closing tag, every other tag is refused and so stays as text.
            _verbatim = tag is not "/noparse";
            return !_verbatim;
        }

        switch (tag)
        {
            case "noparse":
                _verbatim = true;
                return true;
            case "b" or "/b":
                // Closing returns to the base format, not to an outer tag: one /b ends two nested
                // b.
                _format = _format with { Bold = tag is "b" || _base.Bold };
                return true;
            case "i" or "/i":
                _format = _format with { Italic = tag is "i" || _base.Italic };
                return true;
            case "/color":
                _format = _format with { Color = _outerColors.TryPop(out var color) ? color : null };
                return true;
            case "/size":
                _format = _format with { Scale = _outerScales.TryPop(out float scale) ? scale : 1 };
                return true;
            default:
                int equals = tag.IndexOf('=');
                return equals > 0 && TryApply(tag[..equals], tag[(equals + 1)..]);
        }
    }

    private bool TryApply(ReadOnlySpan<char> name, ReadOnlySpan<char> value)
    {
        switch (name)
        {
            case "color" when value.Length is 7 or 9 && TryParseHex(value, out uint digits):
                _outerColors.Push(_format.Color);
                // Eight digits are red, green, blue, alpha, while SKColor wants alpha first:
                // #11223380 becomes 0x80112233. Six digits get full alpha.
                _format = _format with { Color = value.Length == 7 ? digits | 0xFF000000 : BitOperations.RotateRight(digits, 8) };
                return true;
            case "alpha" when value.Length == 3 && TryParseHex(value, out uint alpha):
                _format = _format with { Alpha = (byte)alpha };
                return true;
            // The guards run before the push, so a malformed tag leaves nothing on the stack. The
            // percentage replaces the outer scale and does not multiply it: 150% within 200% gives
            // 1.5.
            case "size" when value is [.. var number, '%'] && ushort.TryParse(number, out ushort percent) && percent > 0:
                _outerScales.Push(_format.Scale);
                _format = _format with { Scale = percent / 100f };
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// The value must not be empty; callers check its length first.
    /// </summary>
    private static bool TryParseHex(ReadOnlySpan<char> value, out uint number) =>
        uint.TryParse(value[1..], NumberStyles.AllowHexSpecifier, null, out number) && value[0] == '#';
}
