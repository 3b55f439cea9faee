namespace Numen.Engine.Text.Shaping;

/// <summary>A text without its tags, and the places where its format changes.</summary>
internal sealed class FormattedText(string text, List<(int Start, CharacterFormat Format)> spans)
{
    public FormattedText(string text, CharacterFormat format) : this(text, [(0, format)])
    {
    }

    public string Text => text;

    public CharacterFormat FormatAt(int index)
    {
        int span = spans.Count - 1;
        while (spans[span].Start > index)
            span--;
        return spans[span].Format;
    }
}
