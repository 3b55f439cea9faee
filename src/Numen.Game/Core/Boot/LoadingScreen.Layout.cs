/*
 * Builds the loading screen's nodes on the shared curtain: the counter goes under the bar's
 * parent, while the version caption hangs on the screen's own node at the bottom right.
 */
using Numen.Game.Interface.Widgets;

namespace Numen.Game.Core.Boot;

public sealed partial class LoadingScreen
{
    private CanvasGroup _group = null!;
    private Bar _progressSlider = null!;
    private Label _progressText = null!;
    private Label _versionText = null!;

    protected override void OnBuild()
    {
        _group = BootCurtain.Build(Node, out _progressSlider);
        _progressSlider.Node.Parent!.AddChild(_progressText = Theme.Counter().FontSize(30).Anchored(Anchor.Bottom, y: 34));
        Node.AddChild(
            _versionText = Theme.Caption().OneLine().Tinted(Palette.DisabledText).Anchored(Anchor.BottomRight, -32, 24));
    }
}
