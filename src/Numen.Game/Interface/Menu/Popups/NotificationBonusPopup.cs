/*
 * Announces a bonus and runs the callback from SetCallback when it is taken. The button and the
 * back key both lead to Take, so going back grants the bonus too.
 */
namespace Numen.Game.Interface.Menu.Popups;

/// <summary>Announces the keys for coming back by a reminder.</summary>
public sealed class NotificationBonusPopup : MenuPopup
{
    private Action? _notificationBonusPopupCallback;

    public void SetCallback(Action? callback) => _notificationBonusPopupCallback = callback;

    public override void ClickBackButton() => Take();

    protected override Node Build() => Sheet(
        "Key", MedallionStyle.Gold, "NotificationBonusHeader",
        Theme.Body("NotificationBonusText"),
        Theme.Row(Theme.PrimaryButton("NotificationBonusTake").OnClick(Take)));

    private void Take()
    {
        // Hidden first, because the callback may open another window.
        Hide();
        _notificationBonusPopupCallback?.Invoke();
    }
}
