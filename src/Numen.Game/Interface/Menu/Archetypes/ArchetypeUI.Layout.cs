/*
 * Builds an archetype's card, with its picture and icon on the left and a column of heading,
 * description and footer on the right, and dims it away from the middle of the screen. OnBuild
 * calls Heading and Footer, which also fill or use fields, so their order matters. The footer
 * holds three strips over the same space, for combo events, for a locked archetype and for one
 * that is not available, each kept in a field so that it can be switched separately.
 */
using Numen.Game.Interface.Fitting;
using Numen.Game.Interface.Widgets;

namespace Numen.Game.Interface.Menu.Archetypes;

public sealed partial class ArchetypeUI
{
    public const float Width = 1240, Height = 630;

    private const float TextWidth = 670;
    private const int RibbonEnds = 280;

    // The card lights up as it comes to the middle of the screen.
    private const float FadedAlpha = 0.4f;

    private readonly CanvasGroup _light = new();
    private readonly Label _header = Theme.Title().FontSize(42).OneLine().Outlined();
    private readonly Label _description = Theme.Body().FontSize(30).Aligned(Anchor.TopLeft);
    private readonly Label _textComboEvents = Theme.Body().Left().OneLine();
    private readonly Label _lockedPointText = Theme.Body().Left().OneLine();
    private readonly Bar _progressComboEvents = Theme.Bar(Palette.Believers);
    private readonly Bar _lockedProgressImage = Theme.Bar(Palette.Enlightened);
    private readonly Image _picture = Theme.Picture();
    private readonly Image _icon = Theme.Icon(size: 132);
    private readonly Image _aura = Theme.Glow(Palette.Gold, 620);
    private readonly Image _scrollOne = Theme.Picture();
    private readonly Image _scrollTwo = Theme.Picture();
    private readonly Image _ribbon = Theme.Image(null);
    /// <summary>
    /// This and the fields below are null until OnBuild has run, so nothing may read them earlier.
    /// </summary>
    private ImageSizeFitter _headerImage = null!;
    private Button _comboEventsButton = null!;
    private Button _comboEventsGiftButton = null!;
    private Node _comboEventsObject = null!;
    private Node _lockedObject = null!;
    private Node _notAvailableObject = null!;

    protected override void OnBuild()
    {
        base.OnBuild();
        // Must come before Heading, which hangs the fitter on the ribbon.
        _headerImage = new ImageSizeFitter(_header.RectTransform, RibbonEnds);
        var face = Theme.Box(
            _aura.Anchored(Anchor.Left, Anchor.Center, 270),
            _scrollOne.Sized(64, 400).Anchored(Anchor.Left, Anchor.Center),
            _scrollTwo.Sized(64, 400).Anchored(Anchor.Right, Anchor.Center),
            _picture.Sized(400, 520).Anchored(Anchor.Left, 70, 20),
            _icon.Anchored(Anchor.BottomLeft, Anchor.Center, 270, 84),
            Theme.Column(Heading(), _description.Flexible(), Footer()).Spacing(8)
                .Anchored(Anchor.Right, -62).Width(TextWidth).StretchY(24, 36));

        // The dimming works on the inner face, so it does not overwrite an alpha set on the card's
        // own CanvasGroup.
        this.Sized(Width, Height).With(Canvas, CanvasGroup).Holding(face.Skinned(Skins.Dialog).With(_light).Stretch());
        // Footer makes both buttons, so they can be wired only after the face has been built.
        _comboEventsButton.Clicked += OpenComboEventsWindow;
        _comboEventsGiftButton.Clicked += TakeGift;
    }

    protected override void OnLateFrame()
    {
        // The distance from the middle in card widths; the scale factor turns the card's width
        // into screen units. On a screen 1920 wide at scale 1, a card at 1580 is 620 / 1240 = 0.5
        // widths away and gets alpha 0.7. From one width on it stays at 0.4.
        float widthsFromMiddle = Math.Abs(Node.Position.X - (Screen.Width / 2f)) / (Width * Canvas.ScaleFactor);
        _light.Alpha = float.Lerp(1, FadedAlpha, Mathematics.Clamp01(widthsFromMiddle));
    }

    /// <summary>
    /// The text may take 670 - 280 = 390, which leaves room in the column for the ribbon's ends.
    /// </summary>
    private RectTransform Heading() => Theme.Box(
        _ribbon.With(_headerImage).Sized(560, 112).Floating(),
        _header.MaxWidth(TextWidth - RibbonEnds).Anchored(Anchor.Center, y: 13).Floating()).Height(112);

    private RectTransform Footer()
    {
        _comboEventsGiftButton = Theme.IconButton("Gift", MedallionStyle.Gold, 68);
        _comboEventsButton = Theme.Button("MenuComboOpen").MinWidth(150).Height(60);
        _comboEventsObject = Strip(Gauge(_textComboEvents, _progressComboEvents), _comboEventsGiftButton, _comboEventsButton);
        _lockedObject = Strip(Theme.Icon("Lock", MedallionStyle.Locked), Gauge(_lockedPointText, _lockedProgressImage));
        _notAvailableObject = Strip(Theme.Icon("TimerSand", MedallionStyle.Locked), Theme.Body("MenuNotAvailable").Quiet());
        return Theme.Box(_comboEventsObject, _lockedObject, _notAvailableObject).Height(92);

        // Each strip stretches over the whole footer, so the three lie on top of one another.
        static Node Strip(params ReadOnlySpan<Node> children) =>
            Theme.Row(children).Skinned(Skins.Well).Padding(22, 8, 16, 8).Stretch();
        static Node Gauge(Label text, Bar bar) => Theme.Column(text, bar.Height(16)).Spacing(4).Flexible();
    }
}
