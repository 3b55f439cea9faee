/*
 * Builds the dialog that shows the next archetype and the progress of its keys. Everything that
 * depends on the archetype is a field, which SetNextArchetypeInfo and AnimateArchetypeFilling fill
 * in once the archetype is known.
 */
using Numen.Game.Interface.Widgets;

namespace Numen.Game.Interface.Endings;

public sealed partial class NextArchetypePanel
{
    private readonly Label _archetypeHeader = Theme.Title().FontSize(42).OneLine().Outlined();
    private readonly Label _archetypeDescription = Theme.Body();
    private readonly Label _lockedPointText = Theme.Counter();
    private readonly Label _addedKeys = Theme.Counter().Tinted(Palette.Gold);
    private readonly Bar _lockedProgressImage = Theme.Bar(Palette.Believers);
    private readonly Image _icon = Theme.Icon(size: 230);
    private readonly Image _ribbon = Theme.Picture();
    private readonly Image _scrollOne = Theme.Picture();
    private readonly Image _scrollTwo = Theme.Picture();
    /// <summary>
    /// Holds the particle effect for the archetype's type. It comes before the icon in their box,
    /// so the icon lies over the effect.
    /// </summary>
    private readonly RectTransform _effectParent = Theme.Box();
    private readonly Button _x2PointsButton = Theme.IconButton("KeyPlus", size: 68);
    /// <summary>
    /// Assigned in OnBuild, so Show and Close must not run before the panel is built.
    /// </summary>
    private Node _nextArchetypeInfoObject = null!;

    /// <summary>
    /// The dialog starts inactive and stays unseen until Show activates it. Both ways out, the main
    /// button and the dialog's own closing, run Close, which hands out any keys left over.
    /// </summary>
    protected override void OnBuild() => this.Stretch().Holding(
        _nextArchetypeInfoObject = Theme.Dialog(
                Theme.Heading("WinNextArchetype"),
                Theme.Row(
                    _scrollOne.Sized(64, 400),
                    Theme.Column(
                            Theme.Box(_effectParent.Sized(400, 230), _icon).Height(230),
                            _ribbon.Sized(640, 120).Holding(_archetypeHeader.Sized(440, 64).Anchored(Anchor.Center, 0, 14)),
                            _archetypeDescription.MaxHeight(176))
                        .Spacing(4).Flexible(),
                    _scrollTwo.Sized(64, 400)),
                KeyProgress(),
                Theme.Row(Theme.PrimaryButton("WinTakeKeys").OnClick(Close), _x2PointsButton))
            .Width(1112).Spacing(18).ClosedBy(Close).Inactive());

    /// <summary>
    /// The spacer between the two labels pushes the added keys to the far end of the row, above the
    /// bar.
    /// </summary>
    private VerticalLayout KeyProgress() => Theme.Well(
            Theme.Row(
                Theme.Picture("KeyIcon").Sized(76),
                Theme.Column(Theme.Row(_lockedPointText, Theme.Spacer(), _addedKeys), _lockedProgressImage.Height(24))
                    .Spacing(4).Flexible()))
        .Padding(22, 12, 30, 14);
}
