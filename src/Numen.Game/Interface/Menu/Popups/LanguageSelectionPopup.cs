using Numen.Game.Core.Localization;
using Numen.Game.Core.Profile;

namespace Numen.Game.Interface.Menu.Popups;

/// <summary>The choice of language alone, for someone who cannot read their way to the settings.</summary>
public sealed class LanguageSelectionPopup : MenuPopup
{
    protected override Node Build() => Sheet(
        "Translate", MedallionStyle.Blue, "SettingsLanguage",
        Theme.Row(Theme.Dropdown().Named("Languages").Width(440).With(new LocalizationDropdown())))
        .Width(680).ClosedBy(SaveAndClose);

    private void SaveAndClose()
    {
        Player.Instance.SaveProfile();
        Close();
    }
}
