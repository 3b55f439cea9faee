using Numen.Game.Core.Profile;

namespace Numen.Game.Interface.Menu.Popups;

/// <summary>Asks before a saved run is dropped for a new one.</summary>
public sealed class SaveWarningPopup : MenuPopup
{
    private Action? _callback;

    /// <summary>What to do once the run has been dropped.</summary>
    public void SetCallback(Action? callback) => _callback = callback;

    protected override Node Build() => Sheet(
        "Fire", MedallionStyle.Red, "SaveWarningHeader",
        Theme.Body("SaveWarningText"),
        Theme.Row(Theme.Button("SaveWarningNo").OnClick(Close), Theme.DangerButton("SaveWarningYes").OnClick(OnClickYes)));

    private void OnClickYes()
    {
        Close();
        Player.Instance.ClearSave();
        _callback?.Invoke();
    }
}
