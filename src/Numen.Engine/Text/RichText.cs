using Numen.Engine.Text.Shaping;
using SkiaSharp;

namespace Numen.Engine.Text;

/// <summary>
/// The tags a text may carry: <c>color=#RRGGBB</c>, <c>alpha=#AA</c>, <c>b</c>, <c>i</c>, <c>size=80%</c> and <c>noparse</c>.
/// Anything else in angle brackets is shown as typed.
/// </summary>
public static class RichText
{
    /// <summary>Makes a text that the player typed safe to put inside one with tags.</summary>
    public static string Escape(string text) => text.Replace("<", "<noparse><</noparse>");

    /// <summary>The characters that a reader sees.</summary>
    public static string Strip(string text) => TagParser.Parse(text, default).Text;

    public static string Colored(string text, SKColor color) =>
        $"<color=#{color.Red:X2}{color.Green:X2}{color.Blue:X2}>{text}</color>";
}
