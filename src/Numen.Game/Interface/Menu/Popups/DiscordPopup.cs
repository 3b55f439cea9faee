/*
 * Offers one button that opens the community address in the browser. The address comes from the
 * platform settings and is looked up at the click, not when the sheet is built.
 */
using Numen.Engine.Hosting;
using Numen.Game.Services.Settings;

namespace Numen.Game.Interface.Menu.Popups;

/// <summary>Leads to the players' community.</summary>
public sealed class DiscordPopup : MenuPopup
{
    public static string DiscordLink => PlatformSettings.Instance.Urls.CommunityUrl;

    protected override Node Build() => Sheet(
        "Forum", MedallionStyle.Purple, "CommunityHeader",
        Theme.Body("CommunityText"),
        Theme.Row(Theme.PrimaryButton("MenuOpenLink").OnClick(() => Browser.Open(DiscordLink)))).ClosedBy(Hide);
}
