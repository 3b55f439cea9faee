/*
 * Places the shared title, portrait, story and pictures in a dialog whose continue and close
 * buttons both run the given close action.
 */
namespace Numen.Game.Events.Popups;

/// <summary>The popup's body for an event that asks for no answer.</summary>
public sealed class EventPopupSimple(Action close) : EventPopupBase
{
    protected override float PictureSize => 96;

    protected override void OnBuild()
    {
        // The portrait is 380 * 1.2 = 456 high, which is the height given to the parchment beside
        // it.
        var dialog = Theme.Dialog(
            Theme.Row(
                Portrait(380),
                Theme.Parchment(Description.Flexible(), AbilityImages).Height(456).Flexible()).Spacing(32),
            Theme.Row(Theme.PrimaryButton("EventContinue").OnClick(close)),
            Ribbon(Header));
        dialog.Panel.Padding(52, 76, 52, 40).MaxWidth(1300).Width(1300);
        dialog.CloseButton.OnClick(close);
        this.Stretch().Holding(dialog);
    }
}
