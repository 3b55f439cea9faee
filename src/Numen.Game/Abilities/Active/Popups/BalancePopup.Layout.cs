/*
 * Lays out three cards, for all austerity, an even split and all fanaticism, each with two preview
 * bars. Building a card also enters its option in _options, from which AfterShow fills the bars
 * with the religion's current values. A click passes the option to Select.
 */
namespace Numen.Game.Abilities.Active.Popups;

public sealed partial class BalancePopup
{
    protected override Node Build() => Theme.Dialog(
            Theme.Title(nameof(ActiveAbilityType.Balance)),
            Theme.Body("BalanceText").Quiet(),
            Theme.Row(
                Card("BalanceAusterity", Theme.Icon("Water", MedallionStyle.Blue, 112), austerityShare: 1),
                Card("BalanceEven", Theme.Icon("ScaleBalance", MedallionStyle.Gold, 112), austerityShare: 0.5f),
                Card("BalanceFanaticism", Theme.Icon("Fire", MedallionStyle.Red, 112), austerityShare: 0)))
        .ClosedBy(Dismiss);

    /// <summary>
    /// The share runs from 0 to 1 and fanaticism gets the rest: with 30 austerity and 10
    /// fanaticism, 0.5 leaves 20 of each.
    /// </summary>
    private Button Card(string key, Image emblem, float austerityShare)
    {
        var option = new Option(austerityShare, Theme.Bar(Palette.Austerity), Theme.Bar(Palette.Fanaticism));
        // Without this entry AfterShow would not find the option, and its bars would get no
        // values.
        _options.Add(option);
        var button = Theme.Clickable(Theme.Card(
            emblem,
            Theme.Heading(key).OneLine(),
            Theme.Hairline(),
            Theme.Caption("BookAusterity").Left(),
            option.Austerity,
            Theme.Caption("BookFanaticism").Left(),
            option.Fanaticism).Padding(24, 26).Width(260));
        button.Clicked += () => Select(option);
        return button;
    }
}
