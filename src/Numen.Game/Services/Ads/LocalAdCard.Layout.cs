/*
 * Builds the card's view and fills the fields that the other half uses: the close button, the hint
 * and the bar.
 */
using Numen.Game.Interface.Widgets;

namespace Numen.Game.Services.Ads;

public sealed partial class LocalAdCard
{
    /// <summary>
    /// Set by Build, which must have run before Init attaches the click handler.
    /// </summary>
    private Button _btnClose = null!;
    private Label _hint = null!;
    private Bar _timeLeft = null!;

    protected override Node Build() => Theme.Box(
        Theme.Fill(Palette.PanelBottom).Stretch(),
        Theme.Dialog(
                Theme.Icon("TimerSand", MedallionStyle.Dark, size: 140),
                Theme.Title("LocalAdHeader"),
                _hint = Theme.Body(),
                _timeLeft = Theme.Bar(Palette.Believers))
            .Width(820)
            .Closable(out _btnClose, out _)).Stretch();
}
