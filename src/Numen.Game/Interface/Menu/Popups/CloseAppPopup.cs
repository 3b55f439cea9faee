/*
 * Puts the question in a sheet with two answers: one closes the popup, the other quits the app
 * directly.
 */
namespace Numen.Game.Interface.Menu.Popups;

/// <summary>Asks whether to quit.</summary>
public sealed class CloseAppPopup : MenuPopup
{
    protected override Node Build() => Sheet(
        "Door", MedallionStyle.Dark, "CloseAppHeader",
        Theme.Body("CloseAppText"),
        Theme.Row(Theme.Button("CloseAppNo").OnClick(Close), Theme.PrimaryButton("CloseAppYes").OnClick(App.Quit)));
}
