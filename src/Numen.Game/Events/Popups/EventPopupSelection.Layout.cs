using Numen.Game.Events.Previews;
using Numen.Game.Interface.Widgets;

namespace Numen.Game.Events.Popups;

public sealed partial class EventPopupSelection
{
    private const float SideWidth = 350;
    private const float ListWidth = 1110;

    private readonly EventPopupTimer _timer = new();
    private readonly Label _attentionTip = Theme.Caption().Left();
    private readonly HorizontalLayout _parent = Theme.Row().Spacing(14).Padding(10).MinWidth(ListWidth);
    private readonly Button _continueButton = Theme.PrimaryButton("EventContinue");
    private readonly CustomScroll _customScroll = new();
    private EventPopupSelectionAnimation _animation = null!;

    public EffectPreview Preview { get; } = new();

    protected override void OnBuild()
    {
        var page = Theme.Parchment(Description.Flexible()).Height(330);
        var answers = new ScrollView(_parent.Holding(_continueButton.OnClick(close)), horizontal: true) { TakesWheel = false };
        var dialog = Theme.Dialog(
            Theme.Row(
                Theme.Column(Portrait(SideWidth), Preview.Flexible()).Width(SideWidth).Spacing(16),
                Theme.Column(
                    page,
                    answers.With(_customScroll).Height(370),
                    Theme.Row(
                        _timer,
                        _attentionTip.Flexible(),
                        Theme.IconButton("BookOpenPageVariant", MedallionStyle.Gold).Named("Book").OnClick(openBook)).Height(84))
                    .Width(ListWidth).Spacing(12))
                .StretchChildren().Spacing(28),
            Ribbon(Header));
        dialog.Panel.Padding(44, 68, 44, 32).MaxWidth(1640);
        dialog.CloseButton.OnClick(close);
        _animation = new EventPopupSelectionAnimation(Description, page.Node.Require<Image>());
        this.Stretch().Holding(dialog);
    }
}
