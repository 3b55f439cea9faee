/*
 * Builds the dialog of a choice in OnBuild: portrait and effect preview in one column, and the
 * story page, the scrolling answers and a row of gauges and timer in the other. The widgets are
 * fields so that Initialize, SetPopupData and ShowEffect can refill them for each event without
 * laying the dialog out again. Answer cards are not built here: CreateSelection adds them to
 * _parent later.
 */
using Numen.Game.Events.Previews;
using Numen.Game.Interface.Hud;
using Numen.Game.Interface.Widgets;

namespace Numen.Game.Events.Popups;

public sealed partial class EventPopupSelection
{
    private const float SideWidth = 350;
    /// <summary>
    /// Four cards fill this exactly: 4 * 262 wide, 3 gaps of 14 and 2 * 10 of padding make 1110. A
    /// fifth makes the row 1386 wide, and the list has to scroll.
    /// </summary>
    private const float ListWidth = 1110;
    private const float GaugeScale = 0.8f;

    private readonly EventPopupTimer _timer = new();
    private readonly Label _attentionTip = Theme.Caption().MaxHeight(64);
    private readonly ReligionPanel _religionPanel = new();
    private readonly AteismPanel _ateismPanel = new();
    /// <summary>
    /// The padding above and below the cards is the 20 that the scroll view's height adds to
    /// CardHeight.
    /// </summary>
    private readonly HorizontalLayout _parent = Theme.Row().Spacing(14).Padding(10).MinWidth(ListWidth);
    private readonly Button _continueButton = Theme.PrimaryButton("EventContinue");
    private readonly CustomScroll _customScroll = new();
    private readonly RulerTraits _rulerTraits = new();
    /// <summary>
    /// Set at the end of OnBuild, since it needs the page's image; Initialize, SetPopupData and
    /// Clear all use it and so depend on the build.
    /// </summary>
    private EventPopupSelectionAnimation _animation = null!;

    public EffectPreview Preview { get; } = new();

    protected override float PictureSize => 64;

    protected override void OnBuild()
    {
        var page = Theme.Parchment(Description.Flexible(), AbilityImages, _rulerTraits).Padding(48, 30).Spacing(8).Height(316);
        // The continue button shares the row with the cards and is added before them, which is why
        // ShowEffect moves it to the end.
        var answers = new ScrollView(_parent.Holding(_continueButton.OnClick(close)), horizontal: true) { TakesWheel = false };
        var dialog = Theme.Dialog(
            Theme.Row(
                Theme.Column(Portrait(SideWidth), Preview.Flexible()).Width(SideWidth).Spacing(16),
                Theme.Column(
                    page,
                    answers.With(_customScroll).Height(EventPopupSelectionItem.CardHeight + 20),
                    Theme.Row(
                        Gauge(_religionPanel.AsButton().OnClick(openBook)),
                        Theme.Column(_timer, _attentionTip).Spacing(2).Aligned(Anchor.Center).Flexible(),
                        Gauge(_ateismPanel)).Height(104))
                    .Width(ListWidth).Spacing(12))
                .StretchChildren().Spacing(28),
            Ribbon(Header));
        dialog.Panel.Padding(44, 68, 44, 32).MaxWidth(1640);
        dialog.CloseButton.OnClick(close);
        _animation = new EventPopupSelectionAnimation(Description, page.Node.Require<Image>());
        this.Stretch().Holding(dialog);
    }

    /// <summary>A copy of one of the HUD's gauges, a little smaller.</summary>
    private static Node Gauge(Node gauge)
    {
        // The size is read first and the box gets the reduced one, so that the row sets aside only
        // what is drawn: a gauge of 200 by 100 takes 160 by 80.
        var size = gauge.Rect.Size * GaugeScale;
        gauge.LocalScale = new Vector3(GaugeScale);
        return Theme.Box(gauge).Sized(size.X, size.Y);
    }
}
