/*
 * Offers one button that opens the terms' address, by way of the same PrivacyPolicy service as the
 * privacy link. The settings window hides its button when Link is empty.
 */
using Numen.Game.Services.Links;
using Numen.Game.Services.Settings;

namespace Numen.Game.Interface.Menu.Popups;

/// <summary>Leads to the terms of service.</summary>
public sealed class TermsPopup : MenuPopup
{
    public static string Link => PlatformSettings.Instance.Urls.TermsOfServiceUrl;

    protected override Node Build() => Sheet(
        "ScriptText", MedallionStyle.Blue, "SettingsTerms",
        Theme.Body("TermsText"),
        Theme.Row(Theme.PrimaryButton("MenuOpenLink").OnClick(() => PrivacyPolicy.Instance.Open(Link)))).ClosedBy(Close);
}
