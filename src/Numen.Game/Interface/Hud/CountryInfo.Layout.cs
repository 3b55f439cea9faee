/*
 * Lays out the country window: a full-size backdrop button with the panel over it, so that a click
 * beside the panel closes the window just as the close button does. The arrows call PrevCountry
 * and NextCountry, and UpdateCountryInfo fills the name and the four cards made here.
 */
namespace Numen.Game.Interface.Hud;

// It rests on the country panel and leaves the map undimmed, since both follow it from neighbour to neighbour.
public sealed partial class CountryInfo
{
    /// <summary>
    /// Clears the country panel, which is 136 high and stands 20 above the edge: 156, and 16 more
    /// as a gap.
    /// </summary>
    private const float AboveCountryPanel = 172;

    private readonly Label _countryName = Theme.Heading().OneLine();
    private readonly CountryTypeCard _militancyState = new("CountryInfoMilitancy");
    private readonly CountryTypeCard _welfareState = new("CountryInfoWelfare");
    private readonly CountryTypeCard _advancedState = new("CountryInfoDevelopment");
    private readonly CountryTypeCard _religionState = new("CountryInfoWorship");

    protected override Node Build() => Theme.Box(
        new Button().Named("Backdrop").OnClick(OnClickButtonClose).Stretch(),
        Theme.Panel(
                Theme.Row(Arrow("ChevronLeft", PrevCountry), _countryName.Width(400), Arrow("ChevronRight", NextCountry)),
                Theme.Row(_militancyState, _welfareState, _advancedState, _religionState).Spacing(12).StretchChildren(),
                Theme.CloseButton().OnClick(OnClickButtonClose))
            .Padding(20, 12, 20, 20).Spacing(10).Anchored(Anchor.Bottom, 0, AboveCountryPanel)).Stretch();

    private static Button Arrow(string glyph, Action step) => Theme.IconButton(glyph, size: 56).OnClick(step);
}
