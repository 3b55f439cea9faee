/*
 * Lays out the victory window from the shared ending pieces, with rays and stars behind the panel.
 * AfterShow and SetWinText fill in the labels.
 */
using Numen.Game.Core.Windows;
using static Numen.Game.Interface.Endings.EndingPieces;

namespace Numen.Game.Interface.Endings;

public sealed partial class VictoryWindow
{
    private readonly Label _description = Theme.Body();
    private readonly Label _enlightenedCount = Theme.Counter();
    private readonly Label _fanaticCount = Theme.Counter();
    private readonly Label _currentYearText = Theme.Counter();
    /// <summary>
    /// Held by the scene after the panel, so its dialog opens on top. It stays hidden until
    /// OpenMainMenu calls Show.
    /// </summary>
    private readonly NextArchetypePanel _nextArchetypeInfoObject = new();
    /// <summary>
    /// OpenShareWindow can be named in a field initializer only because it is static.
    /// </summary>
    private readonly Node _shareButton = Theme.IconButton("ShareVariant", size: 68).OnClick(OpenShareWindow);

    protected override UIBaseAnimation CreateAnimation() => Entrance();

    protected override Node Build() => Scene(Palette.Believers, Rays, Stars, Panel(
            "VictoryPicture",
            "WinHeader",
            _description,
            Theme.Row(
                Enlightened(_enlightenedCount),
                Theme.Tally(Theme.Icon("TimerSand", MedallionStyle.Gold, 72), _currentYearText, "WinYears"),
                Fanatics(_fanaticCount)),
            Theme.Row(
                Theme.Button("WinRestart").OnClick(Restart),
                Theme.PrimaryButton("EndMainMenu").OnClick(OpenMainMenu),
                _shareButton)))
        .Holding(_nextArchetypeInfoObject);
}
