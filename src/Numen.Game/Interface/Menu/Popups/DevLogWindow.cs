/*
 * Shows one long localized text in a scroll list, which goes back to its start at each showing.
 */
namespace Numen.Game.Interface.Menu.Popups;

/// <summary>What has changed from version to version.</summary>
public sealed class DevLogWindow : MenuPopup
{
    private readonly ScrollView _scrollRect = Theme.ScrollList(Theme.Body("DevLogText").Ink().Aligned(Anchor.TopLeft));

    public override void AfterShow()
    {
        base.AfterShow();
        // Set a frame later, once the list has had time to be laid out.
        Timers.After(Wait.Frame, () => _scrollRect.VerticalNormalizedPosition = 1, this);
    }

    protected override Node Build() =>
        Theme.Dialog(Theme.Title("SettingsDevLog"), Theme.Parchment(_scrollRect.MaxHeight(560))).Width(940).ClosedBy(Close);
}
