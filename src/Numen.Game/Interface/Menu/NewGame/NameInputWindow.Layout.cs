/*
 * Lays out the naming step as one dialog: the emblem, the summary of choices and the name field on
 * top, the mode switches below, and a hint line at the foot. The controls kept as fields are
 * filled and wired by the other half of the class, which also moves _rootBar and fades _header
 * when the screen keyboard comes or goes.
 */
using Numen.Game.Interface.Widgets;

namespace Numen.Game.Interface.Menu.NewGame;

public sealed partial class NameInputWindow
{
    private static readonly Vector2 DefaultPosition = new(0, 6);
    /// <summary>
    /// Lies 104 units from the default place, to make room for the screen keyboard.
    /// </summary>
    private static readonly Vector2 KeyboardPosition = new(0, 110);

    private readonly InputField _inputField = Theme.InputField("MenuNamePlaceholder", LongestName);
    private readonly Button _btnRandom =
        Theme.IconButton("Dice5", MedallionStyle.Blue).With(new ButtonSqueezeAnimationOnClick());
    private readonly Button _btnStart = Theme.PrimaryButton("MenuStart");
    private readonly Image _emblem = Theme.Icon(size: 170);
    private readonly Label _choices = Theme.Heading().Left().OneLine();
    private readonly CanvasGroup _header = new();
    private RectTransform _rootBar = null!;

    protected override Node Build()
    {
        var hint = Theme.Caption("GameModeMinReward").Tinted(Palette.Gold).Italic().Stretch().Inactive();
        var naming = Theme.Column(_choices, Theme.Row(_inputField.Height(76).Flexible(), _btnRandom)).Spacing(10);
        var modes = Theme.Well(
            new GameModeToggleAtheism(), Theme.Hairline(),
            new GameModeToggleEvents(), Theme.Hairline(),
            new GameModeToggleSandbox());

        // The hint sits in a box of fixed height, so the dialog keeps its size when the hint
        // appears.
        _rootBar = Theme.Column(
                Theme.Row(_emblem, naming.Flexible()).Spacing(32),
                modes.Padding(28, 22).Spacing(16),
                Theme.Box(hint).Height(36).With(new GameModeMinReward(hint)))
            .Skinned(Skins.Dialog).Padding(56, 48, 56, 30).Width(1040).Anchored(Anchor.Center, y: DefaultPosition.Y).Rect;

        return Page(Theme.Title("MenuChooseName").With(_header), _rootBar, Onward(_btnStart));
    }
}
