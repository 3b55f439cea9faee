namespace Numen.Game.Abilities.Book;

/// <summary>The line of the ability popup that names the stats that an ability raises.</summary>
public sealed class AbilityPopupEffect : Component
{
    private const string Separator = "   ";

    private readonly Label _effectText = Theme.Body().FontSize(26).Bold().OneLine();

    public void Show(IEnumerable<string> effects) => Show(string.Join(Separator, effects));

    public void Show(string text)
    {
        Node.SetActive(text.Length > 0);
        _effectText.Text = text;
    }

    protected override void OnBuild() =>
        this.With(new HorizontalLayout { Spacing = 6 }).Holding(Theme.Glyph("ArrowUpBold", 30).Tinted(Palette.Good), _effectText);
}
