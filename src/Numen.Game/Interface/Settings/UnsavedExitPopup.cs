using Numen.Game.Core.Windows;

namespace Numen.Game.Interface.Settings;

/// <summary>Save and exit could not write the game: the player stays, or leaves knowing that it is not kept.</summary>
public sealed class UnsavedExitPopup : BaseGameObject
{
    public override bool IsPopUp => true;

    public override bool IsTimeBlocker => true;

    protected override Node Build() => Theme.Dialog(
            Theme.Icon("PenOff", MedallionStyle.Red, size: 120),
            Theme.Title("ExitUnsavedHeader"),
            Theme.Divider(),
            Theme.Body("ExitUnsavedText"),
            Theme.Row(
                Theme.DangerButton("ExitUnsavedLeave").OnClick(Leave),
                Theme.PrimaryButton("ExitUnsavedStay").OnClick(Close)))
        .Width(820)
        .ClosedBy(Close);

    private void Leave()
    {
        Close();
        SettingsWindow.ExitUnsaved();
    }
}
