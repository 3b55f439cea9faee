/*
 * Builds the country panel: the name, type icons and head count on top, one track with three bars
 * in the middle, and the counts with their switch below. Labels, figures and markers are made with
 * the object, while the two pads and the info button exist only once OnBuild has run. The code
 * that fills the panel later writes to these same fields.
 */
using Numen.Game.Interface.Widgets;
using SkiaSharp;

namespace Numen.Game.Interface.Hud;

public sealed partial class CountryInfoPanel
{
    /// <summary>Of the medallions on the panel's two ends.</summary>
    public const float ButtonSize = 68;

    private readonly Label _countryNameText = Theme.Counter();
    private readonly Label _countryCountText = Theme.Body().FontSize(26).OneLine();
    private readonly Label _enlightenedShareText = Theme.Counter().FontSize(24);
    private readonly Label _fanaticShareText = Theme.Counter().FontSize(24);
    private readonly CountedFigure _believers = Figure(ProgresValueType.Believer, Palette.Believers, "HudBelievers");
    private readonly CountedFigure _enlightened = Figure(ProgresValueType.Enlightment, Palette.Enlightened, "HudEnlightened");
    private readonly CountedFigure _fanatics = Figure(ProgresValueType.Fanatic, Palette.Fanatics, "HudFanatics");
    private readonly Image _selectEnlightment = Marker(Palette.Enlightened);
    private readonly Image _selectFanatic = Marker(Palette.Fanatics);
    /// <summary>
    /// SetCountryFeature fills these from left to right and hides those that have no feature, so a
    /// country with more than four features would show only the first four.
    /// </summary>
    private readonly HorizontalLayout _countryFeatures = Theme.Row(TypeIcon(), TypeIcon(), TypeIcon(), TypeIcon()).Spacing(4);

    // Greys the believers out while there are none.
    private readonly Node _countryCountPad =
        Theme.Image(Skins.Highlight).Tinted(Palette.PanelBottom.WithAlpha(150)).Stretch().Floating();
    /// <summary>
    /// Both pads are assigned inside the tree that OnBuild puts together, so ShowPad and
    /// BelieverPadTransform can't be used before that.
    /// </summary>
    private Node _enlightedPad = null!;
    private Node _fanaticPad = null!;

    protected override void OnBuild()
    {
        // The three bars share one track, and their order matters: each fill also covers the
        // shares of the bars after it. With 20% fanatics, 30% enlightened and 40% believers they
        // are filled to 0.2, 0.5 and 0.9, and each colour is left with its own part.
        this.Sized(810, 136).Holding(
            Theme.Panel(
                    Theme.Row(_countryNameText, _countryFeatures, Theme.Spacer(), Named(_countryCountText, "HudPeople"))
                        .Spacing(12).Height(46),
                    Theme.Image(Skins.BarTrack).Height(20).Holding(_believers.Bar, _enlightened.Bar, _fanatics.Bar),
                    Theme.Row(
                            Theme.Row(_believers.Text, _believers.Caption, _countryCountPad).Spacing(8),
                            Theme.Spacer(),
                            _enlightedPad = Theme.Row(_enlightened.Text, _enlightened.Caption).Spacing(8),
                            _fanaticPad = Theme.Row(_fanatics.Text, _fanatics.Caption).Spacing(8),
                            PadSwitch())
                        .Spacing(10).Height(40))
                .Padding(48, 10).Spacing(4).Stretch(),
            CountryInfoButton = Theme.IconButton("InformationVariant", MedallionStyle.Blue, ButtonSize)
                .OnClick(SetActiveCountryInfo).Anchored(Anchor.Right, Anchor.Center));
        ShowPad(ofEnlightened: true);
    }

    /// <summary>
    /// Static, as are the other helpers here, because field initialisers call them before the
    /// object can be used. The kind names the label and the bar, and also ties the DeltaValue on
    /// the label to its figure.
    /// </summary>
    private static CountedFigure Figure(ProgresValueType kind, SKColor color, string key)
    {
        var text = Theme.Counter().FontSize(26).Tinted(color.Lit()).Named(kind.ToString());
        var bar = Theme.Image(Skins.BarFill).Named($"{kind}Bar").Tinted(color).Stretch(2);
        bar.FillAmount = 0;
        return new CountedFigure(
            text.With(new DeltaValue { CountText = text, DeltaValueType = kind }), Theme.Caption(key).OneLine(), key, bar);
    }

    private static HorizontalLayout Named(Label count, string key) => Theme.Row(count, Theme.Caption(key).OneLine()).Spacing(8);

    private static Image TypeIcon() => Theme.Icon(size: 38);

    private static Image Marker(SKColor color) => Theme.Image(Skins.Highlight).Tinted(color.WithAlpha(80)).Stretch().Floating();

    private static HorizontalLayout Share(Image marker, string glyph, SKColor color, Label share) =>
        Theme.Row(marker, Theme.Glyph(glyph, 24).Tinted(color.Lit()), share).Spacing(2).Padding(4, 0).Sized(88, 34);

    /// <summary>
    /// The two shares form a single button, so a press on either half turns to the other pad,
    /// whichever half was hit.
    /// </summary>
    private Button PadSwitch() => Theme.Clickable(
            Theme.Row(
                    Share(_selectEnlightment, "Meditation", Palette.Enlightened, _enlightenedShareText),
                    Share(_selectFanatic, "Fire", Palette.Fanatics, _fanaticShareText))
                .Skinned(Skins.Well).Padding(2).Spacing(0))
        .Named(nameof(PadSwitch)).OnClick(SwitchCurrentInfo);
}
