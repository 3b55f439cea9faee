/*
 * Lays out the popup and wires its buttons to the methods that learn, return or decline. The last
 * box of the column holds both the action button and the notice of what is missing, since Init
 * shows at most one of them. The blocker and the confirmation follow the column so that they lie
 * over it, and ShowConfirmation switches the two together.
 */
using Numen.Game.Core.Windows;
using Numen.Game.World.Tuning;
using SkiaSharp;

namespace Numen.Game.Abilities.Book;

public sealed partial class AbilityPopup
{
    private static readonly (CountryFeatures Stat, SKColor Color)[] StatColors =
    [
        (CountryFeatures.Popularity, Palette.Popularity),
        (CountryFeatures.Austerity, Palette.Austerity),
        (CountryFeatures.Fanaticism, Palette.Fanaticism),
    ];

    /// <summary>
    /// Set while OnBuild runs. Init writes to them without a check, so the popup must be built
    /// first.
    /// </summary>
    private Image _icon = null!;
    private Label _name = null!;
    private Label _description = null!;
    private Label _descriptionGameplay = null!;
    private Label _cost = null!;
    private Label _requirement = null!;
    private Button _button = null!;
    private AbilityPopupEffect _positiveEffect = null!;
    private AbilityPopupIconFeild _iconFeild = null!;
    private Node _returnAbilityPopup = null!;
    private Node _blockedPopup = null!;

    /// <summary>Covers the popup while it asks whether to return the ability.</summary>
    public Node PopupBlocker { get; private set; } = null!;

    /// <summary>
    /// A click on the blocker, beside the question, counts as declining.
    /// </summary>
    protected override void OnBuild() => this.Sized(700, 760).Skinned(Skins.Dialog).Holding(
        Theme.Column(
            Theme.Box(
                Theme.Glow(Palette.Gold.WithAlpha(70), 340),
                Theme.Icon(BookSkins.Radiance, 186).Floating(),
                _icon = Theme.Icon(size: 130)).Height(178),
            _name = Theme.Title().FontSize(46).OneLine().Height(56),
            _description = Theme.Body().FontSize(27).Italic().Tinted(Palette.Parchment),
            Theme.Divider(),
            _descriptionGameplay = Theme.Body().Tinted(Palette.Enlightened.Lit(0.5f)).Flexible(),
            Theme.Row(_positiveEffect = new AbilityPopupEffect(), _iconFeild = new AbilityPopupIconFeild()).Height(52),
            Theme.Box(ActionButton(), _blockedPopup = Blocked()).Height(76)).Spacing(10).Stretch(52, 32, 52, 44),
        Theme.IconButton("Close", size: 48).Named("ClosePopup").Anchored(Anchor.TopRight, -40, -40)
            .OnClick(() => UIController.Instance.AbilityWindow.CloseAbilityPopup()),
        PopupBlocker = Theme.Image(Skins.Highlight).Tinted(Palette.Shadow).Stretch(8).With(new Button().OnClick(DeclineReturn)),
        _returnAbilityPopup = Confirmation());

    /// <summary>
    /// Serves both learning and returning: Offer sets the caption, and ButtonAction decides by
    /// whether the ability is purchased.
    /// </summary>
    private Button ActionButton() => _button = Theme.PrimaryButton().Named(nameof(ButtonBuy)).MinWidth(360).OnClick(ButtonAction)
        .Holding(Theme.Spacer(6), Theme.Icon(BookSkins.Points, 42), _cost = Theme.Counter());

    /// <summary>
    /// The requirement may join several names, so its size is limited to fit the box of height 76.
    /// </summary>
    private HorizontalLayout Blocked() => Theme.Row(
        Theme.Icon("Lock", MedallionStyle.Locked, 52),
        _requirement = Theme.Caption().MaxWidth(470).MaxHeight(68))
        .Named(nameof(Blocked)).Skinned(Skins.Well).Spacing(14).Stretch();

    /// <summary>
    /// Both answers take the question down; only ApplyReturn goes on to return the ability.
    /// </summary>
    private VerticalLayout Confirmation() => Theme.Panel(
        Theme.Heading("BookReturnQuestion"),
        Theme.Body("BookReturnNote"),
        Theme.Row(Theme.Button("BookReturnNo").OnClick(DeclineReturn), Theme.DangerButton("BookReturnYes").OnClick(ApplyReturn)))
        .Padding(36, 32).Width(580);
}
