using Numen.Game.Core.Profile;

namespace Numen.Game.Core.Localization;

/// <summary>Makes the dropdown on its node the choice of language, each under its own name for itself.</summary>
public sealed class LocalizationDropdown : Component
{
    private Dropdown _dropdown = null!;

    private static LanguageNode[] Languages => LocalizationManager.FontSettings.LanguageNodes;

    protected override void OnCreate()
    {
        _dropdown = Node.Require<Dropdown>();
        _dropdown.Options = [.. Languages.Select(node => LocalizationManager.LocalizeIn(node.Language, "LanguageName"))];
        _dropdown.ValueChanged += OnValueChanged;
    }

    // Another list may have changed the language meanwhile.
    protected override void OnEnable() =>
        _dropdown.SetValueWithoutNotify(Array.FindIndex(Languages, node => node.Language == LocalizationManager.Language));

    protected override void OnDestroy() => _dropdown.ValueChanged -= OnValueChanged;

    private static void OnValueChanged(int index)
    {
        Player.Settings.CurrentLanguage = LocalizationManager.Language = Languages[index].Language;
        Player.Instance.SaveProfile();
    }
}
