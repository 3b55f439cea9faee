/*
 * Offers one button that hands the policy's address to PrivacyPolicy to open. The settings window
 * reads the same Link, and hides its button when the address is empty.
 */
using Numen.Game.Services.Links;
using Numen.Game.Services.Settings;

namespace Numen.Game.Interface.Menu.Popups;

/// <summary>Leads to the privacy policy.</summary>
public sealed class PrivacyPopup : MenuPopup
{
    public static string Link => PlatformSettings.Instance.Urls.PrivacyPolicyUrl;

    protected override Node Build() => Sheet(
        "ShieldLock", MedallionStyle.Blue, "SettingsPrivacy",
        Theme.Body("PrivacyText"),
        Theme.Row(Theme.PrimaryButton("MenuOpenLink").OnClick(() => PrivacyPolicy.Instance.Open(Link)))).ClosedBy(Close);
}
