/*
 * Lays out the defeat window from the shared ending pieces, with smoke and ashes behind the panel.
 * The labels are fields because their text comes later: SetText fills the description, and
 * AfterShow the two counters.
 */
using Numen.Game.Core.Windows;
using static Numen.Game.Interface.Endings.EndingPieces;

namespace Numen.Game.Interface.Endings;

public sealed partial class LoseWindow
{
    private readonly Label _description = Theme.Body();
    private readonly Label _enlightenedCount = Theme.Counter();
    private readonly Label _fanaticCount = Theme.Counter();

    protected override UIBaseAnimation CreateAnimation() => Entrance();

    protected override Node Build() => Scene(Palette.Atheism, Smoke, Ashes, Panel(
        "DefeatPicture",
        "LoseHeader",
        _description,
        Theme.Row(Enlightened(_enlightenedCount), Fanatics(_fanaticCount)).Padding(170, 0),
        Theme.Row(Theme.PrimaryButton("EndMainMenu").OnClick(OpenMainMenu))));
}
