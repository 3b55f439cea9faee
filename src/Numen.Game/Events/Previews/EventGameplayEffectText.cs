using Numen.Game.Interface.Hud;

namespace Numen.Game.Events.Previews;

/// <summary>A line of a preview: a medallion, what it counts, and by how much that changes.</summary>
/// <param name="nameKey">Left out where the text says it all.</param>
public sealed class EventGameplayEffectText(string glyph, MedallionStyle style, string? nameKey = null) : EventGameplayEffectItem
{
    private readonly Label _text = Theme.Counter().FontSize(26);

    public string Text => _text.Text;

    public void Initialize(string text)
    {
        _text.Text = text;
        SetActive(true);
    }

    /// <summary>A number of people. Zero changes nothing.</summary>
    public void Initialize(long amount)
    {
        if (amount != 0)
            Initialize((amount > 0 ? "+" : "") + CountryInfoPanel.SplitNumber(amount));
    }

    protected override Node[] Parts() => nameKey == null
        ? [Theme.Icon(glyph, style, 32), _text]
        : [Theme.Icon(glyph, style, 32), Theme.Caption(nameKey).Left().OneLine().Flexible(), _text];
}
