using Numen.Game.Core.Windows;
using Numen.Game.Events.Director;
using Numen.Game.World.Cameras;

namespace Numen.Game.Events.News;

/// <summary>The events of this game, newest first.</summary>
public sealed class NewsPopup : BaseGameObject
{
    private readonly ScrollView _list = Theme.ScrollList();

    public override bool IsPopUp => true;

    public override bool IsTimeBlocker => true;

    public override void AfterShow()
    {
        base.AfterShow();
        NewsPanel.OfHud.ActivateNewsButtonForce(false);
        _list.Content.Node.DestroyChildren();
        foreach (var shown in EventController.Instance.ShowedEvents.Where(IsListed).Reverse())
            _list.Content.Holding(new NewsEventButton(shown));
        _list.VerticalNormalizedPosition = 1;
        CameraController.Instance.ChangeMovePosibility(false);
    }

    public override void AfterHide()
    {
        base.AfterHide();
        NewsPanel.OfHud.ActivateNewsButtonForce(true);
        _list.Content.Node.DestroyChildren();
        CameraController.Instance.ChangeMovePosibility(true);
    }

    protected override Node Build() =>
        Theme.Dialog(Theme.Title("NewsHeader"), Theme.Divider(), _list.Flexible()).Sized(900, 860).Spacing(16).ClosedBy(Close);

    /// <summary>
    /// The news is where an answer is read again, so every choice is listed, those without a bubble of their own too.
    /// </summary>
    private static bool IsListed(EventHandler shown) => shown.Data.HasBubble || shown.Data.HasGameplayOption;
}
