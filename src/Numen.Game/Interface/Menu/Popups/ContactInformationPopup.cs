/*
 * Shows a text handed in through SetText, which the settings window calls right after opening the
 * popup.
 */
namespace Numen.Game.Interface.Menu.Popups;

/// <summary>Shows how to reach the game's makers.</summary>
public sealed class ContactInformationPopup : MenuPopup
{
    private readonly Label _text = Theme.Body();

    public void SetText(string text) => _text.Text = text;

    protected override Node Build() => Sheet("Email", MedallionStyle.Blue, "SettingsContact", _text).ClosedBy(Close);
}
