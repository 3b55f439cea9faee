/*
 * Builds the older start-up screen on the shared curtain and keeps the nodes that the loading
 * routines drive. The network row, with its text, icon and skip button, sits under the bar's
 * parent and starts inactive, since WaitForConnection shows it only if the silent wait ends
 * offline. ShowConnection then sets its icon and colour on each try.
 */
using Numen.Game.Interface.Widgets;

namespace Numen.Game.Core.Boot;

public sealed partial class PreLoader
{
    private CanvasGroup _canvasGroup = null!;
    private Bar _progressImage = null!;
    private Node _connectionWaitUI = null!;
    private Label _connectionWaitText = null!;
    private Image _connectionWaitIcon = null!;

    protected override void OnBuild()
    {
        _canvasGroup = BootCurtain.Build(Node, out _progressImage);
        _connectionWaitUI = _progressImage.Node.Parent!.AddChild(
            Theme.Row(
                _connectionWaitText = Theme.Body().OneLine().Named("Text"),
                _connectionWaitIcon = Theme.Icon(size: 40).Named("Icon"),
                Theme.IconButton("SkipNext", MedallionStyle.Gold, 60).OnClick(SkipConnectionWait).Named("SkipButton"))
            .Spacing(10).Anchored(Anchor.Bottom, y: 10).StretchX().Height(60).Named("ConnectionWaitUI").Inactive());
    }

    // Glyphs rather than emoji, which many a desktop has no font for.
    private void ShowConnection(bool online) => (_connectionWaitIcon.Sprite, _connectionWaitIcon.Color) =
        online ? (Skins.Glyph("Web"), Palette.Good) : (Skins.Glyph("CloseThick"), Palette.Bad);
}
